namespace Lunor.Rules;

/// <summary>The saved missions. One file serves every map.</summary>
public sealed class MissionModel : DataModelBase
{
    public bool locked = true;

    /// <summary>The last id issued so far.</summary>
    public int missionId;
    public int groupId;

    /// <summary>The active missions, in slot order.</summary>
    public MissionModelInfo[] missionModelInfo = [];
}

/// <summary>One active mission in the save.</summary>
public sealed class MissionModelInfo
{
    public int missionId;

    /// <summary>The progress of a counting mission, as decimal text.</summary>
    public string data = "";
}
