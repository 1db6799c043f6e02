namespace KelFramework;

/// <summary>What a window does when its animations end.</summary>
public sealed record AnimationCallback(Action AnimationOpenDone, Action AnimationCloseDone);

/// <summary>Tells a window when it has animated in or out. Without an animator both happen at once.</summary>
public sealed class UIAnimationListener : Component
{
    /// <summary>The animator's flag that starts the closing animation.</summary>
    public const string ExitParameter = "exit";

    private AnimationCallback? _animationCallback;

    /// <summary>Opens by itself; its two clips must end by calling the two "done" methods.</summary>
    public Animator? Target { get; set; }

    public void AddAnimationListener(AnimationCallback callback) => _animationCallback = callback;

    public void PlayShowAnimation()
    {
        if (Target == null)
            OnOpenAnimationDone();
    }

    public void PlayCloseAnimation()
    {
        if (Target is { IsRunning: true })
            Target.SetBool(ExitParameter, true);
        else
            OnCloseAnimationDone();
    }

    public void OnOpenAnimationDone() => _animationCallback?.AnimationOpenDone();

    public void OnCloseAnimationDone() => _animationCallback?.AnimationCloseDone();
}
