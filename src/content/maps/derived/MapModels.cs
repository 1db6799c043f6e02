/*
 * Ties the tables to the models by means of shared ids. PiecesOf pairs each piece's placement with
 * the function that builds it: Placements turns the first into table rows, Register the second
 * into templates, so both agree on ids and paths. The Dress methods write ids from the same
 * helpers into the balance's rows, along with icons and camera positions. An id must therefore be
 * changed in its helper, or a row would name a model that has no placement.
 */
namespace Lunor.Content;

/// <summary>The model ids of a map: which template each stands for, where it is placed, and the rows that name them.</summary>
public static class MapModels
{
    private const float HintHeight = 2.2f;
    private const float ClickHeight = 0.8f;

    /// <summary>Fills in all that a room's row says about the world. The numbers are the balance's.</summary>
    public static void Dress(this ResortMap map, RoomInfo row)
    {
        var room = map[(RoomType)row.roomType];
        row.prefix = room.Plan.Prefix;
        row.icon = row.smallIcon = MapPictures.IconOf(room);
        row.previewIcon = row.smallPreviewIcon = row.marketingPreview = MapPictures.PreviewOf(map, room);
        row.cameraSize = MapCamera.RoomSize;
        // Aims one unit above the floor, and the camera is then shifted to lift that point clear
        // of the dialog.
        row.cameraPos = MapCamera.AboveDialog(room.Pose.Position + Vector3.UnitY, MapCamera.RoomSize);
        // Level 0 counts too, so a room with 3 levels has four shells, Level_0 to Level_3, and a
        // level is its own index here.
        row.mods = [.. Enumerable.Range(0, room.Plan.Levels + 1).Select(level => ShellId(room, level))];
        row.triggerMod = Id(room, "Trigger");
        // The field's name is the end of the id. HintsOf builds its ids from the same names, so
        // renaming a field changes both together.
        row.buildHub = Id(room, nameof(row.buildHub));
        row.upgradeHub = Id(room, nameof(row.upgradeHub));
        row.buildingHub = Id(room, nameof(row.buildingHub));
        row.noNpcHub = Id(room, nameof(row.noNpcHub));
    }

    public static void Dress(this ResortMap map, RoomUnitInfo row)
    {
        // First throws if no room of this map plans the unit, so only rows of units on this map
        // may be passed.
        var room = map.Rooms.First(room => room.Plan.Units.Any(unit => unit.Id == row.id));
        var unit = room.Interior.Units.First(unit => unit.Plan.Id == row.id);
        // Uses the middle of the mesh, dropped to the floor and taken through the unit's and the
        // room's pose, because furniture need not be centred on its spot.
        var middle = Vector3.Transform(unit.Model.Mesh.Bounds.Center with { Y = 0 }, room.ToWorld(unit.Spot).Matrix);
        row.icon = MapPictures.IconOf(unit);
        row.cameraSize = MapCamera.UnitSize;
        row.cameraPos = MapCamera.AboveDialog(middle + Vector3.UnitY, MapCamera.UnitSize);
        row.mod = UnitId(room, unit);
        // Without a skin the field repeats the plain model, so it always names a model that is
        // placed.
        row.extraMod = unit.Skin is null ? row.mod : SkinId(room, unit);
        row.upgradeEffectPos = middle + Vector3.UnitY;
        row.upgradeEffectSize = "2,2,2";
    }

    public static AssetDataTable Placements(ResortMap map)
    {
        // Several extras may share one model id; grouping gathers them as rows under one key,
        // where a plain dictionary would throw on the second.
        var placements = map
            .Rooms.SelectMany(room => PiecesOf(map, room).Select(piece => piece.Placement).Concat(HintsOf(room)))
            .Concat(map.Extras);
        return new AssetDataTable
        {
            AssetInfos = placements
                .GroupBy(placement => placement.ModelId)
                .ToDictionary(model => model.Key, model => model.Select(RowOf).ToList()),
        };
    }

