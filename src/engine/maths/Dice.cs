namespace Lunor.Engine;

/// <summary>The launch's random generator. Reseeding is cheap, and neighbouring seeds give unrelated rolls.</summary>
public static class Dice
{
    /// <summary>A number from 0 up to, but never reaching, 1.</summary>
    public static float Value => (App.State<Generator>().Next() >> 40) / (float)(1 << 24);

    public static void Seed(int seed) => App.State<Generator>().Reseed(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but never reaching, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)(App.State<Generator>().Next() % (ulong)((long)max - min)));

    public static float Range(float min, float max) => min + (max - min) * Value;

    private sealed class Generator
    {
        private const ulong GoldenGamma = 0x9E3779B97F4A7C15;

        private ulong _state = Scramble((uint)App.Host.Seed);

        public ulong Next() => Scramble(_state += GoldenGamma);

        // The stream so far stays in the mix. Callers seed from the clock, and a clock that stands still
        // within a step would otherwise make every roll of that step the same.
        public void Reseed(int seed) => _state = Scramble(Next() ^ (uint)seed);

        private static ulong Scramble(ulong x)
        {
            x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9;
            x = (x ^ (x >> 27)) * 0x94D049BB133111EB;
            return x ^ (x >> 31);
        }
    }
}
