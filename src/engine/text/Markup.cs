using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lunor.Engine;

/// <summary>One character of a text, or one inline sprite, with the style that the tags gave it.</summary>
/// <param name="Size">A font size of its own; 0 takes the label's.</param>
internal readonly record struct Symbol(int CodePoint, Color? Color, float Size, bool Bold, int? Sprite = null);

/// <summary>Reads the tags of rich text: color, size, b and sprite. Anything else in angle brackets is plain text.</summary>
public static partial class Markup
{
    private const int SpriteCodePoint = 0xFFFC;

    /// <summary>The start of a text, up to a number of characters that are shown. Tags are never cut.</summary>
    public static string Truncate(string text, int shown)
    {
        var end = 0;
        while (end < text.Length && shown > 0)
        {
            var tag = TagAt(text, end);
            end += tag?.Length ?? (char.IsSurrogatePair(text, end) ? 2 : 1);
            shown -= tag is null || tag.Groups["sprite"].Success ? 1 : 0;
        }
        return text[..end];
    }

    /// <summary>How many characters of a text are shown.</summary>
    public static int Length(string text)
    {
        List<Symbol> symbols = [];
        Read(text, withTags: true, symbols);
        return symbols.Count;
    }

    internal static void Read(string text, bool withTags, List<Symbol> symbols)
    {
        symbols.Clear();
        symbols.EnsureCapacity(text.Length);
        Stack<Symbol>? outer = null;
        var style = default(Symbol);
        for (var at = 0; at < text.Length; )
        {
            if (withTags && TagAt(text, at) is { } tag)
            {
                at += tag.Length;
                outer ??= [];
                if (tag.Groups["sprite"] is { Success: true } sprite)
                    symbols.Add(style with { CodePoint = SpriteCodePoint, Sprite = (int)Number(sprite) });
                else if (tag.Groups["close"].Success)
                    outer.TryPop(out style);
                else
                {
                    outer.Push(style);
                    style = Restyle(style, tag);
                }
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var character, out var units);
            at += units;
            if (character.Value != '\r')
                symbols.Add(style with { CodePoint = character.Value });
        }
    }

    private static Match? TagAt(string text, int at) =>
        text[at] == '<' && Tag().Match(text, at) is { Success: true } tag ? tag : null;

    private static Symbol Restyle(Symbol style, Match tag)
    {
        if (tag.Groups["size"] is { Success: true } size)
            return style with { Size = Number(size) };
        if (tag.Groups["color"] is { Success: true } color)
            return style with { Color = ReadColor(color.Value) ?? style.Color };
        return style with { Bold = true };
    }

    private static float Number(Group text) => float.Parse(text.ValueSpan, CultureInfo.InvariantCulture);

    private static Color? ReadColor(string text)
    {
        if (text[0] == '#')
        {
            var bytes = Convert.FromHexString(text.AsSpan(1));
            return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
        }

        var named = System.Drawing.Color.FromName(text);
        return named.IsKnownColor ? new Color(named.R / 255f, named.G / 255f, named.B / 255f, 1) : null;
    }

    [GeneratedRegex(
        """\G<(?:(?<close>/(?:color|size|b))|b|size=(?<size>[0-9]{1,4})|sprite=(?<sprite>[0-9]{1,4})|color="?(?<color>#(?:[0-9a-fA-F]{2}){3,4}|[a-z]+)"?)>"""
    )]
    private static partial Regex Tag();
}
