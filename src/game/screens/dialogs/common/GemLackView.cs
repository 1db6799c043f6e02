/*
 * Offers the promoted gem pack when gems run short. OnShow fills in the pack's amount and bonus,
 * and the buttons lead to the gem section of the shop or close the window.
 */
namespace Lunor.Game;

/// <summary>Offers a pack of gems to a player who has too few.</summary>
public sealed partial class GemLackView : UIWindow
{
    private const int BonusText = 300041;

    private ShrinkText _gemShopText = null!;
    private Node _gemBonusObj = null!;
    private ShrinkText _gemBonusText = null!;

    public static void ShowView() => UIModule.ShowDialog<GemLackView>();

    protected override void OnShow()
    {
        var packs = GetService<GemPackService>();
        var pack = packs.GetGemPackInfo(GameConst.PromoteShopId)!;
        _gemShopText.Text = UnitConversion.ConvertToUnitString(pack.gems);
        // The bonus is shown until the pack has been bought once.
        _gemBonusObj.Active = !packs.IsPurchased(GameConst.PromoteShopId);
        _gemBonusText.Text = Loc.Text(BonusText, pack.extraGems);
        // Closes on a change to the gem balance, whether up or down and wherever it came from;
        // changes to other resources are ignored.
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
            case "toShop_btn":
                ShopView.ShowView("res_gem", ShopProductCategory.Gem);
                Close();
                break;
            case "CloseBtn":
                Close();
                break;
        }
    }
}
