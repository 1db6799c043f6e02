/*
 * Holds the maps against the rows of the tables: the plots of rooms, the words of signs, the
 * anchors and the walk to them, the prefabs and sprites that rows name, the skins of units and the
 * shells of rooms. Most tests run once for each name in Maps, and Rows turns that name into
 * dressed room and unit rows. From those rows WantedAnchors and the test of models work out the
 * keys to look for. The test of models must prepare the app before it loads from App.Catalogue.
 */
namespace Lunor.Game.Tests;

/// <summary>
/// A missing anchor is silently the world's origin and a missing model is silently nothing, so every key that the game
/// can ask of a map is asked here, worked out from the same rows that the game works from.
/// </summary>
public sealed class MapContentTests
{
    /// <summary>
    /// The Line anchors that each working unit of a Reception or Membership room must have,
    /// numbered 1 and 2. Anchors are compared as a whole list, so a third on the map would fail
    /// too.
    /// </summary>
    private const int PlacesInLine = 2;

    /// <summary>
    /// Only the name travels to a test, which looks the map up again. Rows matches the same name
    /// against Tuning.Scene, so a map's name and its scene must agree.
    /// </summary>
    public static TheoryData<string> Maps => [.. ResortMaps.All.Select(map => map.Name)];

    [Theory, MemberData(nameof(Maps))]
    public void Rooms_stand_clear_of_each_other_and_of_the_corridors(string name)
    {
        var map = ResortMaps.Named(name);

        // Exactly one floor may overlap a plot: a second would be a neighbour or a corridor
        // reaching in, and none would leave the room without a floor.
        NonEmpty.All(map.Rooms, room => Assert.Single(map.Floors, room.Plot.Overlaps));
        // Sorting makes the order irrelevant but keeps duplicates, so a room that is missing,
        // extra or drawn twice fails.
        Assert.Equal(Rows(name).Rooms.Select(room => room.id).Order(), map.Rooms.Select(room => room.Plan.Id).Order());
    }

