namespace Lunor.Tournament;

/// <summary>A skill gained a level or cards; 0 stands for several skills.</summary>
public sealed class DungeonSkillUpgradeEventArgs : EventRecord<DungeonSkillUpgradeEventArgs>
{
    public int DungeonSkillId { get; private set; }

    public static DungeonSkillUpgradeEventArgs Create(int dungeonSkillId)
    {
        var record = Spawn();
        record.DungeonSkillId = dungeonSkillId;
        return record;
    }
}
