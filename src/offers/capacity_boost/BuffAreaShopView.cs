/*
 * Builds a shop shelf of three cards, for the vault, the income and the builder boost. Template
 * gives Boost the texts, picture and product of a card, plus a function that makes the component
 * which marks that card's button as bought. Boost creates the button first and then hands it to
 * that function.
 */
namespace Lunor.Offers;

/// <summary>The shop's shelf of boosts that last for good.</summary>
public sealed class BuffAreaShopView : ShopEntry
{
    /// <summary>
    /// The three cards share this name, so the product ID is what tells their buttons apart.
    /// </summary>
    public const string BuyButton = "buy_btn";

    public static Node Template() =>
        Kit.Part<BuffAreaShopView>(_ =>
            Goods.Shelf(
                Boost(
                    Tone.Blue,
                    PackTexts.Vault,
                    "vault_boost",
                    PackTexts.VaultGain,
                    ProductIds.BuffCapacity,
                    button => new CapacityBoostShopItemView(button)
                ),
                Boost(
                    Tone.Teal,
                    PackTexts.Income,
                    "income_boost",
                    PackTexts.IncomeGain,
                    ProductIds.BuffIncome,
                    button => new AdBoostShopItemView(button)
                ),
                Boost(
                    Tone.Orange,
                    PackTexts.Builder,
                    "builder_boost",
                    PackTexts.BuilderGain,
                    ProductIds.BuffBuilder,
                    button => new RoomBuilderShopItemView(button)
                )
            )
        ).Node;

    /// <summary>
    /// ownership is a function and not a finished component because the button it needs is made in
    /// here.
    /// </summary>
    private static RectNode Boost(
        Tone tone,
        int name,
        string picture,
        int gain,
        string productId,
        Func<ShopButton, Component> ownership
    )
    {
        var button = Goods.AtFoot(Kit.ShopButton(BuyButton, productId));
        var forever = Kit.Tag(Tone.Purple, Kit.Outlined(PackTexts.Forever, 26))
            .Tall(48)
            .Astride(Anchor.TopRight, -76, -100)
            .Tilted(-12);
        // The component goes on the card itself, beside the button that it marks.
        return Goods
            .Card(tone, Goods.Name(name), Goods.Picture().Backed(picture), Kit.Price(gain, 38).Sized(266, 60))
            .Holding(forever, button)
            .With(ownership(button));
    }
}
