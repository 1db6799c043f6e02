namespace Lunor.Rules;

/// <summary>What a mission asks of the player.</summary>
public enum MissionType
{
    RoomBuilding = 1,
    RoomUnitBuilding = 2,
    Rank = 3,
    CustomerReception = 4,
    RoomReception = 5,
    EarnCash = 6,
    WatchVideo = 7,
    CollectionCustomer = 8,
    CollectionMember = 9,
    CollectionMedal = 10,
    CollectionTotalMedal = 11,
}

/// <summary>One mission. The missions of a group have consecutive ids.</summary>
public sealed class MissionInfo
{
    /// <summary>The <see cref="rewardType"/> of a customer draw; any other value pays a resource.</summary>
    public const int DrawReward = 0;

    public int missionID;
    public int description;
    public int missionType;

    /// <summary>A room id, "room-unit", a customer id or a medal rank, as the type needs.</summary>
    public string missionUserData = "";
    public int targetValue;
    public int rewardType;
    public string rewardIcon = "";

    /// <summary>A <see cref="ResourceItemType"/> or a draw id.</summary>
    public int rewardParam;
    public long rewardNumber;

    /// <summary>Gems that the claim puts into the gem bank.</summary>
    public int gainGem;
}

/// <summary>The missions of one map.</summary>
public sealed class MissionDataTable : IDataTable<MissionInfo>
{
    [PrimaryKey(nameof(MissionInfo.missionID))]
    public Dictionary<int, MissionInfo> MissionInfos = [];
}
