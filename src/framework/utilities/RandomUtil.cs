namespace KelFramework;

/// <summary>The game's random picks. Each first reseeds the dice from the clock, if that has moved.</summary>
public static class RandomUtil
{
    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max)
    {
        Reseed();
        return Dice.Range(min, max);
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max)
    {
        Reseed();
        return Dice.Range(min, max);
    }

    public static int Index(int count) => Range(0, count);

    /// <summary>True <paramref name="rate"/> times in a hundred.</summary>
    public static bool Hit(int rate) => rate > 0 && rate >= Range(1, 101);

    /// <summary>True with the probability <paramref name="rate"/>.</summary>
    public static bool Hit(float rate) => rate > 0 && Range(0f, 1f) <= rate;

    /// <summary>An index picked in proportion to its weight; 0 when no weight is positive.</summary>
    public static int Rand(IReadOnlyList<int> rate)
    {
        var drawn = Range(1, rate.Sum() + 1);
        for (int index = 0, sum = 0; index < rate.Count; index++)
        {
            sum += rate[index];
            if (sum >= drawn)
                return index;
        }
        return 0;
    }

    /// <summary>A point of the level disc of radius <paramref name="unit"/> around the position.</summary>
    public static Vector3 RandomPositionXZ(Vector3 position, int unit)
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return position + new Vector3(cos, 0, sin) * MathF.Sqrt(Range(0f, 1f)) * unit;
    }

    private static void Reseed()
    {
        var last = App.State<LastSeed>();
        var seed = unchecked((int)TimeUtil.Now.Ticks);
        if (seed == last.Value)
            return;
        last.Value = seed;
        Dice.Seed(seed);
    }

    private sealed class LastSeed
    {
        public int Value;
    }
}
