/*
 * Registers pictures of each shop page and of the option, name, character, language, privacy, map
 * and statistics windows, which need no preparation beyond being shown.
 */
namespace Lunor.Playtest;

public sealed class ShopAndOptionShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Window<ShopView>(_ => ShopView.ShowView("shop_button", ShopProductCategory.Discount));
        // Discount is left out because the ShopView picture above already shows it, and None is no
        // page. A category added to the enum gets its own picture without a change here.
        foreach (
            var category in Enum.GetValues<ShopProductCategory>()
                .Except([ShopProductCategory.None, ShopProductCategory.Discount])
        )
            gallery.Game($"ShopView-{category}", _ => ShopView.ShowView("shop_button", category));
        gallery.Window<SmallShopView>(_ => SmallShopView.ShowView(null));

        gallery.Window<OptionView>(_ => OptionView.ShowView());
        gallery.Window<NameChangeView>(_ => NameChangeView.ShowView());
        gallery.Window<SelectPlayerCharacterView>(_ => SelectPlayerCharacterView.ShowView());
        gallery.Window<SelectLanguageView>(_ => SelectLanguageView.ShowView());
        gallery.Window<PrivacyConfirmView>(_ => UIModule.ShowDialog<PrivacyConfirmView>());
        gallery.Window<MapView>(_ => MapView.ShowView());
        gallery.Window<StatsView>(_ => StatsView.ShowView());
    }
}
