/*
 * Asks the player whether to buy, and waits for the answer. Ask opens the card, fills the labels
 * that Template created, and resumes once a button click has set _bought and dismissed the card.
 * The back key gives no answer, since OnBackKey is not overridden here.
 */
namespace Lunor.Game;

/// <summary>What the player sees in place of a store's checkout.</summary>
public sealed class StoreCard : SystemCard
{
    public const string Address = "StoreCard";

    public const string BuyButton = "buy_btn";
    public const string CancelButton = "cancel_btn";

    private Label _product = null!;
    private Label _price = null!;
    /// <summary>
    /// Stays false unless the buy button is clicked, so no other way of closing the card can count
    /// as a purchase.
    /// </summary>
    private bool _bought;

    /// <summary>Offers a product, and tells whether the player took it.</summary>
    public static async Task<bool> Ask(string product, string price)
    {
        var card = Open<StoreCard>(Address);
        (card._product.Text, card._price.Text) = (product, price);
        // True from the moment of the answer, so the caller does not wait for the fade.
        await Wait.Until(() => card.IsDismissed);
        return card._bought;
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Set before Dismiss, because Ask reads it once the card counts as dismissed.
        _bought = buttonName == BuyButton;
        Dismiss();
    }

    public static Node Template() =>
        Layout<StoreCard>(card =>
            Kit.Frame(
                    Kit.Title(PlatformTexts.StoreTitle),
                    Kit.Plate(
                        Kit.Icon("gift", 130),
                        card._product = Kit.Heading().Aligned(Anchor.Left).Grow(),
                        card._price = Kit.Value()
                    ),
                    Kit.Paragraph(PlatformTexts.StoreBody),
                    Kit.EvenRow(
                        Kit.Button(CancelButton, Texts.Cancel, Tone.Grey),
                        Kit.Button(BuyButton, Texts.Buy, Tone.Green)
                    )
                )
                .Ribboned(Tone.Blue)
        );
}
