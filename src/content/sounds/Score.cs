using System.Runtime.InteropServices;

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

    private static int LengthOf(Tone tone) => (int)((tone.Seconds + tone.Voice.Release) * Sound.SampleRate);

    /// <summary>Writes a tone's samples over the start of a buffer, and gives that part.</summary>
    private static Span<float> Synthesise(Tone tone, float[] buffer)
    {
        var frequency = 440 * MathF.Pow(2, (tone.Pitch - 69) / 12f);
        var samples = buffer.AsSpan(0, LengthOf(tone));
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / Sound.SampleRate;
            var fade = 1 - Maths.Clamp01((t - tone.Seconds) / tone.Voice.Release);
            samples[i] = tone.Voice.Wave(frequency, t) * Math.Min(1, t / AttackSeconds) * fade * fade;
        }
        return samples;
    }

    private static void MixInto(Span<float> mix, ReadOnlySpan<float> samples, float at, float volume)
    {
        var start = (int)(at * Sound.SampleRate);
        for (var i = 0; i < samples.Length; i++)
            mix[(start + i) % mix.Length] += samples[i] * volume;
    }

    /// <summary>
    /// Adds the echoes to a mix in place. Each sample is summed from the last one back: the earlier samples that its
    /// echoes repeat are then still dry, but for those round the end of the loop, of which a dry copy is kept.
    /// </summary>
    private static void AddEchoes(Span<float> mix)
    {
        var length = mix.Length;
        var delays = Echoes.Select(echo => (int)(echo.Delay * Sound.SampleRate) % length).ToArray();
        var reach = Math.Min(length, delays.Max());
        var dryEnd = mix[^reach..].ToArray();
        for (var j = length - 1; j >= 0; j--)
        {
            var sample = mix[j];
            for (var echo = 0; echo < Echoes.Length; echo++)
            {
                var i = j - delays[echo];
                sample += (i >= 0 ? mix[i] : dryEnd[i + reach]) * Echoes[echo].Gain;
            }
            mix[j] = sample;
        }
    }

    private Sound Render(float seconds, float peak) => new(seconds, () => Mix(seconds, peak));

    /// <remarks>
    /// The mix is summed in memory of its own, which goes back to the system as soon as the samples are made. On the
    /// collector's heap, the floats of a map's music (some 11 MB) would stay in the process until its next full
    /// collection, which a game at rest may not see for hours.
    /// </remarks>
    private unsafe short[] Mix(float seconds, float peak)
    {
        var length = (int)(seconds * Sound.SampleRate);
        var memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));
        try
        {
            var mix = new Span<float>(memory, length);
            // One buffer serves every tone in turn, since a tone is done with once its notes are in the mix.
            var tone = new float[_notes.Max(note => LengthOf(note.Tone))];
            foreach (var alike in _notes.GroupBy(note => note.Tone))
            {
                var samples = Synthesise(alike.Key, tone);
                foreach (var note in alike)
                    MixInto(mix, samples, note.At, note.Volume);
            }
            AddEchoes(mix);

            var loudest = 0f;
            foreach (var sample in mix)
                loudest = Math.Max(loudest, Math.Abs(sample));
            var scale = peak / loudest;
            var quantised = new short[length];
            for (var i = 0; i < length; i++)
                quantised[i] = Sound.ToSample(mix[i] * scale);
            return quantised;
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private readonly record struct Tone(Instrument Voice, int Pitch, float Seconds);

    private readonly record struct Note(float At, float Volume, Tone Tone);
}
