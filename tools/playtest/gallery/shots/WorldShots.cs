/*
 * Registers the gallery's pictures of maps, room interiors and units. AddTo hands the gallery a
 * name and a delegate for each picture, so the models, sheets and game steps are made only when a
 * delegate runs, while the loops over maps, rooms and units run at once. Select is the shared step
 * of the two game pictures, and UnitIcons builds the icon sheet.
 */
namespace Lunor.Playtest;

/// <summary>The maps, their rooms and the pictures that are taken of them.</summary>
public sealed class WorldShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Game("unit-unbuilt", game => Select(game, RoomType.Slot, unitId: 605));
        gallery.Game(
            "unit-upgraded",
            game =>
            {
                Select(game, RoomType.Slot, unitId: 601);
                game.Wait(1);
                game.Rooms.UpgradeRoomUnit((int)RoomType.Slot, 601);
            },
            Saves.BareResort.Then(game => game.Build(RoomType.Slot)),
            seconds: 0.25
        );
        gallery.Widget("unit-icons", UnitIcons);
        // The position in ModelIds picks the model to build; the id only names the picture.
        foreach (var (index, id) in MediaCrews.ModelIds.Index())
            gallery.Model($"crew-{id}", () => MediaCrews.Build(index));
        foreach (var map in ResortMaps.All.Concat(Arenas.All.Select(arena => arena.Map)))
        {
            // The framing grows with the map: a depth of 40 gives a focus size of 50.
            var whole = PictureShot.Diorama with { Focus = (map.Extent.Centre.Position, map.Extent.Depth * 1.25f) };
            gallery.Widget(
                $"postcard-{map.Name}",
                () =>
                    new RectNode("Postcard") { Size = new Vector2(900, 500) }
                        .Add(
                            new Image { Sprite = App.Catalogue.Load<Sprite>($"preview_{map.Name.ToLowerInvariant()}") }
                        )
                        .Node
            );
            gallery.Model($"world-{map.Name}", () => MapPictures.Finished(map), whole);
        }

        foreach (var type in RoomPlans.Map3)
        {
            // Takes the first map in list order that has this room type. First throws if none has,
            // which stops AddTo itself.
            var room = ResortMaps.All.SelectMany(map => map.Rooms).First(room => room.Plan.Type == type);
            gallery.Model($"interior-{type}", () => MapPictures.Furnished(room, room.Plan.Levels));
        }

        foreach (
            var unit in ResortMaps
                .All[0]
                .Rooms.SelectMany(room => room.Interior.Units)
                .Where(unit => unit.Skin is not null)
        )
            gallery.Model($"unit-skin-{unit.Plan.Id}", () => unit.SkinnedModel.Build("Skin"));
    }

    private static void Select(GameRun game, RoomType type, int unitId)
    {
        // The unit's own data row supplies the camera's position and size, so the view follows the
        // table.
        var row = game.Room(type).UnitDatas[unitId].UnitInfo;
        // The room and its unit controller must already exist in the running game, as a null here
        // throws.
        game.Resort.GetRoom(type)!.GetRoomUnitCtrl(unitId)!.OnSelect(true);
        KelFrameworkEntry
            .Scene.WorldCamera!.Node.Get<CameraController>()!
            .SwitchShots(CameraDefine.LOOK_ROOM_PRIORITY, row.cameraPos, row.cameraSize, duration: 0.5f);
    }

    private static Node UnitIcons()
    {
        const int Columns = 10;
        const float Cell = 104;
        var sheet = new RectNode("Icons");
        foreach (var (index, unit) in ResortMaps.All[^1].Rooms.SelectMany(room => room.Interior.Units).Index())
        {
            // Fills rows of ten from the top left, centred across. Index 13 is column 3, row 1, so
            // it lands at (-1.5, 4) * 104 = (-156, 416).
            var place = new Vector2(index % Columns - Columns / 2 + 0.5f, Columns / 2 - index / Columns) * Cell;
            var icon = sheet.AddChild(new RectNode("Icon") { Size = new Vector2(Cell), AnchoredPosition = place });
            icon.Add(new Image { Sprite = App.Catalogue.Load<Sprite>(MapPictures.IconOf(unit)) });
        }
        return sheet;
    }
}
