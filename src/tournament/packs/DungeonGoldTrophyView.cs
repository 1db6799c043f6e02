/*
 * Builds the trophy's dialog and ties its store button to ownership. Template stores the button
 * while it builds the content, and OnShow relies on that. The purchase itself is answered by
 * DungeonGoldTrophyMgr.
 */
namespace Lunor.Tournament;

/// <summary>The gold trophy's dialog.</summary>
public sealed class DungeonGoldTrophyView : UIWindow
{
    public const string BuyButton = "buy_btn";

    private ShopButton _shopButton = null!;

    public static Node Template() =>
        Kit.Dialog<DungeonGoldTrophyView>(
                TournamentTexts.Trophy,
                view =>
                    [
                        Kit.Showcase(Kit.Icon("trophy", 300)),
                        Kit.Paragraph(TournamentTexts.TrophyPitch),
                        Benefits(190),
                        view._shopButton = Kit.ShopButton(BuyButton, ProductIds.GoldTrophy),
                    ]
            )
            .With(new PurchaseRoadTracker());

    /// <summary>
    /// The shop card shows this row too. The figures are fixed text, so a change to the values in
    /// DungeonGoldTrophyMgr.Buffs has to be repeated here by hand.
    /// </summary>
    public static RectNode Benefits(float size) =>
        Kit.Row(
            Kit.Reward("tour_cash", "x2", Tone.Gold, size),
            Kit.Reward("tour_reputation", "x2", Tone.Gold, size),
            Kit.Reward("tour_coin", "-1", Tone.Gold, size)
        );

    public static void Show() => UIModule.ShowDialog<DungeonGoldTrophyView>();

    protected override void OnShow()
    {
        Node.Get<PurchaseRoadTracker>()?.Expose("gold_trophy", "mainmenu");
        // Marks the button at once if the trophy is held, and otherwise when it is bought, so an
        // open dialog need not be reopened.
        DungeonGoldTrophyMgr.WhenHeld(this, _shopButton.SetPurchased);
    }
}
