namespace Lunor.Ui;

public static partial class Kit
{
    /// <summary>A column sunk into the paper.</summary>
    public static RectNode Cell(params INodeHolder[] children) =>
        Column(children).Named("Cell").Backed("cell").Spaced(10).Padded(22);

    /// <summary>A white strip raised from the paper: a row of a list. "plate_gold" is its ground when there is something to claim.</summary>
    public static RectNode Plate(params INodeHolder[] children) =>
        Row(children).Named("Plate").Backed("plate").Padded(new Edges(24, 18, 24, 24));

    /// <summary>A coloured column, for outlined text.</summary>
    public static RectNode Card(Tone tone, params INodeHolder[] children) =>
        Column(children).Named("Card").Backed(Toned("card", tone)).Spaced(6).Padded(new Edges(16, 16, 16, 22));

    /// <summary>The golden frame round the card that is chosen.</summary>
    public static Image Selection() => Ground("selection").Named("Selection").Filling(-11);

    /// <summary>A dark capsule round a row, for outlined text.</summary>
    public static RectNode Pill(params INodeHolder[] children) => Capsule("pill", 64, children).Named("Pill");

    /// <summary>A small coloured capsule round a row: a level, a discount, a count.</summary>
    public static RectNode Tag(Tone tone, params INodeHolder[] children) =>
        Capsule(Toned("tag", tone), 56, children).Named("Tag");

    public static RectNode Tag(Tone tone, Phrase text) => Tag(tone, Outlined(text, 30));

    /// <summary>Keeps a part as narrow as its content in the middle of a column.</summary>
    public static RectNode Centered(INodeHolder part) => Row(part);

    /// <summary>The red mark, on its parent's corner, that says there is something to do. It shows "!" or a count.</summary>
    public static RectNode Badge(ShrinkText? count = null) =>
        Stack(58, 58, count is null ? Icon("exclamation", 42) : count.Sized(46, 46))
            .Named("Badge")
            .Backed("dot_red")
            .Astride(Anchor.TopRight, -12, -12)
            .Pulsing();

    /// <summary>What grows inside a <see cref="Bar"/>.</summary>
    public static SliceHasFillImage Fill(Tone tone = Tone.Green) =>
        Layer().Named("Fill").Add(new SliceHasFillImage { Sprite = Sprite(Toned("fill", tone)), FillAmount = 0 });

    /// <summary>A progress bar as wide as its column, with a text over it if one is given.</summary>
    public static RectNode Bar(Image fill, ShrinkText? text = null)
    {
        var bar = new RectNode("Bar").Tall(58).Backed("pill").Holding(fill.Filling(6));
        return text is null ? bar : bar.Holding(text.Filling(new Edges(16, 4)));
    }

    /// <summary>An icon beside a caption, a value and perhaps a gain. Put several in an <see cref="EvenRow"/>.</summary>
    public static RectNode Stat(Image icon, params ShrinkText[] lines) =>
        Row(icon, Column([.. lines.Select(line => line.Aligned(Anchor.Left))]).Spaced(0).Grow())
            .Named("Stat")
            .Backed("cell")
            .Spaced(10)
            .Padded(new Edges(14, 20, 14, 14));

    /// <summary>A square tile with an icon, and its amount along the bottom.</summary>
    public static RectNode Reward(Image icon, ShrinkText amount, Tone tone = Tone.Blue, float size = 180) =>
        Stack(
                size,
                size,
                Icon("rays", size * 0.95f).Tinted(Color.White.WithAlpha(0.45f)),
                icon.Sized(size * 0.72f, size * 0.72f).Astride(Anchor.Center, 0, size * 0.07f),
                // The amount stays inside the tile's border, shrinking if it must.
                amount.Sized(MathF.Min(size - 20, size * 0.84f), size * 0.28f).At(Anchor.Bottom, 0, size * 0.06f)
            )
            .Named("Reward")
            .Backed(Toned("card", tone));

    /// <summary>A reward tile whose contents are known to the layout.</summary>
    public static RectNode Reward(string sprite, Phrase amount, Tone tone = Tone.Blue, float size = 180) =>
        Reward(Icon(sprite), Outlined(amount), tone, size);

    /// <summary>A face on its rarity's ground, which the code sets from <see cref="GameConst.NpcAvatarBgs"/>.</summary>
    public static RectNode Portrait(Image ground, Image face, float size = 180) =>
        Stack(size, size, ground.Filling(), face.Filling(size * 0.04f)).Named("Portrait");

    private static RectNode Capsule(string sprite, float height, INodeHolder[] children) =>
        Row(children)
            .Backed(sprite)
            .Tall(height)
            .Spaced(8)
            .Padded(new Edges(22, 0, 22, 4))
            .Shaped(node => node.MinSize = new(height * 1.3f, 0));
}
