namespace Lunor.Content;

/// <summary>A balance figure as a function of a level, which counts from 1.</summary>
public readonly struct Curve(Func<int, double> valueAt)
{
    public double this[int level] => valueAt(level);

    public static Curve Linear(double first, double step) => new(level => first + step * (level - 1));

    public static Curve Geometric(double first, double growth) => new(level => first * Math.Pow(growth, level - 1));

    /// <summary>The geometric curve that reaches <paramref name="last"/> at level <paramref name="count"/>.</summary>
    public static Curve Between(double first, double last, int count) =>
        Geometric(first, count > 1 ? Math.Pow(last / first, 1.0 / (count - 1)) : 1);

    /// <summary>A figure cut to a few significant digits, as a price tag would show it.</summary>
    public static long Round(double value, int digits = 2)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(Math.Abs(value))) + 1 - digits));
        return checked((long)(Math.Round(value / unit) * unit));
    }

    public Curve Rounded(int digits = 2)
    {
        var exact = this;
        return new(level => Round(exact[level], digits));
    }

    public long[] Longs(int count) =>
        [.. Enumerable.Range(1, count).Select(valueAt).Select(value => checked((long)Math.Round(value)))];

    public int[] Ints(int count) => Array.ConvertAll(Longs(count), value => checked((int)value));
}
