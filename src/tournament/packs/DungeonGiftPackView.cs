/*
 * Builds the gift pack's dialog from a picture, the pitch, the contents and a store button bound
 * to the pack's product id. Nothing is granted here: DungeonGiftPackMgr listens for that product,
 * pays out and closes the window.
 */
namespace Lunor.Tournament;

/// <summary>The gift pack's dialog.</summary>
public sealed class DungeonGiftPackView : UIWindow
{
    public const string BuyButton = "buy_btn";

    public static Node Template() =>
        Kit.Dialog<DungeonGiftPackView>(
                TournamentTexts.GiftPack,
                _ =>
                    [
                        Kit.Showcase(Kit.Icon("gift_open", 300)),
                        Kit.Paragraph(TournamentTexts.GiftPitch),
                        Contents(190),
                        Kit.ShopButton(BuyButton, DungeonGiftPackService.ProductId),
                    ]
            )
            .With(new PurchaseRoadTracker());

    /// <summary>
    /// The shop card shows this row too, at size 150 against 190 in the dialog. The coin figure
    /// comes from the constant that the manager grants, so a change to Coins alters label and
    /// payout together.
    /// </summary>
    public static RectNode Contents(float size) =>
        Kit.Row(
            Kit.Reward("trophy", TournamentTexts.TrophyShort, Tone.Gold, size),
            Kit.Reward("crown", TournamentTexts.Pass, Tone.Gold, size),
            Kit.Reward(
                "tour_coin",
                $"x{UnitConversion.ConvertToUnitString(DungeonGiftPackService.Coins)}",
                Tone.Gold,
                size
            )
        );

    public static void Show() => UIModule.ShowDialog<DungeonGiftPackView>();

    protected override void OnShow() => Node.Get<PurchaseRoadTracker>()?.Expose("gold_trophy", "mainmenu");
}
