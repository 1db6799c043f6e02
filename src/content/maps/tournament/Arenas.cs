namespace Lunor.Content;

/// <summary>A tournament map: its place, with the rooms in the order that they are built, and the stage of its machine.</summary>
public sealed record Arena(ResortMap Map, Spot MachineSpot)
{
    public ArenaBalance Balance { get; } = new(Map.Rooms.Select(room => room.Plan));
}

/// <summary>The two tournament maps.</summary>
public sealed class Arenas : IAssetSource, ITableSource
{
    /// <summary>The top of the stage that a map's machine stands on.</summary>
    public const float StageHeight = 0.6f;

    /// <summary>The yaw of what looks straight at the camera.</summary>
    public const double TowardsCamera = 45;

    /// <summary>One template serves both maps, so both keep this place for it.</summary>
    public static readonly Spot TrophySpot = (24, 24, TowardsCamera);

    private static readonly Vector3 PostcardFocus = new(6, 0, 6);

    // The game that each room's icon shows; rooms of the same game each have a look of their own.
    private static readonly (RoomType Room, string Sprite)[] Icons =
    [
        (RoomType.DungeonSlot, "room_slot"),
        (RoomType.DungeonWheel, "room_encore_wheel"),
        (RoomType.DungeonCraps, "room_craps"),
        (RoomType.DungeonPachinko, "room_pachinko"),
        (RoomType.DungeonFruit, "room_fruit"),
        (RoomType.DungeonRoulette1, "room_bigtop_roulette"),
        (RoomType.DungeonRoulette2, "room_garden_roulette"),
        (RoomType.DungeonRoulette3, "room_royal_roulette"),
        (RoomType.DungeonWheel1, "room_candy_wheel"),
        (RoomType.DungeonWheel2, "room_star_wheel"),
    ];

    public static IReadOnlyList<Arena> All { get; } = [JackpotJam.Describe(), WheelFair.Describe()];

    public static Arena Of(DungeonType type) => All[(int)type - 1];

    public void Register(Catalogue catalogue)
    {
        Of(DungeonType.Dungeon1).Map.Register<DungeonMap1Scene>(catalogue);
        Of(DungeonType.Dungeon2).Map.Register<DungeonMap2Scene>(catalogue);
        foreach (var type in (DungeonType[])[DungeonType.Dungeon1, DungeonType.Dungeon2])
            MapPictures.RegisterPostcard(Of(type).Map, catalogue, PostcardFocus, () => WithMachine(type, catalogue));
        foreach (var (room, sprite) in Icons)
            catalogue.Add(HudTemplates.RoomIcon(room), () => SpriteAssets.Get(sprite));
        foreach (var player in ArenaCast.All)
            PeopleAssets.Register(catalogue, player);
        catalogue.AddTemplate(DungeonGoldTrophyMgr.WorldPrefab, () => TrophyModel.Build(TrophySpot));
    }

    public void Register(TableRegistry tables)
    {
        foreach (var arena in All)
            arena.Map.Register(tables);
    }

    private static Node WithMachine(DungeonType type, Catalogue catalogue)
    {
        var map = MapPictures.Finished(Of(type).Map);
        map.AddChild(catalogue.Load<Template>(GrandMachines.AddressOf(type, MachineTemplates.Looks.Count))!.Build());
        return map;
    }
}
