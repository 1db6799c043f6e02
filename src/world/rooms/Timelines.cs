/*
 * Finds a model's timeline by its node name and moves it between two states, running from the
 * start or resting at time zero.
 */
namespace Lunor.World;

/// <summary>How the simulation finds and drives the timelines that move the staff inside a model.</summary>
internal static class Timelines
{
    public static TimelinePlayer? FindTimeline(this Node model, int index)
    {
        var name = $"{GameConst.ModTimeline}_{index}";
        return model.Subtree().FirstOrDefault(node => node.Name == name)?.Get<TimelinePlayer>();
    }

    /// <summary>
    /// Can be called on every step: it acts only when the wanted state differs from the current
    /// one, so a running timeline is not rewound.
    /// </summary>
    public static void KeepPlaying(this TimelinePlayer timeline, bool playing)
    {
        if (playing && !timeline.IsPlaying)
            timeline.PlayFromStart();
        else if (!playing && timeline.IsPlaying)
            timeline.StopAtStart();
    }

    public static void PlayFromStart(this TimelinePlayer timeline)
    {
        timeline.Time = 0;
        timeline.Play();
    }

    public static void StopAtStart(this TimelinePlayer timeline)
    {
        timeline.Time = 0;
        timeline.Stop();
        // Applies the pose at time zero, so the staff do not stay frozen mid-movement.
        timeline.Evaluate();
    }
}
