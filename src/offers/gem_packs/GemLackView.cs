/*
 * Shows the promoted pack until the player's gems change, the shop is opened or the dialog is
 * closed by hand. Buying has no case in the click handler, so it is the resource listener that
 * closes the dialog once gems arrive.
 */
namespace Lunor.Offers;

/// <summary>Offers a pack of gems to a player who has too few.</summary>
public sealed partial class GemLackView : UIWindow
{
    private readonly PromotedGemPack _pack = new();

    public static void ShowView() => UIModule.ShowDialog<GemLackView>();

    protected override void OnShow()
    {
        _pack.Refresh();
        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (change.Item == ResourceItemType.Gem)
                Close();
        });
        Node.Get<PurchaseRoadTracker>()?.Expose("gem_lack", "auto");
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case ToShopButton:
                Answer<IFeatureWindows>.Get.OpenShop("res_gem", ShopProductCategory.Gem);
                Close();
                break;
            case CloseButton:
                Close();
                break;
        }
    }
}
