using System.Globalization;
using System.Text;
using static SDL.SDL3;

namespace Lunor.Desktop;

/// <summary>
/// The box in which the program says why it cannot start. On Linux the window library draws it itself, in the plain
/// fonts of the display: it keeps every line whole, however wide, and draws nothing but plain letters as they are. So
/// the text is laid out for it there: wrapped to the screen, and with any other character written as its code.
/// </summary>
internal static unsafe class FaultBox
{
    private const string Title = "Lunor cannot start";

    /// <summary>
    /// Pixels that a letter of the box's font takes at a scale of 1: a little more than the letters of paths and
    /// messages do on average, so that a line fits however its letters fall.
    /// </summary>
    private const float LetterWidth = 11;

    /// <summary>The box's margins, and some of the screen left free on either side of it.</summary>
    private const float SideRoom = 160;

    private const int UsualScreenWidth = 1024;
    private const int FewestColumns = 40;

    /// <summary>Where a line may break: after a space, which goes, or after one of the others, which stays.</summary>
    private const string BreakAfter = " /\\-";

    /// <summary>A player who starts the game from the desktop has no terminal to read.</summary>
    public static void Show(string text)
    {
        if (OperatingSystem.IsLinux())
            text = Fit(text, Columns());
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
    }

    /// <summary>The text in lines of at most so many letters, any character but plain letters as its code.</summary>
    public static string Fit(string text, int columns)
    {
        var lines = Plain(text).Split('\n').SelectMany(line => Wrapped(line, Math.Max(columns, FewestColumns)));
        return string.Join('\n', lines);
    }

    /// <summary>How many letters fit in a line of a box on the screen, or on a usual one if it is unknown.</summary>
    private static int Columns()
    {
        var (width, scale) = (UsualScreenWidth, 1f);
        if (SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO))
        {
            SDL.SDL_Rect room;
            var display = SDL_GetPrimaryDisplay();
            if (SDL_GetDisplayUsableBounds(display, &room) && room.w > 0)
                width = room.w;
            if (SDL_GetDisplayContentScale(display) is > 0 and var content)
                scale = content;
            SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_VIDEO);
        }
        return (int)((width - SideRoom * scale) / (LetterWidth * scale));
    }

    private static string Plain(string text)
    {
        var plain = new StringBuilder(text.Length);
        foreach (var letter in text.Replace("\r\n", "\n", StringComparison.Ordinal).EnumerateRunes())
        {
            if (letter.Value is '\n' or (>= ' ' and <= '~'))
                plain.Append((char)letter.Value);
            else if (letter.Value == '\t')
                plain.Append(' ');
            else
                plain.Append(CultureInfo.InvariantCulture, $"<U+{letter.Value:X4}>");
        }
        return plain.ToString();
    }

    private static IEnumerable<string> Wrapped(string line, int columns)
    {
        while (line.Length > columns)
        {
            // A break in the second half of the line, or else the line cut where it is full.
            var at = line.LastIndexOfAny(BreakAfter.ToCharArray(), columns - 1, columns / 2);
            var cut = at < 0 ? columns : at + 1;
            yield return line[..cut].TrimEnd(' ');
            line = line[cut..];
        }
        yield return line;
    }
}
