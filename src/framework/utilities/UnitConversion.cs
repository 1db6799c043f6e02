using System.Globalization;

namespace KelFramework;

/// <summary>Writes amounts for the screens: grouped in threes, and from nine digits on as whole millions.</summary>
public static class UnitConversion
{
    private const int DigitsForMillions = 9;
    private const int DigitsOfAMillion = 6;

    public static string Convert(string num)
    {
        if (num.StartsWith('-'))
            return "-" + Convert(num[1..]);
        return num.Length >= DigitsForMillions ? Group(num[..^DigitsOfAMillion]) + "M" : Group(num);
    }

    public static string ConvertToUnitString(int number) => ConvertToUnitString((long)number);

    public static string ConvertToUnitString(long number) => Convert(number.ToString(CultureInfo.InvariantCulture));

    public static string ConvertToUnitString(double number) => Convert(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Fractions are never shown.</summary>
    public static string FloatFormat(float num) => "";

    private static string Group(string digits) => digits.Length <= 3 ? digits : $"{Group(digits[..^3])},{digits[^3..]}";
}
