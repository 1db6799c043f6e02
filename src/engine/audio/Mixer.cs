namespace Lunor.Engine;

/// <summary>Adds up what the sources play. The host draws samples from it on the main thread, between steps.</summary>
public sealed class Mixer
{
    private const float Headroom = 0.7f;

    private readonly List<Voice> _voices = [];

    internal SoundListener? Listener { get; set; }

    /// <summary>Fills a buffer with the next left and right samples in turn, at <see cref="Sound.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        foreach (var voice in _voices)
            voice.AddTo(stereo, GainOf(voice.Source));
        _voices.RemoveAll(static voice => voice.IsSpent);

        // Many sounds at once bend towards full scale in place of cracking at it.
        foreach (ref var sample in stereo)
            sample = MathF.Tanh(sample * Headroom);
    }

    internal void Start(SoundSource source, Sound clip)
    {
        Stop(source);
        _voices.Add(new(source, clip));
    }

    internal void Stop(SoundSource source)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (_voices[i].Source == source)
                _voices.RemoveAt(i);
        }
    }

    private Vector2 GainOf(SoundSource source)
    {
        var volume = source.Mute ? 0 : source.Volume;
        if (!source.Positional || Listener is not { IsRunning: true })
            return new(volume);

        var offset = source.Node.Position - Listener.Node.Position;
        var side = Math.Clamp(Vector3.Dot(offset, Listener.Node.Right) / source.Range, -1, 1);
        return new Vector2(Math.Min(1, 1 - side), Math.Min(1, 1 + side))
            * volume
            * Maths.Clamp01(1 - offset.Length() / source.Range);
    }

    private sealed class Voice(SoundSource source, Sound clip)
    {
        private int _cursor;

        public SoundSource Source { get; } = source;
        public bool IsSpent { get; private set; }

        public void AddTo(Span<float> stereo, Vector2 gain)
        {
            if (clip.SamplesIfReady() is not { Length: > 0 } samples)
                return;

            gain /= Sound.FullScale;
            for (var i = 0; i + 1 < stereo.Length && !IsSpent; i += 2)
            {
                stereo[i] += samples[_cursor] * gain.X;
                stereo[i + 1] += samples[_cursor] * gain.Y;
                if (++_cursor == samples.Length)
                    (_cursor, IsSpent) = (0, !Source.Loop);
            }
        }
    }
}
