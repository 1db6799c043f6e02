namespace Lunor.Rules;

/// <summary>One reward line of a mission group or of a daily-task stage.</summary>
public sealed class DailyTaskRewardInfo
{
    public const int Customers = 0;
    public const int Resource = 1;

    public int type;

    /// <summary>The side of the chest on which the daily-task page shows the line.</summary>
    public bool left;

    /// <summary>A <see cref="ResourceItemType"/>, or the rarity of the random customers.</summary>
    public int param;
    public int number;
}
