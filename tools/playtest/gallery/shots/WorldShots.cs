namespace Lunor.Playtest;

/// <summary>The maps and their rooms, with no game running.</summary>
public sealed class WorldShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        foreach (var map in ResortMaps.All)
        {
            var whole = PictureShot.Diorama with { Focus = (map.Extent.Centre.Position, map.Extent.Depth * 1.25f) };
            gallery.Model($"world-{map.Name}", () => MapPictures.Finished(map), whole);
        }

        foreach (var type in RoomPlans.Map3)
        {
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
}
