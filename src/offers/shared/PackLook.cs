namespace Lunor.Offers;

/// <summary>One of the things in a pack.</summary>
public readonly record struct PackItem(string Icon, Phrase Amount, Phrase Name, Tone Tone)
{
    public static PackItem Gems(int number) =>
        new("gem_pile", UnitConversion.ConvertToUnitString(number), OfferTexts.Gems, Tone.Gold);

    public static PackItem Guest(string portrait) => new(portrait, "x1", OfferTexts.EpicGuest, Tone.Purple);
}

/// <summary>How a pack is presented. Its dialog and its shop entry are drawn from this, and so cannot disagree.</summary>
public sealed record PackLook(
    string ProductId,
    Phrase Name,
    Phrase Pitch,
    Phrase Boast,
    Tone Tone,
    string Picture,
    PackItem[] Items
)
{
    public const string BuyButton = "buy_btn";

    /// <summary>A figure has more air round it than an icon, and is drawn this much larger.</summary>
    public const float FigureZoom = 1.1f;

    /// <summary>What stands on both sides of the picture, in the dialog.</summary>
    public (string Left, string Right)? Sides { get; init; }

    public float Zoom { get; init; } = 1;

    public RectNode Frame(string closeButton, ShrinkText? timeLeft = null)
    {
        INodeHolder[] sides = Sides is var (left, right) ? [Side(left, -1), Side(right, 1)] : [];
        var stage = Presents.Stage(Tone, [.. sides, Kit.Icon(Picture, 370 * Zoom)]).Stickered(Boast);
        if (timeLeft is not null)
            stage.Holding(Kit.Countdown(timeLeft).Astride(Anchor.Bottom, 0, 14));
        return Kit.Frame(
                Kit.Title(Name),
                stage,
                Kit.Paragraph(Pitch),
                Kit.Row([.. Items.Map(Labelled)]),
                Kit.ShopButton(BuyButton, ProductId).Wide(460)
            )
            .Ribboned(Tone.Gold)
            .Closable(closeButton);
    }

    public RectNode ShopCard(ShrinkText? timeLeft = null)
    {
        var tiles = Items.Map(item => Kit.Reward(item.Icon, item.Amount, item.Tone, 134));
        var card = Presents.ShopCard(
            Tone,
            Kit.Icon(Picture, 240 * Zoom).Astride(Anchor.Center, 0, timeLeft is null ? -24 : 0),
            Name,
            Kit.Row([.. tiles]).Spaced(10),
            Kit.ShopButton(BuyButton, ProductId).Sized(340, 112)
        );
        if (timeLeft is not null)
            card.Holding(Kit.Countdown(timeLeft).Astride(Anchor.BottomLeft, 169, 46));
        return card.Stickered(Boast);
    }

    private static Image Side(string sprite, int side) =>
        Kit.Icon(sprite, 190).Astride(Anchor.Center, side * 250, -70).Tilted(side * -10);

    private static RectNode Labelled(PackItem item) =>
        Kit.Column(Kit.Reward(item.Icon, item.Amount, item.Tone), Kit.Caption(item.Name, 32).Sized(210, 44)).Spaced(4);
}
