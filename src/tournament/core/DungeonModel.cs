namespace Lunor.Tournament;

public enum DungeonStatus
{
    Locked,

    /// <summary>A campaign exists. It may be past its end, and wait for its rewards to be claimed.</summary>
    InProgress,
    Cooldown,
}

/// <summary>Where the tournament stands. All maps share it.</summary>
public sealed class DungeonModel : DataModelBase
{
    /// <summary>The map of this campaign, or of the last.</summary>
    public DungeonType dungeonType;
    public DungeonStatus status;

    /// <summary>The end of the campaign, or of the break.</summary>
    public ulong expirationTimestamp;
    public int startCount;
    public DungeonLevelModelInfo? levelModelInfo;

    /// <summary>This campaign's map has been entered, and so has been reset.</summary>
    public bool visited;
    public bool isHintDisplayed;

    // How things stood when the player was last on a tournament map, for the notice on the main map.
    public ulong lastOnlineTime;
    public bool hasFreeResourcePack = true;
    public bool hasEnoughGameCoins;
}

/// <summary>The progress of one campaign.</summary>
public sealed class DungeonLevelModelInfo
{
    public List<int> claimedRewards = [];
    public List<int> claimedPremiumRewards = [];
    public bool isPremiumPass;
    public long score;

    /// <summary>How many thresholds the score has reached.</summary>
    public int milestone;
}

/// <summary>A milestone as views see it. Both scores are counted from the milestone before.</summary>
public record struct DungeonMilestoneDTO(
    long curScore,
    long targetScore,
    RewardItemData normalReward,
    RewardItemData premiumReward,
    bool normalIsClaimed,
    bool premiumIsClaimed,
    bool isPremium
);
