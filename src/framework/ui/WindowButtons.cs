namespace KelFramework;

/// <summary>A button that its window binds by the node's name. The game's widgets implement it.</summary>
public interface IWindowButton
{
    Node Node { get; }

    /// <summary>Replaces the callback.</summary>
    void AddListener(Action action);

    void RemoveListener();
}

/// <summary>A button that shows a reward video and reports to its window how the video ended.</summary>
public interface IVideoButton
{
    Action<string, bool>? OnRewardVideoDone { get; set; }
}
