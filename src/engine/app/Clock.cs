namespace Lunor.Engine;

/// <summary>Game time, which advances by whole steps, and the host's wall clock.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>Seconds in one step, whatever the time scale.</summary>
    public const float UnscaledDelta = 1f / StepsPerSecond;

    /// <summary>Scaled seconds between two fixed steps.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Scaled seconds in this step.</summary>
    public static float Delta => Now.Delta;

    /// <summary>The speed of game time, from the next step on; 0 stops it.</summary>
    public static float Scale
    {
        get => Now.Scale;
        set => Now.Scale = Math.Max(0, value);
    }

    /// <summary>Scaled seconds since the launch.</summary>
    public static double Elapsed => Now.Elapsed;

    /// <summary>Seconds stepped since the launch.</summary>
    public static double UnscaledElapsed => (double)Now.Steps / StepsPerSecond;

    public static long StepCount => Now.Steps;

    public static DateTime UtcNow => App.Host.Time.GetUtcNow().UtcDateTime;

    /// <summary>The time on the player's wall. Convert it through <see cref="Zone"/>, never by its kind.</summary>
    public static DateTime LocalNow => App.Host.Time.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => App.Host.Time.LocalTimeZone;

    private static Reading Now => App.State<Reading>();

    internal static void Advance()
    {
        var now = Now;
        var seconds = (double)now.Scale / StepsPerSecond;
        now.Steps++;
        now.Delta = UnscaledDelta * now.Scale;
        now.Elapsed += seconds;
        now.FixedBacklog += seconds;
    }

    internal static bool TakeFixedStep()
    {
        if (Now.FixedBacklog < FixedDelta)
            return false;

        Now.FixedBacklog -= FixedDelta;
        return true;
    }

    private sealed class Reading
    {
        public float Scale = 1;
        public float Delta = UnscaledDelta;
        public double Elapsed;
        public double FixedBacklog;
        public long Steps;
    }
}
