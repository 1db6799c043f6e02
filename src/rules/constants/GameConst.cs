namespace Lunor.Rules;

/// <summary>Numbers, names, text ids and addresses that more than one feature relies on.</summary>
public static partial class GameConst
{
    /// <summary>Where bodies and markers that are not in use are parked.</summary>
    public static readonly Vector3 HidePosition = new(999, 999, 999);

    /// <summary>The walking speed at which the walk animation plays in full.</summary>
    public const float MaxMoveSpeed = 3.75f;

    /// <summary>Seconds in the game's minute, the period of every per-minute rate.</summary>
    public const float GameDefaultTime = 60;

    /// <summary>Builds shorter than this many seconds refresh their countdown ten times a second.</summary>
    public const int BuildTimeThrehold = 300;
    public const int DefaultDailyRefillCount = 5;

    /// <summary>Milliseconds before a used refill is offered again.</summary>
    public const long RefillEnableCountDown = 900_000;
    public const int MinExpectRevenue = 100;
    public const int MinExpectReputation = 100;

    /// <summary>Seconds away from which the offline dialog shows, and beyond which a resume restarts the game.</summary>
    public const int OfflineTimeout = 180;

    /// <summary>Seconds away that earn nothing.</summary>
    public const int MinIdleTime = 5;
    public const int LoafingCapacity = 33;
    public const int BuffetLoafingTimes = 2;
    public const int MinSpeedupTime = 900;
    public const int MinSpeedupGem = 1;
    public const int CouponSpeedupTime = 180;
    public const int DailyRewardCount = 8;
    public const int EXCHANGE_RARE_CUSTOMER_FRAGMENT = 10;
    public const int EXCHANGE_EPIC_CUSTOMER_FRAGMENT = 15;
    public const int EXCHANGE_RARE_FRAGMENT_GEM = 5;
    public const int EXCHANGE_EPIC_FRAGMENT_GEM = 10;
    public const int EntryCount = 5;
    public const float FloatThrehold = 1e-05f;

    /// <summary>The scene that relays a relaunch after a long pause.</summary>
    public const string RestartScene = "Restart";

    public const string WorldCamera = "WorldCamera";
    public const string UICamera = "UICamera";

    /// <summary>Blackboard flag: the game was launched into a map.</summary>
    public const string TOURMAP_ENTER = "TOURMAP_ENTER";

    /// <summary>The product that the "not enough" dialogs offer.</summary>
    public const string PromoteShopId = ProductIds.Gems500;

    public const string PrefixLobby = "LOBY";
    public const string SpikeSpawn = "Spawn";
    public const string SpikeExit = "Exit";
    public const string SpikeDispatch = "Dispatch";
    public const string SpikeEntry = "Entry";
    public const string SpikeTable = "Table";
    public const string SpikeServeSeat = "ServeSeat";
    public const string SpikeWaiting = "Waiting";
    public const string SpikeLoafing = "Loafing";
    public const string SpikeLine = "Line";
    public const string SpikePlayer = "Player";

    public const string ModWaiting = "Waiting";
    public const string ModTimeline = "Timeline";
    public const string AnimLoafing = "pick";
    public const string SitStatus = "sitdown";
    public const string BuffetStatus = "buffet";

    public const string EmojiNoWaiting = "emoji_nowaiting";
    public const string EmojiSmile = "emoji_smile";
    public const string TagRevenue = "tag_revenue";
    public const string TagCritRevenue = "tag_crit_revenue";
    public const string TagReputation = "tag_reputation";
    public const string TagChip = "tag_chip";
    public const string TagChipAdd = "tag_chip_add";
    public const string TagLikeRateAdd = "tag_likeRate";
    public const string TagTourPoint = "tag_tourPoint";
    public const string TagGoldChipAdd = "tag_goldChip";

    public const string SwitchSelectSound = Sounds.Select;

