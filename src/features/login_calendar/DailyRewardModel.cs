namespace Lunor.Features;

/// <summary>The player's place in the login calendar.</summary>
public sealed class DailyRewardModel : DataModelBase
{
    /// <summary>The next day to claim; never beyond the last row.</summary>
    public int claimIndex;

    /// <summary>Local midnight, in Unix seconds, of the day of the last claim.</summary>
    public ulong claimTime;
    public bool active;
}
