namespace Lunor.Engine;

/// <summary>Plays one sound at a time. Whether it is playing follows the steps, with or without a sound device.</summary>
public sealed class SoundSource : Component
{
    private Sound? _clip;
    private bool _isStarted;
    private double _startedAt;

    /// <summary>Changing the clip stops the source.</summary>
    public Sound? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
                Stop();
            _clip = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The sound fades with its distance from the <see cref="SoundListener"/>, and comes from its side.</summary>
    public bool Positional { get; set; }

    /// <summary>World units at which a positional sound has faded to nothing.</summary>
    public float Range { get; set; } = 18;

    public bool IsPlaying => _isStarted && (Loop || Clock.UnscaledElapsed - _startedAt < _clip!.Seconds);

    /// <summary>Plays the clip from its start; does nothing without one.</summary>
    public void Play()
    {
        if (_clip is null || !IsRunning)
            return;

        (_isStarted, _startedAt) = (true, Clock.UnscaledElapsed);
        App.State<Mixer>().Start(this, _clip);
    }

    public void Stop()
    {
        if (_isStarted)
            App.State<Mixer>().Stop(this);
        _isStarted = false;
    }

    protected override void OnDeactivate() => Stop();
}
