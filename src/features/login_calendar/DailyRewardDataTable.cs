namespace Lunor.Features;

/// <summary>The reward of one day of the login calendar.</summary>
public sealed class DailyRewardInfo
{
    public enum RewardType
    {
        Cash = 0,
        Gem = 1,
        BlueCard = 2,
        PurpleCard = 3,
    }

    public RewardType rewardType;
    public string rewardBg = "";
    public string rewardIcon = "";

    /// <summary>A sprite behind the icon; empty for none.</summary>
    public string effectBg = "";
    public int title;
    public int name;
    public int rewardNumber;
}

/// <summary>The days of the login calendar, in order.</summary>
public sealed class DailyRewardDataTable : IDataTable<DailyRewardInfo>
{
    public List<DailyRewardInfo> Values = [];
}
