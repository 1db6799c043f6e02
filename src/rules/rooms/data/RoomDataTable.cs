namespace Lunor.Rules;

/// <summary>The rooms of one map, by id.</summary>
public sealed class RoomDataTable : IDataTable<RoomInfo>
{
    [PrimaryKey(nameof(RoomInfo.id))]
    public Dictionary<int, RoomInfo> RoomInfos = [];

    public RoomInfo? GetInfo(int id) => RoomInfos.GetValueOrDefault(id);
}

/// <summary>One room. Entry L of each array describes the step from level L to L + 1; entry 0 builds the room.</summary>
public sealed class RoomInfo
{
    public int id;

    /// <summary>The stem of the room's anchor keys and holder names.</summary>
    public string prefix = "";
    public int name;
    public int desc;
    public string icon = "";
    public string smallIcon = "";
    public string previewIcon = "";
    public string smallPreviewIcon = "";
    public string marketingPreview = "";
    public Vector3 cameraPos;
    public float cameraSize;
    public int roomType;
    public int defaultLevel;
    public int maxLevel;

    /// <summary>"room id,level" that another room must have reached; empty when no step needs one.</summary>
    public string[] roomRequire = [];
    public int[] rankRequire = [];

    /// <summary>The room's model at each level, the empty lot first. Like the four hubs, these are placement ids.</summary>
    public string[] mods = [];
    public string triggerMod = "";
    public string buildHub = "";
    public string upgradeHub = "";
    public string buildingHub = "";
    public int[] upgradeCostType = [];
    public int[] upgradeCost = [];

    /// <summary>Seconds.</summary>
    public int[] upgradeTime = [];
    public int[] units = [];
    public string[] serveAnimators = [];
    public string noServeEmoji = "";
    public string noNpcHub = "";
    public bool isDungeonRoom;
}
