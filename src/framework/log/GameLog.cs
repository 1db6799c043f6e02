namespace KelFramework;

/// <summary>
/// Where the framework and the game write: a message with its values filled into "{0}" and the like, or any object,
/// null included. It writes to the engine's <see cref="Log"/>, which the engine and the desktop use directly.
/// </summary>
public static class GameLog
{
    public static void Info(object? message) => Log.Info(TextOf(message));

    public static void Info(string format, params ReadOnlySpan<object?> values) => Log.Info(Fill(format, values));

    public static void Warning(object? message) => Log.Warning(TextOf(message));

    public static void Warning(string format, params ReadOnlySpan<object?> values) => Log.Warning(Fill(format, values));

    public static void Error(object? message) => Log.Error(TextOf(message));

    public static void Error(string format, params ReadOnlySpan<object?> values) => Log.Error(Fill(format, values));

    private static string TextOf(object? message) => message?.ToString() ?? "Null";

    // A message without values is no format, and may hold braces.
    private static string Fill(string format, ReadOnlySpan<object?> values) =>
        values.IsEmpty ? format : StringUtil.Format(format, values);
}
