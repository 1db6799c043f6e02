namespace Lunor.Game;

/// <summary>A tournament began.</summary>
public sealed class DungeonBeginEventArgs : EventRecord<DungeonBeginEventArgs>
{
    public DungeonType DungeonType { get; private set; }

    public static DungeonBeginEventArgs Create(DungeonType dungeonType)
    {
        var record = Spawn();
        record.DungeonType = dungeonType;
        return record;
    }
}

/// <summary>The tournament ended.</summary>
public sealed class DungeonEndEventArgs : EventRecord<DungeonEndEventArgs>
{
    public static DungeonEndEventArgs Create() => Spawn();
}

/// <summary>The tournament's time ran out.</summary>
public sealed class DungeonExpiredEventArgs : EventRecord<DungeonExpiredEventArgs>
{
    public static DungeonExpiredEventArgs Create() => Spawn();
}

/// <summary>The gold trophy was bought.</summary>
public sealed class DungeonGoldTrophyActiveEventArgs : EventRecord<DungeonGoldTrophyActiveEventArgs>
{
    public static DungeonGoldTrophyActiveEventArgs Create() => Spawn();
}

/// <summary>The tournament's introduction was seen.</summary>
public sealed class DungeonHintDisplayedEventArgs : EventRecord<DungeonHintDisplayedEventArgs>
{
    public static DungeonHintDisplayedEventArgs Create() => Spawn();
}

/// <summary>This milestone was reached.</summary>
public sealed class DungeonMileStoneUpEventArgs : EventRecord<DungeonMileStoneUpEventArgs>
{
    public int UpgradeCount { get; private set; }

    public static DungeonMileStoneUpEventArgs Create(int upgradeCount)
    {
        var record = Spawn();
        record.UpgradeCount = upgradeCount;
        return record;
    }
}

/// <summary>The premium reward track was bought.</summary>
public sealed class DungeonPremiumUnlockedEventArgs : EventRecord<DungeonPremiumUnlockedEventArgs>
{
    public static DungeonPremiumUnlockedEventArgs Create() => Spawn();
}

/// <summary>A tournament resource pack was bought.</summary>
public sealed class DungeonResourcePackBuyEventArgs : EventRecord<DungeonResourcePackBuyEventArgs>
{
    public int ResourceId { get; private set; }

    public static DungeonResourcePackBuyEventArgs Create(int resourceId)
    {
        var record = Spawn();
        record.ResourceId = resourceId;
        return record;
    }
}

/// <summary>The tournament resource packs were restocked.</summary>
public sealed class DungeonResourcePackResetEventArgs : EventRecord<DungeonResourcePackResetEventArgs>
{
    public static DungeonResourcePackResetEventArgs Create() => Spawn();
}

/// <summary>A milestone's reward was claimed.</summary>
public sealed class DungeonRewardClaimedEventArgs : EventRecord<DungeonRewardClaimedEventArgs>
{
    public int Milestone { get; private set; }
    public bool IsPremium { get; private set; }

    public static DungeonRewardClaimedEventArgs Create(int milestone, bool isPremium)
    {
        var record = Spawn();
        record.Milestone = milestone;
        record.IsPremium = isPremium;
        return record;
    }
}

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

/// <summary>The reels stopped on a prize.</summary>
public sealed class DungeonSlotsHitEventArgs : EventRecord<DungeonSlotsHitEventArgs>
{
    public static DungeonSlotsHitEventArgs Create() => Spawn();
}

/// <summary>The slot machine's prizes rose a level.</summary>
public sealed class DungeonSlotsLevelUpgradeEventArgs : EventRecord<DungeonSlotsLevelUpgradeEventArgs>
{
    public static DungeonSlotsLevelUpgradeEventArgs Create() => Spawn();
}

/// <summary>The slot machine on the map was upgraded.</summary>
public sealed class DungeonSlotsMachineUpgradeEventArgs : EventRecord<DungeonSlotsMachineUpgradeEventArgs>
{
    public static DungeonSlotsMachineUpgradeEventArgs Create() => Spawn();
}

/// <summary>The slot machine was spun.</summary>
public sealed class DungeonSlotsSpinEventArgs : EventRecord<DungeonSlotsSpinEventArgs>
{
    public int SpinCount { get; private set; }

    public static DungeonSlotsSpinEventArgs Create(int spinCount)
    {
        var record = Spawn();
        record.SpinCount = spinCount;
        return record;
    }
}

/// <summary>A tournament task began.</summary>
public sealed class DungeonTaskCreateEventArgs : EventRecord<DungeonTaskCreateEventArgs>
{
    public IDungeonTask Task { get; private set; } = null!;

    public static DungeonTaskCreateEventArgs Create(IDungeonTask task)
    {
        var record = Spawn();
        record.Task = task;
        return record;
    }
}

/// <summary>A tournament task was finished.</summary>
public sealed class DungeonTaskFinishEventArgs : EventRecord<DungeonTaskFinishEventArgs>
{
    public int TaskId { get; private set; }

    public static DungeonTaskFinishEventArgs Create(int taskId)
    {
        var record = Spawn();
        record.TaskId = taskId;
        return record;
    }
}

/// <summary>A tournament task's progress changed.</summary>
public sealed class DungeonTaskProgressUpdateEventArgs : EventRecord<DungeonTaskProgressUpdateEventArgs>
{
    public IDungeonTask Task { get; private set; } = null!;

    public static DungeonTaskProgressUpdateEventArgs Create(IDungeonTask task)
    {
        var record = Spawn();
        record.Task = task;
        return record;
    }
}

/// <summary>A tournament task made a step worth showing.</summary>
public sealed class DungeonTaskTrackEventArgs : EventRecord<DungeonTaskTrackEventArgs>
{
    public MainTaskProgress TaskProgress { get; private set; }

    public static DungeonTaskTrackEventArgs Create(MainTaskProgress taskProgress)
    {
        var record = Spawn();
        record.TaskProgress = taskProgress;
        return record;
    }
}

/// <summary>The tournament score grew.</summary>
public sealed class DungeonUpdateScoreEventArgs : EventRecord<DungeonUpdateScoreEventArgs>
{
    public static DungeonUpdateScoreEventArgs Create() => Spawn();
}

/// <summary>The wheel's prizes rose a level.</summary>
public sealed class LuckWheelLevelUpgradeEventArgs : EventRecord<LuckWheelLevelUpgradeEventArgs>
{
    public static LuckWheelLevelUpgradeEventArgs Create() => Spawn();
}

/// <summary>The wheel on the map was upgraded.</summary>
public sealed class LuckWheelMachineUpgradeEventArgs : EventRecord<LuckWheelMachineUpgradeEventArgs>
{
    public static LuckWheelMachineUpgradeEventArgs Create() => Spawn();
}

/// <summary>The wheel was spun.</summary>
public sealed class LuckWheelSpinEventArgs : EventRecord<LuckWheelSpinEventArgs>
{
    public int Number { get; private set; }

    public static LuckWheelSpinEventArgs Create(int number)
    {
        var record = Spawn();
        record.Number = number;
        return record;
    }
}
