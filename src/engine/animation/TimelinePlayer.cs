namespace Lunor.Engine;

/// <summary>Plays one clip on the nodes below it. It waits to be told, unless it is scenery that moves by itself.</summary>
public sealed class TimelinePlayer(Clip clip) : ClipPlayer
{
    public Clip Clip { get; } = clip;

    /// <summary>Seconds into the clip.</summary>
    public double Time { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>A player that runs from the start and costs next to nothing while out of sight.</summary>
    public static TimelinePlayer Scenery(Clip clip, float startSeconds = 0) =>
        new(clip)
        {
            IsPlaying = true,
            PoseOnlyWhenSeen = true,
            Time = startSeconds,
        };

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    /// <summary>Shows the moment <see cref="Time"/>.</summary>
    public void Evaluate() => PoseChanged();

    protected override void OnActivate()
    {
        base.OnActivate();
        PoseChanged();
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        Time += seconds;
        IsPlaying = Clip.Loop || Time < Clip.Seconds;
        PoseChanged();
    }

    private protected override void Pose() => Rig.Show(Clip, Clip.Progress(Clip.Plays(Time)));
}
