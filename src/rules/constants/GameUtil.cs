namespace Lunor.Rules;

/// <summary>The gem price of waiting time.</summary>
public static class GameUtil
{
    public const int ONE_MIN_GEM = 3;
    public const int MIN_COST = 10;

    /// <summary>What skipping so many seconds costs; every started minute counts.</summary>
    public static int Time2GemNumber(int time)
    {
        if (time <= 0)
            return ONE_MIN_GEM;
        var minutes = (int)MathF.Ceiling(time / 60f);
        return Math.Max(minutes * ONE_MIN_GEM, MIN_COST);
    }
}
