/*
 * Builds and opens a dialog with a picture and a single shop button for the product that
 * GameConst.PromoteShopId names.
 */
namespace Lunor.Game;

/// <summary>A shop of one shelf.</summary>
public sealed class SmallShopView : UIWindow
{
    public static Node Template() =>
        Kit.Dialog<SmallShopView>(
            Texts.Shop,
            _ => [Kit.Showcase(Kit.Icon("gem_heap", 280)), Kit.ShopButton("buy_btn", GameConst.PromoteShopId)]
        );

    public static void ShowView(UIArgs? args) => UIModule.ShowDialog<SmallShopView>();
}
