using System.Globalization;

namespace KelFramework;

/// <summary>
/// Compares doubles with a tolerance, reads numbers from text that may hold none, and adds balances and counts so that
/// they stop at the ends of their type rather than wrap round.
/// </summary>
public static class NumberUtil
{
    private const double Tolerance = 1e-9;
    private const NumberStyles Styles =
        NumberStyles.Float | NumberStyles.AllowThousands | NumberStyles.AllowTrailingSign;

    public static bool DoublesEqual(double a, double b, double epsilon) =>
        double.IsFinite(a - b) && Math.Abs(a - b) < epsilon;

    public static bool DoubleGreaterThanEqual(double a, double b) => a > b || DoublesEqual(a, b, Tolerance);

    public static float ConvertToFloat(string? numberStr) => (float)ConvertToDouble(numberStr);

    public static double ConvertToDouble(string? numberStr) =>
        double.TryParse(numberStr?.Trim(), Styles, CultureInfo.InvariantCulture, out var number) ? number : 0;

    /// <summary>The sum, or the largest or smallest number there is where it goes past: a save may hold any.</summary>
    public static long SaturatingAdd(long a, long b) => long.CreateSaturating((Int128)a + b);

    /// <inheritdoc cref="SaturatingAdd(long, long)"/>
    public static int SaturatingAdd(int a, long b) => int.CreateSaturating((Int128)a + b);

    /// <inheritdoc cref="SaturatingAdd(long, long)"/>
    public static ulong SaturatingAdd(ulong a, ulong b) => ulong.CreateSaturating((UInt128)a + b);

    /// <summary>The product, or the largest or smallest number that there is when it goes beyond.</summary>
    public static long SaturatingMultiply(long a, long b) => long.CreateSaturating((Int128)a * b);
}
