namespace Lunor.Engine;

/// <summary>Draws a text. By default it is one centred line that shrinks when its rectangle is too small.</summary>
public class Label : Graphic, IMeasurable
{
    /// <summary>In font sizes.</summary>
    public const float UsualOutlineWidth = 0.1f;

    private const float ShrinkStep = 0.95f;
    private const float CapitalMiddle = 0.36f;

    // A line's own leading may stick out of the rectangle before the text counts as too tall.
    private const float SpareLeading = 0.17f;

    private readonly TextBlock _block = new();
    private string _text = "";
    private bool _isRead;
    private float? _preferredWidth;
    private (float Width, float Height)? _preferredHeight;

    public virtual string Text
    {
        get => _text;
        set => SetForLayout(ref _text, value ?? "");
    }

    public Font Font
    {
        get;
        set => SetForLayout(ref field, value);
    } = Font.Black;

    public float FontSize
    {
        get;
        set => SetForLayout(ref field, value);
    } = 40;

    /// <summary>Shrinks the text, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool BestFit
    {
        get;
        set => SetForDrawing(ref field, value);
    } = true;

    public float MinFontSize
    {
        get;
        set => SetForDrawing(ref field, value);
    } = 16;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wrap
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public float LineSpacing
    {
        get;
        set => SetForLayout(ref field, value);
    } = 1;

    /// <summary>Whether tags are obeyed. Switch it off for whatever the player typed.</summary>
    public bool RichText
    {
        get;
        set => SetForLayout(ref field, value);
    } = true;

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align
    {
        get;
        set => SetForDrawing(ref field, value);
    } = Anchor.Center;

    /// <summary>The ink round the letters, if they have any.</summary>
    public Color? Outline
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    /// <summary>In font sizes.</summary>
    public float OutlineWidth
    {
        get;
        set => SetForDrawing(ref field, value);
    } = UsualOutlineWidth;

    /// <summary>How far the outline drops below the letters as their shadow, in font sizes.</summary>
    public float ShadowDrop
    {
        get;
        set => SetForDrawing(ref field, value);
    } = 0.07f;

    /// <summary>The pictures that sprite tags choose from.</summary>
    public IReadOnlyList<Sprite> InlineSprites
    {
        get;
        set => SetForDrawing(ref field, value);
    } = [];

    /// <summary>The width of the text at full size, with no line broken.</summary>
    public float PreferredWidth => _preferredWidth ??= Break(1, float.PositiveInfinity).Extent.X;

    /// <summary>The height of the text at full size and the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            if (_preferredHeight?.Width != WrapWidth)
                _preferredHeight = (WrapWidth, Break(1, WrapWidth).Extent.Y);
            return _preferredHeight.Value.Height;
        }
    }

    /// <summary>The size that the text is drawn at.</summary>
    public float FittedFontSize => FontSize * Fit();

    /// <summary>Whether the text sticks out of its rectangle even so.</summary>
    public bool Overflows => !FitsAt(Fit());

    public int LineCount => Break(Fit(), WrapWidth).Lines.Count;

    private protected override int AtlasGeneration => App.State<GlyphAtlas>().Generation;

    private float WrapWidth => Wrap ? RectNode.Width : float.PositiveInfinity;

    public float Measure(int axis) => axis == Axis.X ? PreferredWidth : PreferredHeight;

    /// <summary>Where, in the node's space, the gap before a character of the first line is.</summary>
    public float CaretX(int characters)
    {
        var line = Break(Fit(), WrapWidth).Lines.FirstOrDefault();
        // Added up by hand, as the sum over a query did (in doubles), since that query made the first caret wait for
        // the runtime to compile it.
        var (advance, symbols) = (0.0, _block.Symbols);
        for (var i = 0; i < Math.Min(characters, symbols.Count); i++)
            advance += _block.AdvanceOf(symbols[i]);
        return LeftOf(line) + (float)advance;
    }

    protected override void OnActivate() => Refit();

    protected override void OnLayoutPropertyChanged()
    {
        (_isRead, _preferredWidth, _preferredHeight) = (false, null, null);
        MarkQuadsDirty();
        Refit();
    }

    protected override void BuildQuads(List<Quad> quads, float density)
    {
        Break(Fit(), WrapWidth);

        // All the ink goes first, or it would bite into the letter before.
        if (Outline is not null)
            AddSymbols(quads, density, asOutline: true);
        AddSymbols(quads, density, asOutline: false);
    }

    private void Refit()
    {
        if (Node is RectNode { FitWidth: true } or RectNode { FitHeight: true })
            RectNode.MarkLayoutDirty();
    }

    private TextBlock Break(float scale, float width)
    {
        if (!_isRead)
            Markup.Read(_text, RichText, _block.Symbols);
        _isRead = true;
        _block.Break(Font, FontSize, scale, LineSpacing, width);
        return _block;
    }

    /// <summary>The share of the font size at which the text is drawn.</summary>
    private float Fit()
    {
        var (size, least) = (FontSize, BestFit ? MinFontSize : FontSize);
        while (size > least && !FitsAt(size / FontSize))
            size = Math.Max(least, MathF.Floor(size * ShrinkStep));
        return size / FontSize;
    }

    private bool FitsAt(float scale)
    {
        var excess = Break(scale, WrapWidth).Extent - RectNode.Size;
        return !_block.SplitsWord && excess.X <= TextBlock.Slack && excess.Y <= SpareLeading * FontSize * scale;
    }

    private float LeftOf(TextBlock.Line line) => RectNode.Rect.Min.X + (RectNode.Width - line.Width) * Align.X;

    private void AddSymbols(List<Quad> quads, float density, bool asOutline)
    {
        var top = RectNode.Rect.Max.Y - (RectNode.Height - _block.Extent.Y) * (1 - Align.Y);
        foreach (var line in _block.Lines)
        {
            var pen = new Vector2(LeftOf(line), top - line.Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var symbol = _block.Symbols[i];
                if (symbol.Sprite is not { } index)
                    AddGlyph(quads, symbol, pen, density, asOutline);
                else if (!asOutline && index < InlineSprites.Count)
                    quads.Add(SpriteQuad(InlineSprites[index], pen, _block.SizeOf(symbol), density));
                pen.X += _block.AdvanceOf(symbol);
            }
        }
    }

    private void AddGlyph(List<Quad> quads, Symbol symbol, Vector2 pen, float density, bool asOutline)
    {
        var size = _block.SizeOf(symbol);
        var (outline, drop) = asOutline ? (OutlineWidth, ShadowDrop) : (0, 0);
        var glyph = App.State<GlyphAtlas>()
            .Find(_block.FontOf(symbol), symbol.CodePoint, size * density, outline, drop);
        if (glyph is null)
            return;

        var area = new Rect(pen + glyph.Area.Min * size, pen + glyph.Area.Max * size);
        quads.Add(Quad.Of(glyph.Page, area, glyph.Part, asOutline ? Outline : symbol.Color));
    }

    private static Quad SpriteQuad(Sprite sprite, Vector2 pen, float size, float density)
    {
        var scale = size * TextBlock.SpriteSide / Math.Max(sprite.Size.X, sprite.Size.Y);
        var center = pen + new Vector2(TextBlock.SpriteSide / 2, CapitalMiddle) * size;
        return Quad.Of(
            sprite.TextureFor(density * scale),
            Rect.Around(center, sprite.Size * scale),
            Rect.Unit,
            Color.White
        );
    }
}
