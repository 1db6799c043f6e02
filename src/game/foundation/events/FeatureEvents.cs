namespace Lunor.Game;

/// <summary>A chest was opened.</summary>
public sealed class ChestDrawEventArgs : EventRecord<ChestDrawEventArgs>
{
    public int ChestId { get; private set; }

    public static ChestDrawEventArgs Create(int chestId)
    {
        var record = Spawn();
        record.ChestId = chestId;
        return record;
    }
}

/// <summary>The chests' free openings were renewed.</summary>
public sealed class ChestResetEventArgs : EventRecord<ChestResetEventArgs>
{
    public static ChestResetEventArgs Create() => Spawn();
}

/// <summary>Another group of daily tasks began.</summary>
public sealed class DailyTaskGroupChangeEventArgs : EventRecord<DailyTaskGroupChangeEventArgs>
{
    public static DailyTaskGroupChangeEventArgs Create() => Spawn();
}

/// <summary>A daily task advanced.</summary>
public sealed class DailyTaskUpdateEventArgs : EventRecord<DailyTaskUpdateEventArgs>
{
    public static DailyTaskUpdateEventArgs Create() => Spawn();
}

/// <summary>An Easter task advanced or was claimed.</summary>
public sealed class EasterDailyTaskChangeEventArgs : EventRecord<EasterDailyTaskChangeEventArgs>
{
    public static EasterDailyTaskChangeEventArgs Create() => Spawn();
}

/// <summary>Easter experience grew to this total.</summary>
public sealed class EasterExpChangeEventArgs : EventRecord<EasterExpChangeEventArgs>
{
    public int TokenNumber { get; private set; }

    public static EasterExpChangeEventArgs Create(int tokenNumber)
    {
        var record = Spawn();
        record.TokenNumber = tokenNumber;
        return record;
    }
}

/// <summary>The Easter milestone of this number, from 1, was claimed or skipped.</summary>
public sealed class EasterMilestoneChangeEventArgs : EventRecord<EasterMilestoneChangeEventArgs>
{
    public int TokenNumber { get; private set; }

    public static EasterMilestoneChangeEventArgs Create(int tokenNumber)
    {
        var record = Spawn();
        record.TokenNumber = tokenNumber;
        return record;
    }
}

/// <summary>The delay of a tutorial step ran out.</summary>
public sealed class GuideDelayEventArgs : EventRecord<GuideDelayEventArgs>
{
    public static GuideDelayEventArgs Create() => Spawn();
}

/// <summary>A lesson of the tutorial ended.</summary>
public sealed class GuideEndEventArgs : EventRecord<GuideEndEventArgs>
{
    public int GuideId { get; private set; }

    public static GuideEndEventArgs Create(int guideId)
    {
        var record = Spawn();
        record.GuideId = guideId;
        return record;
    }
}

/// <summary>The media contest has news for the player.</summary>
public sealed class MediaContestNoticeEventArgs : EventRecord<MediaContestNoticeEventArgs>
{
    public static MediaContestNoticeEventArgs Create() => Spawn();
}

/// <summary>The offer to speed up the media contest changed.</summary>
public sealed class MediaContestSpeedUpChangeEventArgs : EventRecord<MediaContestSpeedUpChangeEventArgs>
{
    public static MediaContestSpeedUpChangeEventArgs Create() => Spawn();
}

/// <summary>The casino entered a media contest.</summary>
public sealed class MediaEnrollEventArgs : EventRecord<MediaEnrollEventArgs>
{
    public static MediaEnrollEventArgs Create() => Spawn();
}

/// <summary>A medal was won; rank 1 is gold.</summary>
public sealed class MediaMedalChangeEventArgs : EventRecord<MediaMedalChangeEventArgs>
{
    public int MediaId { get; private set; }
    public int Rank { get; private set; }

    public static MediaMedalChangeEventArgs Create(int mediaId, int rank)
    {
        var record = Spawn();
        record.MediaId = mediaId;
        record.Rank = rank;
        return record;
    }
}

/// <summary>The media contest moved to its next stage.</summary>
public sealed class MediaStatusChangeEventArgs : EventRecord<MediaStatusChangeEventArgs>
{
    public static MediaStatusChangeEventArgs Create() => Spawn();
}

