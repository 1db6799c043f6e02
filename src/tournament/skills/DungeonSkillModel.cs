namespace Lunor.Tournament;

/// <summary>The cards and levels of one campaign's skills.</summary>
public sealed class DungeonSkillModel : DataModelBase
{
    public DungeonSkillModelInfo[] TourSkillModelInfos = [];

    public void Reset() => TourSkillModelInfos = [];

    public DungeonSkillModelInfo? GetInfo(int id) => Array.Find(TourSkillModelInfos, record => record.id == id);

    public bool Contain(int id) => GetInfo(id) is not null;

    public void AddInfo(DungeonSkillModelInfo model)
    {
        if (!Contain(model.id))
            TourSkillModelInfos = [.. TourSkillModelInfos, model];
    }
}

/// <summary>One skill's spare cards and level. At level 0 it is locked.</summary>
public sealed class DungeonSkillModelInfo
{
    public int id;
    public int count;
    public int level;
}
