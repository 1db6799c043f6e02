namespace Lunor.Rules;

/// <summary>The ways to pay for opening a chest.</summary>
[Flags]
public enum OpenMode
{
    None = 0,
    Free = 1,
    RewardVideo = 2,
    ChestKey = 4,
    Gem = 8,
}
