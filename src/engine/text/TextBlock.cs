namespace Lunor.Engine;

/// <summary>A text broken into lines for one font size and one width.</summary>
internal sealed class TextBlock
{
    /// <summary>The side of the square that an inline sprite fits into, in font sizes.</summary>
    public const float SpriteSide = 1.2f;

    /// <summary>Keeps a text that was measured to fit from breaking over a rounding error.</summary>
    public const float Slack = 0.05f;

    // Scripts from here up put no spaces between words, so a line may break anywhere in them; but an inline sprite
    // keeps to the word that it stands in.
    private const int FirstIdeograph = 0x2E80;

    private Font _font = Font.Black;
    private float _size;
    private float _scale;

    public List<Symbol> Symbols { get; } = [];
    public List<Line> Lines { get; } = [];
    public Vector2 Extent { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <param name="scale">How far best fit has shrunk the text, its size tags included.</param>
    public void Break(Font font, float size, float scale, float lineSpacing, float width)
    {
        (_font, _size, _scale) = (font, size, scale);
        Lay(lineSpacing, width, shortened: null);
        if (Widowed() is { } shortened)
            Lay(lineSpacing, width, shortened);
    }

    /// <param name="shortened">A line that is to end before its last word, as where it starts and where it ends.</param>
    private void Lay(float lineSpacing, float width, (int Start, int End)? shortened)
    {
        var (size, scale) = (_size, _scale);
        Lines.Clear();
        SplitsWord = false;

        var (widest, top, bottom) = (0f, 0f, 0f);
        for (var start = 0; start < Symbols.Count; )
        {
            var (end, next) =
                shortened is { } early && early.Start == start
                    ? (early.End, early.End + 1)
                    : FindBreak(start, width + Slack);
            var (length, tallest) = (0f, start == end ? size * scale : 0);
            for (var i = start; i < end; i++)
                (length, tallest) = (length + AdvanceOf(Symbols[i]), Math.Max(tallest, SizeOf(Symbols[i])));

            bottom = top + tallest * Font.LineHeight;
            Lines.Add(new Line(start, end, length, top + tallest * Font.Ascent));
            top += tallest * Font.LineHeight * lineSpacing;
            (widest, start) = (Math.Max(widest, length), next);
        }
        Extent = new Vector2(widest, bottom);
    }

    /// <summary>
    /// A text that would end on one word alone, under a line of three words or more, takes the last word of that line
    /// down with it when the two fit on the last line: the eye reads a lone last word as a line cut off.
    /// </summary>
    private (int Start, int End)? Widowed()
    {
        if (Lines is not [.., var above, var last] || above.End >= Symbols.Count || Symbols[above.End].CodePoint != ' ')
            return null;
        if (Spaces(last.Start, last.End) > 0 || Spaces(above.Start, above.End) < 2)
            return null;
        var cut = above.End - 1;
        while (Symbols[cut].CodePoint != ' ')
            cut--;
        var length = 0f;
        for (var i = cut + 1; i < last.End; i++)
            length += AdvanceOf(Symbols[i]);
        return length <= Extent.X + Slack ? (above.Start, cut) : null;
    }

    private int Spaces(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
            count += Symbols[i].CodePoint == ' ' ? 1 : 0;
        return count;
    }

    public float SizeOf(Symbol symbol) => (symbol.Size > 0 ? symbol.Size : _size) * _scale;

    public Font FontOf(Symbol symbol) => symbol.Bold ? Font.Black : _font;

    public float AdvanceOf(Symbol symbol) =>
        SizeOf(symbol) * (symbol.Sprite is null ? FontOf(symbol).Advance(symbol.CodePoint) : SpriteSide);

    /// <summary>Where the line that begins at a symbol ends, and where the one after it begins.</summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        (int End, int Next)? lastChance = null;
        var length = 0f;
        for (var i = start; i < Symbols.Count; i++)
        {
            var codePoint = Symbols[i].CodePoint;
            if (codePoint == '\n')
                return (i, i + 1);
            if (codePoint == ' ')
                lastChance = (i, i + 1);
            else if (
                i > start
                && (
                    codePoint >= FirstIdeograph && Symbols[i].Sprite is null
                    || Symbols[i - 1].CodePoint == '-' && char.IsLetter((char)codePoint)
                )
            )
                lastChance = (i, i);

            length += AdvanceOf(Symbols[i]);
            if (length <= width || i == start)
                continue;
            SplitsWord |= lastChance is null;
            return lastChance ?? (i, i);
        }
        return (Symbols.Count, Symbols.Count);
    }

    /// <summary>A run of symbols. The baseline is measured down from the top of the block.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
