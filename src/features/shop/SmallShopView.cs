/*
 * Builds a dialog around one PromotedGemPack, whose amount and bonus tag stand above the button
 * for GameConst.PromoteShopId, and refreshes the pack on show.
 */
namespace Lunor.Features;

/// <summary>A shop of one shelf.</summary>
public sealed class SmallShopView : UIWindow
{
    public const string BuyButton = "buy_btn";

    private readonly PromotedGemPack _pack = new();

    public static Node Template() =>
        Kit.Dialog<SmallShopView>(
            Texts.Shop,
            view =>
                [
                    Kit.Showcase(Kit.Icon("gem_heap", 280)),
                    view._pack.Amount(80),
                    view._pack.BonusTag(32),
                    Kit.ShopButton(BuyButton, GameConst.PromoteShopId),
                ]
        );

    /// <summary>
    /// The arguments are ignored, so null opens the same dialog.
    /// </summary>
    public static void ShowView(UIArgs? args) => UIModule.ShowDialog<SmallShopView>();

    protected override void OnShow() => _pack.Refresh();
}
