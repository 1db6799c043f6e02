namespace Lunor.Tournament;

/// <summary>Keeps the buffs in step with the skills. Every scene starts with none.</summary>
public sealed class DungeonSkillMgr : GameManager
{
    public override Task Load()
    {
        var skills = GetService<DungeonSkillService>();
        skills.UpdateAllBuff();
        this.Listen<DungeonSkillUpgradeEventArgs>(change => skills.UpdateBuff(change.DungeonSkillId));
        return Task.CompletedTask;
    }
}
