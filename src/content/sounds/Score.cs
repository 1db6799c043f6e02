namespace Lunor.Content;

/// <summary>Notes in time, and the sound that they make.</summary>
public sealed class Score
{
    private const float AttackSeconds = 0.003f;
    private const string Letters = "C D EF G A B";

    private static readonly (float Delay, float Gain)[] Echoes = [(0.071f, 0.13f), (0.149f, 0.1f), (0.233f, 0.06f)];

    private readonly List<Note> _notes = [];

    /// <summary>A name such as "C4", "F#5" or "Bb3" as a number of semitones, middle C being 60.</summary>
    public static int Pitch(string name) => PitchClass(name[..^1]) + 12 * (name[^1] - '0' + 1);

    public static int PitchClass(string name) =>
        Letters.IndexOf(name[0])
        + (
            name.EndsWith('#') ? 1
            : name[1..] == "b" ? -1
            : 0
        );

    public Score Add(Instrument voice, float at, int pitch, float seconds, float volume)
    {
        _notes.Add(new(at, volume, new(voice, pitch, MathF.Round(seconds, 3))));
        return this;
    }

    /// <summary>Adds notes at an even pace: "C4+E4" is a chord, "-" holds on, "." rests, and "|" is for the eye.</summary>
    public Score Line(Instrument voice, string notes, float step, float volume = 1, float at = 0) =>
        Line(voice, notes, slot => at + slot * step, volume);

    public Score Line(Instrument voice, string notes, Func<int, float> timeOf, float volume)
    {
        var slots = notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slots[slot] is "-" or ".")
                continue;

            var end = slot + 1 + slots.Skip(slot + 1).TakeWhile(next => next == "-").Count();
            foreach (var name in slots[slot].Split('+'))
                Add(voice, timeOf(slot), Pitch(name), timeOf(end) - timeOf(slot), volume);
        }
        return this;
    }

    /// <summary>Strews short notes unevenly over a time, thinning out: coins falling, hands clapping.</summary>
    public Score Scatter(Instrument voice, string lowest, int count, float seconds, float volume = 1, float at = 0)
    {
        const float Golden = 0.618034f;
        for (var i = 0; i < count; i++)
        {
            var (share, jitter) = ((float)i / count, i * Golden % 1);
            Add(
                voice,
                at + seconds * (i + jitter * 0.8f) / count,
                Pitch(lowest) + (int)(jitter * 7),
                0.04f,
                volume * (1 - 0.65f * share)
            );
        }
        return this;
    }

    /// <param name="peak">The loudest sample, from 0 to 1.</param>
    public Sound ToSound(float peak = 0.5f) =>
        Render(_notes.Max(note => note.At + note.Tone.Seconds + note.Tone.Voice.Release) + Echoes[^1].Delay, peak);

    /// <summary>A sound of an exact length. What rings past its end is heard at its start, so it loops with no seam.</summary>
    public Sound ToLoop(float seconds, float peak) => Render(seconds, peak);

    private static float[] Synthesise(Tone tone)
    {
        var frequency = 440 * MathF.Pow(2, (tone.Pitch - 69) / 12f);
        var samples = new float[(int)((tone.Seconds + tone.Voice.Release) * Sound.SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Sound.SampleRate;
            var fade = 1 - Maths.Clamp01((t - tone.Seconds) / tone.Voice.Release);
            samples[i] = tone.Voice.Wave(frequency, t) * Math.Min(1, t / AttackSeconds) * fade * fade;
        }
        return samples;
    }

    private static void MixInto(float[] mix, float[] samples, float at, float volume)
    {
        var start = (int)(at * Sound.SampleRate);
        for (var i = 0; i < samples.Length; i++)
            mix[(start + i) % mix.Length] += samples[i] * volume;
    }

    private Sound Render(float seconds, float peak) => new(seconds, () => Mix(seconds, peak));

    private float[] Mix(float seconds, float peak)
    {
        var dry = new float[(int)(seconds * Sound.SampleRate)];
        foreach (var alike in _notes.GroupBy(note => note.Tone))
        {
            var samples = Synthesise(alike.Key);
            foreach (var note in alike)
                MixInto(dry, samples, note.At, note.Volume);
        }

        float[] mix = [.. dry];
        foreach (var (delay, gain) in Echoes)
            MixInto(mix, dry, delay, gain);

        var scale = peak / mix.Max(Math.Abs);
        foreach (ref var sample in mix.AsSpan())
            sample *= scale;
        return mix;
    }

    private readonly record struct Tone(Instrument Voice, int Pitch, float Seconds);

    private readonly record struct Note(float At, float Volume, Tone Tone);
}
