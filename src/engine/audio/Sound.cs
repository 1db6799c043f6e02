namespace Lunor.Engine;

/// <summary>A mono clip. Its length is known up front; its samples are made only if something is there to hear it.</summary>
public sealed class Sound(float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(render);
    private bool _isOrdered;

    public float Seconds { get; } = seconds;

    /// <summary>The samples, from -1 to 1. The first reading makes them.</summary>
    public float[] Samples => _samples.Value;

    /// <summary>The samples if they are made. If not, they are begun beside the game, so that no step waits for music.</summary>
    internal float[]? SamplesIfReady()
    {
        if (_samples.IsValueCreated)
            return _samples.Value;

        if (!_isOrdered)
            ThreadPool.QueueUserWorkItem(_ => _ = _samples.Value);
        _isOrdered = true;
        return null;
    }
}
