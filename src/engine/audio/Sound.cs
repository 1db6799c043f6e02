namespace Lunor.Engine;

/// <summary>A mono clip. Its length is known up front; its samples are made only if something is there to hear it.</summary>
/// <remarks>
/// Sixteen bits a sample is all that the ear and the device take in, and a map's music held as floats would cost twice
/// the memory for as long as the game is open.
/// </remarks>
public sealed class Sound(float seconds, Func<short[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for 1, the loudest that a device plays.</summary>
    public const float FullScale = short.MaxValue;

    private readonly Lazy<short[]> _samples = new(render);
    private bool _isOrdered;

    public float Seconds { get; } = seconds;

    /// <summary>The samples, from -<see cref="FullScale"/> to <see cref="FullScale"/>. The first reading makes them.</summary>
    public short[] Samples => _samples.Value;

    /// <summary>The nearest sample to a level from -1 to 1.</summary>
    public static short ToSample(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * FullScale);

    /// <summary>The samples if they are made. If not, they are begun beside the game, so that no step waits for music.</summary>
    internal short[]? SamplesIfReady()
    {
        if (_samples.IsValueCreated)
            return _samples.Value;

        if (!_isOrdered)
            ThreadPool.QueueUserWorkItem(_ => _ = _samples.Value);
        _isOrdered = true;
        return null;
    }
}
