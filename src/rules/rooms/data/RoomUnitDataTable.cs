namespace Lunor.Rules;

/// <summary>The units of all rooms of one map, by id.</summary>
public sealed class RoomUnitDataTable : IDataTable<RoomUnitInfo>
{
    [PrimaryKey(nameof(RoomUnitInfo.id))]
    public Dictionary<int, RoomUnitInfo> RoomUnitInfos = [];

    public RoomUnitInfo? GetInfo(int id) => RoomUnitInfos.GetValueOrDefault(id);
}

/// <summary>
/// One table, seat group, machine or counter. The cost arrays describe the step from a level to the next; the arrays
/// from <see cref="revenue"/> to <see cref="tourPoint"/> what the unit adds to its room at a level, and may be empty.
/// </summary>
public sealed class RoomUnitInfo
{
    public int id;
    public int name;
    public int desc;
    public string icon = "";
    public bool autoBuild;
    public int maxLevel;
    public Vector3 cameraPos;
    public float cameraSize;
    public string mod = "";

    /// <summary>The model while the unit wears its skin.</summary>
    public string extraMod = "";
    public int[] upgradeCostType = [];
    public int[] upgradeCost = [];

    /// <summary>Entry k is the room level from which the unit may reach level k + 1.</summary>
    public int[] unlockRoomLevel = [];
    public int[] revenue = [];
    public int[] storageCapacity = [];
    public int[] waitingCapacity = [];
    public float[] customerTraffic = [];
    public float[] serveEfficiency = [];
    public float[] localServeEfficiency = [];
    public float[] likeRate = [];
    public int[]? reputationAdd;
    public int[] powerProduce = [];
    public int[] powerCost = [];
    public int[]? tourPoint;

    /// <summary>A <see cref="RoomFuncType"/>, or 0 for a unit without tables.</summary>
    public int function;
    public int tableCapacity;
    public int seatCapacity;
    public Vector3 upgradeEffectPos;

    /// <summary>The scale of the level-up burst, as "x,y,z" in whole numbers.</summary>
    public string upgradeEffectSize = "1,1,1";
    public bool mat_extra;
}
