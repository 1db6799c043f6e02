namespace Lunor.Engine;

/// <summary>Turns the real time that passes into whole steps, sixty a second whatever the display's rate.</summary>
public sealed class StepPacer
{
    /// <summary>A machine further behind than this slows the game down, rather than never drawing again.</summary>
    public const int MostStepsAtOnce = 12;

    /// <summary>
    /// Behind a cover, such as the launch screen, a long frame is the game loading, not a machine falling behind: up to
    /// two seconds of steps are made up at once, so that the waits behind it end when they would without it.
    /// </summary>
    public const int MostStepsAtOnceCovered = 2 * Clock.StepsPerSecond;

    /// <summary>A step may run this much of itself early, so that a 60 Hz display's jitter neither skips nor doubles one.</summary>
    private const double Slack = 0.25;

    private double _owed;

    public TimeSpan UntilNextStep => TimeSpan.FromSeconds(Math.Max(0, 1 - _owed) / Clock.StepsPerSecond);

    public int StepsFor(TimeSpan passed, bool covered = false)
    {
        _owed = Math.Min(
            _owed + passed.TotalSeconds * Clock.StepsPerSecond,
            covered ? MostStepsAtOnceCovered : MostStepsAtOnce
        );
        var steps = (int)(_owed + Slack);
        _owed -= steps;
        return steps;
    }
}
