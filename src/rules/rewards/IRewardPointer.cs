namespace Lunor.Rules;

/// <summary>Where the icons of one kind of reward fly to: a counter on the screen.</summary>
public interface IRewardPointer
{
    RewardItemType ItemType { get; }

    Vector3 TargetPosition { get; }

    /// <summary>The sorting order of the counter's canvas: the front-most counter of a kind takes the icons.</summary>
    int RenderOrder { get; }

    /// <summary>Whether its counter has gone, with the window that held it.</summary>
    bool IsDestroyed { get; }

    void AddAnimationCount(int count);

    void CompleteAnimation();
}