/// <summary>A vote was cast.</summary>
public sealed class MediaVoteChangeEventArgs : EventRecord<MediaVoteChangeEventArgs>
{
    public static MediaVoteChangeEventArgs Create() => Spawn();
}

/// <summary>A mission's goal is reached: just now (<c>Runtime</c>), or before this scene loaded.</summary>
public sealed class MissionAchievedEventArgs : EventRecord<MissionAchievedEventArgs>
{
    public int MissionId { get; private set; }
    public bool Runtime { get; private set; }

    public static MissionAchievedEventArgs Create(int missionId, bool runtime)
    {
        var record = Spawn();
        record.MissionId = missionId;
        record.Runtime = runtime;
        return record;
    }
}

/// <summary>A mission was claimed.</summary>
public sealed class MissionCompleteEventArgs : EventRecord<MissionCompleteEventArgs>
{
    public int MissionId { get; private set; }

    public static MissionCompleteEventArgs Create(int missionId)
    {
        var record = Spawn();
        record.MissionId = missionId;
        return record;
    }
}

/// <summary>A mission began.</summary>
public sealed class MissionCreateEventArgs : EventRecord<MissionCreateEventArgs>
{
    public int MissionId { get; private set; }

    public static MissionCreateEventArgs Create(int missionId)
    {
        var record = Spawn();
        record.MissionId = missionId;
        return record;
    }
}

/// <summary>A mission's slot closed, for its group has no more to give.</summary>
public sealed class MissionNumberChangeEventArgs : EventRecord<MissionNumberChangeEventArgs>
{
    public static MissionNumberChangeEventArgs Create() => Spawn();
}

/// <summary>A mission's progress changed.</summary>
public sealed class MissionProgressRefreshEventArgs : EventRecord<MissionProgressRefreshEventArgs>
{
    public int MissionId { get; private set; }

    public static MissionProgressRefreshEventArgs Create(int missionId)
    {
        var record = Spawn();
        record.MissionId = missionId;
        return record;
    }
}

/// <summary>The snow festival's keys or rewards changed.</summary>
public sealed class SnowFestivalRefreshViewEventArgs : EventRecord<SnowFestivalRefreshViewEventArgs>
{
    public bool Key { get; private set; }
    public bool Reward { get; private set; }

    public static SnowFestivalRefreshViewEventArgs Create(bool key, bool reward)
    {
        var record = Spawn();
        record.Key = key;
        record.Reward = reward;
        return record;
    }
}

/// <summary>The lounge gained an order slot.</summary>
public sealed class VipLoungeExtendOrderSlotEventArgs : EventRecord<VipLoungeExtendOrderSlotEventArgs>
{
    public int OrderSlotIndex { get; private set; }

    public static VipLoungeExtendOrderSlotEventArgs Create(int orderSlotIndex)
    {
        var record = Spawn();
        record.OrderSlotIndex = orderSlotIndex;
        return record;
    }
}

/// <summary>The gold chips waiting in the lounge changed.</summary>
public sealed class VipLoungeGoldChipsUpdateEventArgs : EventRecord<VipLoungeGoldChipsUpdateEventArgs>
{
    public static VipLoungeGoldChipsUpdateEventArgs Create() => Spawn();
}

/// <summary>The order in a lounge slot changed.</summary>
public sealed class VipLoungeUpdateOrderSlotEventArgs : EventRecord<VipLoungeUpdateOrderSlotEventArgs>
{
    public int OrderSlotIndex { get; private set; }

    public static VipLoungeUpdateOrderSlotEventArgs Create(int orderSlotIndex)
    {
        var record = Spawn();
        record.OrderSlotIndex = orderSlotIndex;
        return record;
    }
}

/// <summary>The lounge rose to the level of this row.</summary>
public sealed class VipLoungeUpgradeEventArgs : EventRecord<VipLoungeUpgradeEventArgs>
{
    public VipLoungeInfo VipLoungeInfo { get; private set; } = null!;

    public static VipLoungeUpgradeEventArgs Create(VipLoungeInfo vipLoungeInfo)
    {
        var record = Spawn();
        record.VipLoungeInfo = vipLoungeInfo;
        return record;
    }
}
