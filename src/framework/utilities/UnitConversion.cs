using System.Globalization;

namespace KelFramework;

/// <summary>Writes amounts for the screens: grouped in threes, and from nine digits on as whole millions.</summary>
public static class UnitConversion
{
    private const int DigitsForMillions = 9;
    private const int DigitsOfAMillion = 6;

    // Counters write an amount in every step while they run, so the text is made in one piece.
    private const int StackLength = 64;

    public static string Convert(string num) => Convert(num.AsSpan());

    public static string ConvertToUnitString(int number) => ConvertToUnitString((long)number);

    public static string ConvertToUnitString(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var length, provider: CultureInfo.InvariantCulture);
        return Convert(digits[..length]);
    }

    public static string ConvertToUnitString(double number) => Convert(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>Fractions are never shown.</summary>
    public static string FloatFormat(float num) => "";

    private static string Convert(ReadOnlySpan<char> num)
    {
        // Each leading minus stays, and what follows it is written on its own.
        var signs = num.Length - num.TrimStart('-').Length;
        var digits = num[signs..];
        var millions = digits.Length >= DigitsForMillions;
        if (millions)
            digits = digits[..^DigitsOfAMillion];

        var length = signs + digits.Length + Math.Max(digits.Length - 1, 0) / 3 + (millions ? 1 : 0);
        var text = length <= StackLength ? stackalloc char[length] : new char[length];
        text[..signs].Fill('-');
        var at = signs;
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && (digits.Length - i) % 3 == 0)
                text[at++] = ',';
            text[at++] = digits[i];
        }
        if (millions)
            text[at] = 'M';
        return new string(text);
    }
}
