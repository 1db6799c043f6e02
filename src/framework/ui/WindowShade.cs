namespace KelFramework;

/// <summary>What a window hides of the windows behind it, for as long as it is open.</summary>
public enum Cover
{
    /// <summary>Everything behind stays in view: a dock, a banner, a toast.</summary>
    Nothing,

    /// <summary>Every window behind but the docks, so that only the front dialog reads.</summary>
    Dialogs,

    /// <summary>Every window behind, the docks too: a presentation on a curtain of its own.</summary>
    Everything,
}

/// <summary>Marks the shade of a window, which says what the window hides of those behind it.</summary>
public sealed class WindowShade : Component
{
    public Cover Hides { get; init; } = Cover.Dialogs;
}

/// <summary>Fades a window out while one in front hides it, and back in when it is uncovered.</summary>
internal sealed class WindowVeil(GroupAlpha alpha) : Component
{
    private const float FadeSeconds = 0.15f;

    private readonly GroupAlpha _alpha = alpha;

    public bool Covered { get; private set; }

    /// <param name="atOnce">For a window that has not been seen yet.</param>
    public void Cover(bool covered, bool atOnce)
    {
        Covered = covered;
        _alpha.TakesInput = !covered;
        if (atOnce)
            _alpha.Alpha = covered ? 0 : 1;
    }

    protected override void OnLateStep()
    {
        var step = Clock.UnscaledDelta / FadeSeconds;
        _alpha.Alpha = Covered ? Math.Max(0, _alpha.Alpha - step) : Math.Min(1, _alpha.Alpha + step);
    }
}
