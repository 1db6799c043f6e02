namespace Lunor.Tournament;

/// <summary>The skills of a tournament map, in the order of their window.</summary>
public sealed class DungeonSkillDataTable : IDataTable<DungeonSkillInfo>
{
    [PrimaryKey("id")]
    public Dictionary<int, DungeonSkillInfo> values = [];
}

/// <summary>A buff that grows as cards are spent on it.</summary>
public sealed class DungeonSkillInfo
{
    public int id;
    public int name;
    public int desc;
    public string skillIcon = "";
    public string costIcon = "";

    /// <summary>The cards that lead from each level to the next.</summary>
    public int[] cost = [];

    /// <summary>The buff at each level, from 0: one more than there are costs.</summary>
    public int[] values = [];
    public string buffName = "";
    public int buff;
}
