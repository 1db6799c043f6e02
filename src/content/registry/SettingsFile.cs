using System.Text.Json;

namespace Lunor.Content;

/// <summary>The file that ships with the program and holds the cipher pairs, the links and the debug switch.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>Every member as text: a string as it is, anything else as written ("true", "3").</summary>
    public static Dictionary<string, string> Read(string? path = null)
    {
        path ??= Path.Combine(Host.ShippedFolder, Name);
        try
        {
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            return members.ToDictionary(member => member.Key, member => TextOf(member.Value));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"{path} cannot be read: {fault.Message}");
        }
    }

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
