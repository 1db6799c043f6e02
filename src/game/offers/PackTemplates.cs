/*
 * Fills the template registry in a single Register call: windows go in by view type, and menu
 * buttons and shop entries by a prefab key. Changing a key constant moves the registration along
 * with it, since no key is written out here.
 */
namespace Lunor.Game;

/// <summary>The windows, notices and shop entries of the gem offers, the supplies and the lasting boosts.</summary>
public sealed class PackTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<GemBankView>(GemBankView.Template);
        // The only window here that turns these two options off; the others keep the registry's
        // defaults.
        templates.Window<GemBankToastView>(GemBankToastView.Template, modal: false, responseReturn: false);
        templates.Window<FundView>(FundView.Template);
        templates.Window<FundDialogView>(FundDialogView.Template);
        templates.Window<FundClaimDialogView>(FundClaimDialogView.Template);
        templates.Window<DailyGemPackView>(DailyGemPackView.Template);
        templates.Window<MapPackView>(MapPackView.Template);

        templates.Add(GemBankMgr.NoticePrefab, GemBankMenuButton.Template);
        templates.Add(GemPackMgr.ShopPrefab, GemPackShopView.Template);
        templates.Add(GemBuyCustomerMgr.ShopPrefab, GemBuyCustomerShopItem.Template);
        templates.Add(ResourcePackMgr.ShopPrefab, ShopResourcePackView.Template);
        templates.Add(GoldChipsPackMgr.ShopPrefab, ShopGoldChipPackView.Template);
        // An entry of its own beside the shop view above, with its key held by that view instead
        // of a manager.
        templates.Add(ShopGoldChipPackView.PackPrefab, GoldChipsPackItemView.Template);
        templates.Add(CapacityBoostMgr.ShopPrefab, BuffAreaShopView.Template);
    }
}
