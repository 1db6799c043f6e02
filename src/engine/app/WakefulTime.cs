namespace Lunor.Engine;

/// <summary>
/// A wall clock that does not leap when the machine sleeps. It holds still until <see cref="CatchUp"/> has told the game of
/// a pause, so the time away counts as an absence and is not lost to whoever reads the clock first.
/// </summary>
public sealed class WakefulTime(TimeProvider wall) : TimeProvider
{
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(10);

    private DateTimeOffset _lastAwake = wall.GetUtcNow();

    public override TimeZoneInfo LocalTimeZone => wall.LocalTimeZone;

    public override DateTimeOffset GetUtcNow()
    {
        var now = wall.GetUtcNow();
        return now - _lastAwake > LongestFrame ? _lastAwake : now;
    }

    /// <summary>Call it before every frame, and before ending a pause.</summary>
    public void CatchUp(App app)
    {
        var now = wall.GetUtcNow();
        var slept = now - _lastAwake > LongestFrame && !app.Paused;
        if (slept)
            app.Paused = true;
        _lastAwake = now;
        if (slept)
            app.Paused = false;
    }
}
