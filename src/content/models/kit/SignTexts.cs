using System.Globalization;

namespace Lunor.Content;

/// <summary>The words on the signs in the world, which are painted into a model when it is made.</summary>
public static class SignTexts
{
    public const int VipLounge = 1_198_200;
    public const int Casino = 1_198_201;
    public const int Taxi = 1_198_202;
    public const int Jackpot = 1_198_203;
    public const int Press = 1_198_204;
    public const int Radio = 1_198_205;
    public const int Tv = 1_198_206;

    private const int FirstRoomSign = 1_198_000;
    private const string FileName = "texts/signs.txt";

    private static readonly Lazy<Dictionary<int, string>> Written = new(ReadFile);

    /// <summary>The sign over the door of a room of this kind.</summary>
    public static int Of(RoomType type) => FirstRoomSign + (int)type;

    /// <summary>
    /// The words of a sign in the game's language. Models are also made where the game has not started, to measure,
    /// check or picture them; there the sign reads as its text file has it.
    /// </summary>
    public static string Text(int id) =>
        KelFrameworkEntry.IsStarted ? Loc.Text(id)
        : Written.Value.TryGetValue(id, out var text) ? text
        : LocalizationModule.MissingText;

    private static Dictionary<int, string> ReadFile()
    {
        using var stream = typeof(SignTexts).Assembly.GetManifestResourceStream(FileName)!;
        using var reader = new StreamReader(stream);
        var texts = new Dictionary<int, string>();
        while (reader.ReadLine() is { } line)
        {
            if (line.Split(' ', 2) is [var id, var text] && !line.StartsWith('#'))
                texts[int.Parse(id, CultureInfo.InvariantCulture)] = text;
        }
        return texts;
    }
}