    [Fact]
    public void Every_sign_in_the_world_has_its_words_in_the_text_files()
    {
        ResortMap[] maps = [.. ResortMaps.All, .. Arenas.All.Select(arena => arena.Map)];
        // The signs come both from the rooms as built and from the constants of SignTexts.
        // GetRawConstantValue throws on a field that is not a constant, so each public field there
        // has to be a constant int.
        int[] signs =
        [
            .. maps.SelectMany(map => map.Rooms).Select(room => room.Interior.Sign),
            .. typeof(SignTexts).GetFields().Select(field => (int)field.GetRawConstantValue()!),
        ];

        // One known text shows that the lookup yields real words, since the check below only rules
        // out the missing text.
        Assert.Equal("SLOTS", SignTexts.Text(SignTexts.Of(RoomType.Slot)));
        NonEmpty.All(signs, sign => Assert.NotEqual(LocalizationModule.MissingText, SignTexts.Text(sign)));
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_anchor_exists_and_can_be_walked_to_from_the_street(string name)
    {
        var map = ResortMaps.Named(name);
        var anchors = MapAnchors.Of(map).SpikeInfos;
        var floor = WalkableFloor.Read(WalkableFloor.Bake(map));
        var wanted = WantedAnchors(name).ToList();
        // Compared in both directions: an anchor that no row asks for fails just as a missing one
        // does.
        Assert.Equal(wanted.Select(anchor => anchor.Key).Order(), anchors.Keys.Order());

        // The result is not looked at here because this anchor is itself among the wanted ones, so
        // the loop below asserts the same search for it.
        floor.TryNearest(anchors["LOBY_Spawn_1"].Position, NavMeshMgr.SnapDistance, out var street);
        NonEmpty.All(
            wanted,
            anchor =>
            {
                var position = anchors[anchor.Key].Position;
                Assert.True(
                    floor.TryNearest(position, NavMeshMgr.SnapDistance, out var arrival),
                    "Too far from the floor."
                );
                Assert.True(floor.FindPath(street, arrival, []), "No way leads there.");

                // Sitters are put on their seat; the others stay where their walk ends.
                var miss = Vector3.Distance(position, arrival);
                // An anchor for standing that lies 0.1 from the floor passes and one at 0.2 fails,
                // while a sitter's may be as far off as the snap distance allows.
                Assert.True(anchor.Sits || miss < 0.15f, $"A guest would stand {miss} away.");
                // Snapping can land on the floor of the room next door. An anchor without a room
                // skips this check.
                Assert.True(
                    anchor.Room is not { } type || map[type].Plot.Contains(arrival.X, arrival.Z),
                    "It is reached through a wall."
                );
            }
        );
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_model_and_picture_that_a_row_names_can_be_made(string name)
    {
        using var folder = new ScratchFolder();
        using var app = LunorGame.Prepare(
            new Host
            {
                Time = TimeProvider.System,
                DataFolder = folder.Path,
                Settings = SettingsFile.Read(),
            }
        );
        var placements = MapModels.Placements(ResortMaps.Named(name));
        var (rooms, units) = Rows(name);

        NonEmpty.All(
            rooms,
            room =>
            {
                // Levels count from 0, so a room with a maxLevel of 3 needs four models.
                Assert.Equal(room.maxLevel + 1, room.mods.Length);
                NonEmpty.All(
                    [.. room.mods, room.noNpcHub, .. Series(room.prefix, "Waiting", WaitingCapacity(room, units))],
                    id => Build(id)
                );
                Assert.NotNull(Build(room.triggerMod).Get<ColliderObject>());
                Assert.NotNull(Build(room.buildHub).Get<BuildingHintHud>());
                Assert.NotNull(Build(room.upgradeHub).Get<UpgradeHintHud>());
                Assert.NotNull(Build(room.buildingHub).Get<BuildingProgressHud>());
                NonEmpty.All(
                    [room.icon, room.smallIcon, room.previewIcon, room.smallPreviewIcon, room.marketingPreview],
                    HasSprite
                );
            }
        );
        // Without one unit that has tables, the timeline loop below could run zero times and prove
        // nothing.
        Assert.Contains(units, unit => unit.tableCapacity > 0);
        NonEmpty.All(
            units,
            unit =>
            {
                HasSprite(unit.icon);
                // A unit that seats nobody has no table, and so no table's timeline.
                foreach (var model in (Node[])[Build(unit.mod), Build(unit.extraMod)])
                    for (var table = 1; table <= unit.tableCapacity; table++)
                        Assert.NotNull(model.Find($"Timeline_{table}")?.Get<TimelinePlayer>());
            }
        );
        NonEmpty.All(GameConst.BossPrefabs, id => Build(id));
        NonEmpty.All(
            Enumerable.Range(1, MediaOutlets.Count),
            outlet => Assert.NotNull(Build($"media_{outlet}").Get<RoomMediaCtrl>())
        );

        // An id must be placed exactly once on the map. One that is not placed gives null, which
        // becomes an empty list and fails Assert.Single.
        Node Build(string id) =>
            App.Catalogue.Load<Template>(Assert.Single(placements.GetInfos(id) ?? []).PrefabPath)!.Build();

        static void HasSprite(string address) => Assert.True(App.Catalogue.Has<Sprite>(address), address);
    }

    [Fact]
    public void A_skin_changes_the_look_of_a_unit_on_the_first_map_and_moves_no_seat()
    {
        var units = ResortMaps.All[0].Rooms.SelectMany(room => room.Interior.Units).ToList();

        NonEmpty.All(
            UnitSkins.All,
            skin =>
            {
                // Each skin must belong to exactly one unit of the first map; an id found twice or
                // not at all fails here.
                var unit = Assert.Single(units, unit => unit.Plan.Id == skin.UnitId);
                Assert.NotEqual(unit.Model.Mesh.Vertices, unit.SkinnedModel.Mesh.Vertices);
                Assert.Equal(unit.Model.Tables, unit.SkinnedModel.Tables);
            }
        );
    }

    [Fact]
    public void A_shell_made_into_its_mesh_still_counts_its_triangles()
    {
        var shell = ResortMaps.All[0].Rooms[0].Shell(1);
        // The mesh is taken before the shell is asked for its count, and the check against 0 keeps
        // the comparison from passing on two empty results.
        var mesh = shell.Mesh;

        Assert.NotEqual(0, mesh.TriangleCount);
        Assert.Equal(mesh.TriangleCount, shell.TriangleCount);
    }

    [Theory, MemberData(nameof(Maps))]
    public void Each_level_of_a_room_has_more_to_look_at_than_the_last(string name) =>
        NonEmpty.All(
            ResortMaps.Named(name).Rooms,
            room =>
            {
                // Starts at 2 because each level is compared with the one below it; a room with a
                // single level has nothing to compare.
                for (var level = 2; level <= room.Plan.Levels; level++)
                    Assert.True(
                        room.Shell(level).TriangleCount > room.Shell(level - 1).TriangleCount,
                        $"{room.Plan.Type} {level}"
                    );
            }
        );

    private static (List<RoomInfo> Rooms, List<RoomUnitInfo> Units) Rows(string name)
    {
        var balance = ResortBalance.Maps.Single(map => map.Tuning.Scene == name);
        var (rooms, units) = (RoomTables.RoomsOf(balance), RoomTables.UnitsOf(balance));
        // Dress returns nothing, so what it adds goes into the rows themselves, and it must run
        // before they are handed out.
        rooms.ForEach(ResortMaps.Named(name).Dress);
        units.ForEach(ResortMaps.Named(name).Dress);
        return (rooms, units);
    }

    /// <summary>
    /// Takes each unit's largest waiting capacity and adds them up. Max throws on an empty list of
    /// numbers, so DefaultIfEmpty puts in a 0: units with [1, 3] and [] give 3.
    /// </summary>
    private static int WaitingCapacity(RoomInfo room, List<RoomUnitInfo> units) =>
        units.Where(unit => room.units.Contains(unit.id)).Sum(unit => unit.waitingCapacity.DefaultIfEmpty().Max());

    /// <summary>
    /// Numbers start at 1, and a count of 0 gives no keys, which is how callers leave a series out.
    /// </summary>
    private static IEnumerable<string> Series(string prefix, string function, int count) =>
        Enumerable.Range(1, count).Select(index => GameConst.RoomSpikeInfoKey(prefix, function, index));

    /// <summary>
    /// Lists each key with whether its guest sits and which room it must be reached in. Rooms
    /// without serve animators and units whose function is 0 ask for no anchors.
    /// </summary>
    private static IEnumerable<(string Key, bool Sits, RoomType? Room)> WantedAnchors(string name)
    {
        var (rooms, units) = Rows(name);
        var wanted = new List<(string, bool, RoomType?)>();
        Want(Series("LOBY", "Spawn", GameConst.EntryCount));
        Want(Series("LOBY", "Exit", GameConst.EntryCount));
        foreach (var room in rooms.Where(room => room.serveAnimators.Length > 0))
        {
            var (type, prefix) = ((RoomType)room.roomType, room.prefix);
            var hasDesks = type is RoomType.Reception or RoomType.Membership;
            var sits = !hasDesks && type is not (RoomType.Club or RoomType.Massage);
            // Entries name no room, so they may lie outside the plot.
            Want(Series(prefix, "Entry", GameConst.EntryCount));
            Want(Series(prefix, "Waiting", WaitingCapacity(room, units)), type, sits: true);
            Want(Series(prefix, "Loafing", type == RoomType.Buffet ? GameConst.LoafingCapacity : 0), type);
            foreach (var unit in units.Where(unit => room.units.Contains(unit.id) && unit.function > 0))
            {
                // A TableFood unit has one table named after its id; others number theirs. With a
                // seatCapacity of 3, the first gives 3 seats, and another unit with 2 tables gives
                // 6.
                var tables =
                    unit.function == (int)RoomFuncType.TableFood
                        ? [$"{prefix}_Table_{unit.id}"]
                        : Series($"{prefix}_{unit.id}", "Table", unit.tableCapacity);
                Want(tables.SelectMany(table => Series(table, "ServeSeat", unit.seatCapacity)), type, sits);
                Want(Series($"{prefix}_{unit.id}", "Line", hasDesks ? PlacesInLine : 0), type);
            }
        }
        return wanted;

        void Want(IEnumerable<string> keys, RoomType? room = null, bool sits = false) =>
            wanted.AddRange(keys.Select(key => (key, sits, room)));
    }
}
