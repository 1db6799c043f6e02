/*
 * Defines the voices as pure functions from a frequency and a time to a sample. Score calls Wave
 * once for each sample of a tone and multiplies in a short attack and the fade over Release, so a
 * wave here shapes just its own decay and colour. The waves are built from two helpers, Sine for
 * pitched partials and Noise for breath and percussion. Neither keeps state, so a tone comes out
 * the same each time it is made.
 */
using static System.MathF;

namespace Lunor.Content;

/// <summary>A voice: its wave at a frequency and a time in seconds, and how long it rings on after its note ends.</summary>
public sealed record Instrument(float Release, Func<float, float, float> Wave)
{
    public static readonly Instrument Marimba = new(
        0.25f,
        (f, t) => Sine(f * t) * Exp(-7 * t) + 0.3f * Sine(4 * f * t) * Exp(-32 * t)
    );

    /// <summary>
    /// The last factor is a tremolo: five times a second the level swings between 0.7 and 1.
    /// </summary>
    public static readonly Instrument Vibes = new(
        0.5f,
        (f, t) => (Sine(f * t) * Exp(-2.2f * t) + 0.18f * Sine(4 * f * t) * Exp(-9 * t)) * (0.85f + 0.15f * Sine(5 * t))
    );

    /// <summary>
    /// The upper partials are not whole multiples of the note, which makes the tone metallic.
    /// </summary>
    public static readonly Instrument Bell = new(
        0.6f,
        (f, t) =>
            Sine(f * t) * Exp(-4.5f * t)
            + 0.28f * Sine(2.76f * f * t) * Exp(-11 * t)
            + 0.1f * Sine(5.4f * f * t) * Exp(-22 * t)
    );

    public static readonly Instrument SteelPan = new(
        0.25f,
        (f, t) =>
            (Sine(f * t) + 0.55f * Sine(2.005f * f * t) * Exp(-3 * t) + 0.25f * Sine(3 * f * t) * Exp(-9 * t))
            * Exp(-4.5f * t)
            * 0.7f
    );

    public static readonly Instrument Keys = new(
        0.14f,
        (f, t) => Sine(f * t + 0.2f * Sine(f * t) * Exp(-5 * t)) * Exp(-2.4f * t)
    );

    public static readonly Instrument Pluck = new(
        0.12f,
        (f, t) => Sine(f * t + 0.3f * Sine(2 * f * t) * Exp(-14 * t)) * Exp(-6 * t)
    );

    /// <summary>
    /// The inner sines shift the phase: the first brightens the tone over its first 45 ms, the
    /// second is a vibrato that takes half a second to reach full depth.
    /// </summary>
    public static readonly Instrument Horn = new(
        0.1f,
        (f, t) =>
            Sine(f * t + 0.34f * Min(1, t * 22) * Sine(f * t) + 0.1f * Min(1, t * 2) * Sine(5.5f * t))
            * Min(1, t * 45)
            * (0.55f + 0.25f * Exp(-5 * t))
    );

    public static readonly Instrument Flute = new(
        0.12f,
        (f, t) => (Sine(f * t + 0.12f * Min(1, t * 2) * Sine(5 * t)) + 0.12f * Sine(2 * f * t)) * Min(1, t * 22) * 0.6f
    );

    public static readonly Instrument Bass = new(
        0.06f,
        (f, t) =>
            (Sine(f * t) + 0.4f * Sine(2 * f * t) * Exp(-5 * t) + 0.12f * Sine(3 * f * t) * Exp(-9 * t))
            * Exp(-2.2f * t)
    );

    /// <summary>A bubble: it slides up into its note.</summary>
    public static readonly Instrument Bloop = new(0.06f, (f, t) => Sine(f * (t + Exp(-45 * t) / 90)) * Exp(-22 * t));

    public static readonly Instrument Knock = new(
        0.05f,
        (f, t) =>
            Sine(f * t) * Exp(-55 * t)
            + 0.4f * Sine(2.3f * f * t) * Exp(-90 * t)
            + 0.25f * Noise(t, 5000) * Exp(-260 * t)
    );

    public static readonly Instrument Coin = new(
        0.16f,
        (f, t) => (Sine(f * t) + 0.45f * Sine(1.51f * f * t) + 0.2f * Sine(2.42f * f * t)) * Exp(-19 * t) * 0.6f
    );

    /// <summary>
    /// The decaying phase term adds about 84 Hz at the start and soon fades, so A1 (55 Hz) starts
    /// near 139 Hz and drops.
    /// </summary>
    public static readonly Instrument Kick = new(0.1f, (f, t) => Sine(f * t - 2.2f * Exp(-38 * t)) * Exp(-17 * t));

    // For the noises below, the note sets how bright they are.
    public static readonly Instrument Brush = new(0.08f, (f, t) => Noise(t, f * 8) * Exp(-26 * t));

    public static readonly Instrument Shaker = new(
        0.03f,
        (f, t) => (Noise(t, f * 16) - Noise(t, f * 4)) * Min(1, t * 180) * Exp(-60 * t)
    );

    /// <summary>
    /// The swell peaks at 0.17 s and is back to nothing at 0.34 s, where Min holds it, so a longer
    /// note adds silence.
    /// </summary>
    public static readonly Instrument Air = new(
        0.15f,
        (f, t) => Noise(t + 3 * t * t, f * 3) * Pow(Sin(Min(1, t / 0.34f) * PI), 2)
    );

    /// <summary>
    /// Takes turns, not radians. Whole turns are dropped first, and Floor makes that work below
    /// zero too: -2.2 turns become 0.8.
    /// </summary>
    private static float Sine(float turns) => Sin(Tau * (turns - Floor(turns)));

    /// <summary>A line through random points, so many a second. It is the same at every hearing.</summary>
    private static float Noise(float t, float rate)
    {
        // The cast drops the fraction, which then sets the place between two points: at a rate of
        // 5000, 0.0003 s is 1.5, halfway from point 1 to point 2. The time must not be negative.
        var point = (uint)(t * rate);
        return float.Lerp(Height(point), Height(point + 1), t * rate - point);

        static float Height(uint point)
        {
            // Scrambles the point's number, relying on the product to wrap round. Without the + 1,
            // point 0 would stay 0 through each step.
            point = (point + 1) * 0x9E3779B1;
            point = (point ^ point >> 15) * 0x85EBCA6B;
            return (int)(point ^ point >> 13) / (float)int.MaxValue;
        }
    }
}
