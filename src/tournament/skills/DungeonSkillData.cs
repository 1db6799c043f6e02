namespace Lunor.Tournament;

/// <summary>A skill's row together with its record.</summary>
public sealed class DungeonSkillData(DungeonSkillInfo info, DungeonSkillModelInfo modelInfo)
{
    public DungeonSkillInfo Info => info;
    public DungeonSkillModelInfo ModelInfo => modelInfo;

    public bool IsLocked => modelInfo.level < 1;
    public bool IsMax => modelInfo.level >= info.cost.Length;
    public bool CanUpgrade => !IsMax && modelInfo.count >= GetCostCount();

    public int GetValue(int level) => info.values.ElementAtOrDefault(level);

    public int GetCurValue() => GetValue(modelInfo.level);

    public int GetCostCount() => info.cost[modelInfo.level];

    /// <summary>Spends cards on the next level, which for a locked skill is its first.</summary>
    public bool Upgrade()
    {
        if (!CanUpgrade)
            return false;

        modelInfo.count -= GetCostCount();
        modelInfo.level++;
        return true;
    }
}
