/*
 * Maps kinds of room to the statistics listed for them, and statistics to the addresses of their
 * icons. RoomTypeStats is built once, at static initialisation, by running StatsOf over the
 * RoomType values and dropping those with an empty list. A statistic from that table can then be
 * looked up in RoomStatIcons, so the two must stay in step when either changes.
 */
namespace Lunor.Rules;

public static partial class GameConst
{
    /// <summary>
    /// A file name stem rather than a folder: adding Traffic.png gives
    /// Assets/Game/Sprites/AtlasRoom/Room/RoomProperty_Traffic.png.
    /// </summary>
    private const string RoomProperty = Sprites + "AtlasRoom/Room/RoomProperty_";

    /// <summary>The rooms whose models are reloaded when a skin changes.</summary>
    public static readonly IReadOnlySet<RoomType> SkinRoomTypes = new HashSet<RoomType>
    {
        RoomType.Entry,
        RoomType.Storage,
        RoomType.Power,
        RoomType.Reception,
        RoomType.Membership,
        RoomType.Boss,
    };

    public static readonly IReadOnlyDictionary<DungeonType, List<RoomType>> TourRoomTypeDict =
        new Dictionary<DungeonType, List<RoomType>>();

    /// <summary>The statistics that the upgrade dialog shows for a kind of room, in order.</summary>
    public static readonly IReadOnlyDictionary<RoomType, IReadOnlyList<RoomStatType>> RoomTypeStats =
        Enum.GetValues<RoomType>().Where(type => StatsOf(type).Count > 0).ToDictionary(type => type, StatsOf);

    /// <summary>
    /// Holds an icon for each statistic that StatsOf can return; a new one there needs an entry
    /// here, or indexing by it throws KeyNotFoundException. ServeEfficiency and ServeTime share one
    /// picture.
    /// </summary>
    public static readonly IReadOnlyDictionary<RoomStatType, string> RoomStatIcons = new Dictionary<
        RoomStatType,
        string
    >
    {
        [RoomStatType.CustomerTraffic] = RoomProperty + "Traffic.png",
        [RoomStatType.ServeCapacity] = RoomProperty + "Recep.png",
        [RoomStatType.StorageCapacity] = RoomProperty + "VaultCapacity.png",
        [RoomStatType.WaitingCapacity] = RoomProperty + "Waiting.png",
        [RoomStatType.TotalServeEfficiency] = RoomProperty + "Serve.png",
        [RoomStatType.ServeEfficiency] = RoomProperty + "Speed.png",
        [RoomStatType.CasinoRevenue] = RoomProperty + "Chip.png",
        [RoomStatType.ConsumeRevenue] = RoomProperty + "Revenue.png",
        [RoomStatType.LikeRate] = RoomProperty + "LikeRate.png",
        [RoomStatType.PowerLeft] = RoomProperty + "Power.png",
        [RoomStatType.Reputation] = RoomProperty + "Reputation.png",
        [RoomStatType.Membership] = Sprites + "AtlasRank/Rank/vip_icon.png",
        [RoomStatType.TourPoint] = Sprites + "AtlasTournament/tournament_points.png",
        [RoomStatType.ServeTime] = RoomProperty + "Speed.png",
        [RoomStatType.DungeonRevenue] = RoomProperty + "DungeonCash.png",
    };

    /// <summary>
    /// Null and Boss get an empty list and so have no key in RoomTypeStats; indexing it by them
    /// throws. Values from DungeonSlot upward share one statistic, so the numeric order of RoomType
    /// matters. Other kinds without an arm of their own fall through to the casino list, which a
    /// new kind numbered below DungeonSlot would also get unless it is named here.
    /// </summary>
    private static IReadOnlyList<RoomStatType> StatsOf(RoomType type) =>
        type switch
        {
            RoomType.Null or RoomType.Boss => [],
            RoomType.Entry => [RoomStatType.CustomerTraffic],
            RoomType.Storage => [RoomStatType.StorageCapacity],
            RoomType.Power => [RoomStatType.PowerLeft],
            RoomType.Reception =>
            [
                RoomStatType.TotalServeEfficiency,
                RoomStatType.ServeCapacity,
                RoomStatType.WaitingCapacity,
            ],
            RoomType.Membership =>
            [
                RoomStatType.TotalServeEfficiency,
                RoomStatType.Reputation,
                RoomStatType.Membership,
            ],
            RoomType.Buffet or RoomType.Bar or RoomType.Club or RoomType.Show or RoomType.Massage =>
            [
                RoomStatType.ConsumeRevenue,
                RoomStatType.ServeEfficiency,
                RoomStatType.LikeRate,
            ],
            >= RoomType.DungeonSlot => [RoomStatType.DungeonRevenue],
            _ => [RoomStatType.CasinoRevenue, RoomStatType.ServeEfficiency, RoomStatType.LikeRate],
        };
}