    public static void Register(ResortMap map, Catalogue catalogue)
    {
        // Nothing is built here: the model is made when the catalogue calls the function. Hints
        // and extras are left out, since their placements name templates that do not come from
        // PiecesOf.
        foreach (var (placement, build) in map.Rooms.SelectMany(room => PiecesOf(map, room)))
            catalogue.AddTemplate(placement.Template, () => build(placement.ModelId));
    }

    private static IEnumerable<(Placement Placement, Func<string, Node> Build)> PiecesOf(ResortMap map, MapRoom room)
    {
        var interior = room.Interior;
        yield return (Own(Id(room, "Trigger"), room.Pose), name => ClickTarget(name, interior));
        foreach (var level in Enumerable.Range(0, room.Plan.Levels + 1))
            yield return (Own(ShellId(room, level), room.Pose), name => room.Shell(level).Build(name));
        // Waiting seats are numbered from 1, while the index starts at 0.
        foreach (var (index, spot) in interior.WaitingSpots.Index())
            yield return (
                Own(Id(room, $"{GameConst.ModWaiting}_{index + 1}"), room.ToWorld(spot)),
                name => interior.WaitingSeat.Build(name)
            );
        foreach (var unit in interior.Units)
        {
            yield return (Own(UnitId(room, unit), room.ToWorld(unit.Spot)), name => unit.Model.Build(name));
            // Stands at the same spot as the plain unit, so that one can take the other's place.
            if (unit.Skin is not null)
                yield return (Own(SkinId(room, unit), room.ToWorld(unit.Spot)), name => unit.SkinnedModel.Build(name));
        }

        // The map's name is in the template path but not in the id; Placements are told apart by
        // map when the table is registered.
        Placement Own(string id, Spot spot) => new(id, $"World/{map.Name}/{id}", spot);
    }

    private static IEnumerable<Placement> HintsOf(MapRoom room)
    {
        // The door hint is set one unit inside the door wall, at z = 4 in a room 10 deep. Its yaw
        // is reset so that it does not turn with the room.
        var (middle, door) = (
            room.Plot.Centre,
            room.ToWorld((Interior.DoorX, room.Interior.Depth / 2.0 - 1)) with
            {
                Yaw = 0,
            }
        );
        // Moved along +x and +z, which is towards the camera.
        var nearer = new Spot(middle.X + 2, middle.Z + 2);
        return
        [
            new(Id(room, nameof(RoomInfo.buildHub)), HudTemplates.BuildHint, nearer, HintHeight),
            new(Id(room, nameof(RoomInfo.upgradeHub)), HudTemplates.UpgradeHint, nearer, HintHeight),
            new(Id(room, nameof(RoomInfo.buildingHub)), HudTemplates.BuildProgress, nearer, HintHeight),
            new(Id(room, nameof(RoomInfo.noNpcHub)), HudTemplates.NoCustomer, door, HintHeight),
        ];
    }

    /// <summary>
    /// The box is centred at half its height, so it stands on the floor and rises to 0.8 over the
    /// room's whole width and depth.
    /// </summary>
    public static Node ClickTarget(string name, Interior interior)
    {
        var target = new Node(name);
        target.Add(
            new BoxCollider
            {
                Center = Vector3.UnitY * ClickHeight / 2,
                Size = new Vector3(interior.Width, ClickHeight, interior.Depth),
            }
        );
        target.Add<ColliderObject>();
        return target;
    }

    /// <summary>
    /// The height comes from the placement and replaces whatever Y the spot has.
    /// </summary>
    private static Rules.AssetInfo RowOf(Placement placement) =>
        new()
        {
            ID = placement.ModelId,
            PrefabPath = placement.Template,
            Position = placement.Spot.Position with { Y = placement.Height },
            Rotation = placement.Spot.Rotation,
        };

    private static string Id(MapRoom room, string piece) => $"{room.Plan.Prefix}_{piece}";

    private static string ShellId(MapRoom room, int level) => Id(room, $"Level_{level}");

    private static string UnitId(MapRoom room, Furnishing unit) => Id(room, $"Unit_{unit.Plan.Id}");

    private static string SkinId(MapRoom room, Furnishing unit) => Id(room, $"Skin_{unit.Plan.Id}");
}