    public const int StrRoomChipWarning = 264;
    public const int StrGuestInfo = 360;
    public const int StrNpcUpgradeWarning = 365;
    public const int StrMarketingBubbleDisable = 368;
    public const int StrMarketingBubbleEnable = 369;
    public const int StrRequireRoom = 100001;
    public const int StrRequireRank = 100002;
    public const int StrRequireStorage = 100003;
    public const int StrRequirePower = 100004;
    public const int StrFree = 100005;
    public const int StrLv = 100006;
    public const int StrCustomerCrit = 100007;
    public const int StrMarketingMediaDesc = 100008;
    public const int StrCustomerRequireRoom = 100009;
    public const int StrCustomerRequireRank = 100010;
    public const int StrRoomHint = 100011;
    public const int StrDefaultCasinoName = 100013;
    public const int StrRank = 100019;
    public const int StrFundCurMembership = 100020;
    public const int StrReceptionLack = 100021;
    public const int StrReceptionTimeLack = 100022;
    public const int StrTourLevelDesc = 100023;
    public const int StrTourLevelDescShort = 100024;
    public const int StrCouponSpeedupDesc = 100025;

    private const string Sprites = "Assets/Game/Sprites/";
    private const string Prefabs = "Assets/Game/Prefabs/";

    /// <summary>Gem price of each marketing slot. The second is free, for the tutorial opens it.</summary>
    public static readonly int[] UnlockMarketingCost = [0, 0, 100, 200, 300, 400, 500, 600, 700, 800];

    public static readonly string[] AnimEndCasino = ["win", "lose"];

    public static readonly IReadOnlyDictionary<string, string> TRANSITION_PREFAB = new Dictionary<string, string>
    {
        ["Launch"] = Prefabs + "UI/Transition/LaunchLoadingView.prefab",
        ["ChangeMap"] = Prefabs + "UI/Transition/ChangeMapLoadingView.prefab",
        ["ChangeDungeonMap"] = Prefabs + "UI/Transition/DungeonLoadingView.prefab",
    };

    public static readonly IReadOnlyList<string> BossPrefabs =
    [
        "player_character01",
        "player_character02",
        "player_character03",
        "player_character04",
    ];

    public static readonly IReadOnlyDictionary<int, string> GachaBoxModel = Enumerable
        .Range(1, 4)
        .ToDictionary(box => box, box => $"{Prefabs}HUD/GachaBox{box}.prefab");

    public static readonly IReadOnlyDictionary<int, string> GachaGlowBackground = new Dictionary<int, string>
    {
        [0] = Sprites + "NonAtlas/Gacha/Glow_Npc_Rare.png",
        [1] = Sprites + "NonAtlas/Gacha/Glow_Npc_Epic.png",
        [2] = Sprites + "NonAtlas/Gacha/Glow_Public.png",
        [3] = Sprites + "NonAtlas/Gacha/Glow_Public.png",
    };

    // The next three lists are indexed by a customer's rarity.
    public static readonly IReadOnlyList<string> NpcAvatarBgs =
    [
        Sprites + "AtlasNpc/NpcAvatar/Client_Bg_Blue.png",
        Sprites + "AtlasNpc/NpcAvatar/Client_Bg_Purple.png",
        Sprites + "AtlasNpc/NpcAvatar/Client_Bg_Gold.png",
    ];

    public static readonly IReadOnlyList<string> NpcAvatarShadowBgs =
    [
        Sprites + "AtlasRoom/Room/Room_Client_Bg_Blue.png",
        Sprites + "AtlasRoom/Room/Room_Client_Bg_Purple.png",
        Sprites + "AtlasRoom/Room/Room_Client_Bg_Gold.png",
    ];

    public static readonly IReadOnlyList<string> NpcChipsBgs =
    [
        Sprites + "AtlasNpc/NpcAvatar/bg_npc_bottom_blue.png",
        Sprites + "AtlasNpc/NpcAvatar/bg_npc_bottom_purple.png",
        Sprites + "AtlasNpc/NpcAvatar/bg_npc_bottom_purple.png",
    ];

    /// <summary>The key of an anchor point in a map's anchor table.</summary>
    public static string RoomSpikeInfoKey(string prefix, string function) => $"{prefix}_{function}";

    public static string RoomSpikeInfoKey(string prefix, string function, int idx) => $"{prefix}_{function}_{idx}";

    public static string RoomSpikeInfoKey(string prefix, string table, int tableIndex, string function, int idx) =>
        $"{prefix}_{table}_{tableIndex}_{function}_{idx}";

    public static string RoomSpikeInfoKey(
        string prefix,
        int unitId,
        string table,
        int tableIndex,
        string function,
        int idx
    ) => $"{prefix}_{unitId}_{table}_{tableIndex}_{function}_{idx}";
}
