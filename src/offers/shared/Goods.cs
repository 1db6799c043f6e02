namespace Lunor.Offers;

/// <summary>The shop's small cards, three to a row: a name, a picture, an amount and a price.</summary>
public static class Goods
{
    public const string BuyButton = "buy_btn";
    public const string GemButton = "gem_btn";

    private const float Width = 302;
    private const float Height = 450;

    /// <summary>The width inside a card's border.</summary>
    public const float Room = Width - 36;

    public static RectNode Shelf(params INodeHolder[] cards) => Kit.Grid(3, Width, Height, cards).Named("Shelf");

    public static RectNode Card(Tone tone, ShrinkText name, INodeHolder picture, INodeHolder amount) =>
        Kit.Stack(
                Width,
                Height,
                Kit.Icon("rays", 290).Tinted(Color.White.WithAlpha(0.45f)).Astride(Anchor.Top, 0, -176),
                picture.Astride(Anchor.Top, 0, -176),
                name.Sized(Room, 56).At(Anchor.Top, 0, -16),
                amount.Astride(Anchor.Bottom, 0, 158)
            )
            .Named("Card")
            .Backed(Kit.Toned("card", tone));

    public static ShrinkText Name(Phrase text = default) => Kit.Outlined(text, 36);

    public static Image Picture() => Kit.Icon(214);

    public static ShrinkText Amount(Phrase text = default) => Kit.Price(text, 52).Sized(Room, 70);

    /// <summary>The tag of a card that gives more for the money.</summary>
    public static RectNode Bargain() =>
        Kit.Tag(Tone.Red, PackTexts.Deal).Astride(Anchor.TopRight, -62, -100).Tilted(-12).Pulsing();

    /// <summary>Fits a button into the foot of a card.</summary>
    public static T AtFoot<T>(T button)
        where T : INodeHolder => button.Sized(Room, 104).At(Anchor.Bottom, 0, 20);

    /// <summary>Gives a card the store's button for a product or, with no product, a price in gems.</summary>
    public static Node AddBuyButton(Node card, string productId, int gems, Action buyForGems)
    {
        if (productId != "")
            return card.AddChild(AtFoot(Kit.ShopButton(BuyButton, productId)).Node);

        var button = AtFoot(Kit.GemButton(GemButton));
        card.AddChild(button.Node);
        button.Gem = gems;
        button.AddListener(buyForGems);
        return button.Node;
    }
}
