namespace Lunor.Rules;

/// <summary>The collectible customers of one map, by id.</summary>
public sealed class NpcCollectionDataTable : IDataTable<NpcCollectionInfo>
{
    [PrimaryKey(nameof(NpcCollectionInfo.id))]
    public Dictionary<int, NpcCollectionInfo> Values = [];
}

/// <summary>One collectible customer. Entry 0 of the arrays belongs to level 1, or to the first star.</summary>
public sealed class NpcCollectionInfo
{
    public int id;
    public int name;
    public int desc;

    /// <summary>The main level from which the customer exists.</summary>
    public int map;
    public string avatar = "";
    public string circleAvatar = "";
    public string rewardAvatar = "";

    /// <summary>The most that the customer bets, by level.</summary>
    public int[] chip = [];
    public string prefabPath = "";
    public int preferredCasino;

    /// <summary>A <see cref="RoomType"/>, or 0 for a customer who only gambles.</summary>
    public int preferredConsume;
    public int[] preferredMedia = [];

    /// <summary>Empty, or "room id-level" that a room must have reached.</summary>
    public string unlockCondition = "";
    public int unlockCasinoLevel;

    /// <summary>Percent, by level.</summary>
    public float[] criticalRate = [];
    public float[] criticalSpend = [];

    /// <summary>0 for the commoner customers, 1 for the scarce ones.</summary>
    public int rare;
    public int[] upgradeExp = [];
    public int[] starMaxLevel = [];

    /// <summary>The spare copies that each further star takes.</summary>
    public int[] starMaxRequire = [];
    public int[] starUpgradeMaterial = [];
}
