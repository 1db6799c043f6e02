namespace Lunor.Features;

/// <summary>The saved Easter event.</summary>
public sealed class EasterModel : DataModelBase
{
    public int currentToken;

    /// <summary>The next milestone to claim; those before it are claimed or skipped.</summary>
    public int claimedIndex;
    public int exp;
    public bool firstEnterEaster = true;
    public int claimPackIndex;
    public int usedVideo;

    /// <summary>Unix seconds after which the videos are counted anew.</summary>
    public ulong resetVideoTime;
}

/// <summary>The saved Easter tasks of one day. Entry i belongs to row i of their table.</summary>
public sealed class EasterDailyTaskModel : DataModelBase
{
    /// <summary>Unix seconds at which the day ends.</summary>
    public ulong endTime;
    public List<EasterDailyTaskModelInfo> taskModelInfos = [];
}

/// <summary>The progress of one Easter task.</summary>
public sealed class EasterDailyTaskModelInfo
{
    public int taskId;
    public int value;
    public bool claimed;
}
