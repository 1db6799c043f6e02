namespace Lunor.Offers;

/// <summary>The wrapping that offers share, in their dialogs and in the shop.</summary>
public static class Presents
{
    private const float StageWidth = 872;
    private const float StageHeight = 440;

    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (-350, 130, 70),
        (-270, -20, 40),
        (-370, -130, 52),
        (340, 140, 54),
        (280, 10, 38),
        (365, -110, 72),
    ];

    private static readonly Clip Float = new Clip(2.6f, loop: true).Move(
        "",
        t => new Vector3(0, 9 * MathF.Sin(t * MathF.Tau), 0)
    );

    /// <summary>The head of a dialog: a picture afloat on beams, among stars.</summary>
    public static RectNode Stage(Tone tone, params INodeHolder[] picture) =>
        Kit.Stack(
                StageWidth,
                StageHeight,
                Kit.Layer(Kit.Rays(1050)).Filling(new Edges(12, 12, 12, 20)).With(new ClipMask()),
                Kit.Layer([.. Stars.Map(Star)]),
                Kit.Layer(picture).Playing(Float)
            )
            .Named("Stage")
            .Backed(Kit.Toned("card", tone));

    /// <summary>What the offer comes to, in large letters across the foot of a stage.</summary>
    public static RectNode Headlined(this RectNode stage, ShrinkText headline) =>
        stage.Holding(headline.Sized(StageWidth - 60, 110).At(Anchor.Bottom, 0, 18));

    /// <summary>Slaps a boast on the corner of a stage or a card.</summary>
    public static RectNode Stickered(this RectNode card, Phrase boast) =>
        card.Holding(Kit.Tag(Tone.Red, Kit.Outlined(boast, 34)).Astride(Anchor.TopLeft, 124, -38).Tilted(8).Pulsing());

    /// <summary>An entry of the shop: a picture, and beside it a name over whatever else there is to say.</summary>
    public static RectNode ShopCard(Tone tone, INodeHolder picture, Phrase name, params INodeHolder[] details) =>
        Kit.Row(
                Kit.Stack(290, 270, Kit.Rays(310), picture),
                Kit.Column([Kit.Price(name, 52), .. details]).Spaced(10).Grow()
            )
            .Named("Card")
            .Backed(Kit.Toned("card", tone))
            .Padded(new Edges(24, 20, 30, 28));

    /// <summary>A strip at the foot of a video's dialog, which sells something that lasts.</summary>
    public static RectNode Upsell(string icon, Phrase name, Phrase hint, ShopButton button) =>
        Kit.Row(
                Kit.Icon(icon, 112),
                Kit.Column(Kit.Heading(name, 40).Aligned(Anchor.Left), Kit.Caption(hint, 28).Aligned(Anchor.Left))
                    .Spaced(0)
                    .Grow(),
                button.Sized(290, 112)
            )
            .Backed("cell")
            .Spaced(14)
            .Padded(20);

    /// <summary>The mark, on a notice's corner, of an offer that costs a video.</summary>
    public static RectNode VideoMark() => Kit.Icon("video", 62).Astride(Anchor.TopLeft, 14, -12).Tilted(10).RectNode;

    private static Image Star((float X, float Y, float Size) star) =>
        Kit.Icon("twinkle", star.Size)
            .Astride(Anchor.Center, star.X, star.Y)
            .Playing(new Clip(star.Size / 30, loop: true).Scale("", t => 0.75f + 0.25f * MathF.Sin(t * MathF.Tau)));
}
