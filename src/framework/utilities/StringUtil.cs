using System.Globalization;

namespace KelFramework;

/// <summary>Fills the patterns of addresses, names and keys the same way in every culture.</summary>
public static class StringUtil
{
    public static string Format(string format, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, format, values);
}
