namespace Lunor.Rules;

/// <summary>A reward to grant, and how to present it.</summary>
public struct RewardData
{
    public RewardItemData[] rewards;
    public RewardEffectType effectType;

    /// <summary>Where the icons of a blast start.</summary>
    public Vector3 spawnPosition;

    /// <summary>Reads a reward string such as "1,5000;100,20".</summary>
    public static RewardData Parse(string source) => Create(Array.ConvertAll(source.Split(';'), RewardItemData.Parse));

    public static RewardData Create(params RewardItemData[] rewards) => new() { rewards = rewards };

    public static RewardData BlastReward(RewardItemType itemType, long number, Vector3 spawnPosition) =>
        new()
        {
            rewards = [RewardItemData.Create(itemType, number)],
            effectType = RewardEffectType.Blast,
            spawnPosition = spawnPosition,
        };
}

/// <summary>How a reward is presented.</summary>
public enum RewardEffectType
{
    /// <summary>Listed in the reward window.</summary>
    Standard,

    /// <summary>Icons burst from a point and fly to their counter.</summary>
    Blast,
}

/// <summary>One granted item as shown. Items that look alike are equal whatever their amounts, so they can merge.</summary>
public record struct RewardItemViewData
{
    public RewardItemType itemType;
    public string icon;
    public long number;

    public RewardItemViewData(RewardItemType itemType, string icon, long number) =>
        (this.itemType, this.icon, this.number) = (itemType, icon, number);

    public readonly bool Equals(RewardItemViewData other) => itemType == other.itemType && icon == other.icon;

    public override readonly int GetHashCode() => (icon?.GetHashCode() ?? 0) ^ (int)itemType;
}

/// <summary>Where a grant came from, for analytics.</summary>
public sealed class RewardTrackData
{
    public string resSource = "";
    public string shopDescription = "";
    public string chestId = "";
    public string gachaId = "";

    public static RewardTrackData None => new();

    public static RewardTrackData From(string resSource, string shopDescription = "") =>
        new() { resSource = resSource, shopDescription = shopDescription };
}
