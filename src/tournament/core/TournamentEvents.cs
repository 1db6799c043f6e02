/*
 * Carries the tournament's news from DungeonService to its listeners. The service builds a record
 * through the static Create, which takes one from Spawn and fills in any payload, and then fires
 * it. Payload setters are private, so listeners can only read.
 */
namespace Lunor.Tournament;

/// <summary>A tournament began.</summary>
public sealed class DungeonBeginEventArgs : EventRecord<DungeonBeginEventArgs>
{
    /// <summary>
    /// The type after the switch, as StartCampaign sets it first.
    /// </summary>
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
    /// <summary>
    /// Also sent when an unlock falls in a break, though no campaign ran. A campaign that is
    /// followed directly by another ends without it.
    /// </summary>
    public static DungeonEndEventArgs Create() => Spawn();
}

/// <summary>The tournament's time ran out.</summary>
public sealed class DungeonExpiredEventArgs : EventRecord<DungeonExpiredEventArgs>
{
    /// <summary>
    /// Sent while the old campaign still awaits settlement; one without score passes without it.
    /// </summary>
    public static DungeonExpiredEventArgs Create() => Spawn();
}

/// <summary>The tournament's introduction was seen.</summary>
public sealed class DungeonHintDisplayedEventArgs : EventRecord<DungeonHintDisplayedEventArgs>
{
    public static DungeonHintDisplayedEventArgs Create() => Spawn();
}

/// <summary>This milestone was reached.</summary>
public sealed class DungeonMileStoneUpEventArgs : EventRecord<DungeonMileStoneUpEventArgs>
{
    /// <summary>
    /// Milestones reached in total, not the number gained: going from 1 to 3 sends 3.
    /// </summary>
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

/// <summary>A milestone's reward was claimed.</summary>
public sealed class DungeonRewardClaimedEventArgs : EventRecord<DungeonRewardClaimedEventArgs>
{
    /// <summary>
    /// A zero-based index, unlike the count in UpgradeCount.
    /// </summary>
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

/// <summary>The tournament score grew.</summary>
public sealed class DungeonUpdateScoreEventArgs : EventRecord<DungeonUpdateScoreEventArgs>
{
    public static DungeonUpdateScoreEventArgs Create() => Spawn();
}
