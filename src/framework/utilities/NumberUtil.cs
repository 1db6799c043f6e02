using System.Globalization;

namespace KelFramework;

/// <summary>Compares doubles with a tolerance, and reads numbers from text that may hold none.</summary>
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
}
