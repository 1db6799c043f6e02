/*
 * Registers how the offers' interface is built, windows by their view type and the rest by a
 * string key. Register passes on delegates and builds no node itself. The local function Promotion
 * serves the packs that share PromotionDialog's template and differ in view type and look.
 */
namespace Lunor.Offers;

/// <summary>The windows, notices and shop entries of the offers.</summary>
public sealed class OfferTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<AdBoostView>(AdBoostView.Template);
        templates.Window<GemLackView>(GemLackView.Template);
        templates.Window<AdRewardExtraCashView>(AdRewardExtraCashView.Template);
        templates.Window<DoubleMemberView>(DoubleMemberView.Template);
        Promotion<AdPackView>(PromotionLooks.AdPack);
        Promotion<AdPackDiscountView>(PromotionLooks.HalfPack);
        Promotion<AdvancedPackView>(PromotionLooks.PrivilegePack);
        Promotion<AllRoundPackView>(PromotionLooks.MasterPack);
        templates.Window<RankPackView>(RankPackView.Template);
        templates.Window<WelcomePackView>(WelcomePackView.Template);
        templates.Window<GemBankView>(GemBankView.Template);
        // Unlike the other windows here, this one overrides the defaults and is registered as not
        // modal, with responseReturn off.
        templates.Window<GemBankToastView>(GemBankToastView.Template, modal: false, responseReturn: false);
        templates.Window<FundView>(FundView.Template);
        templates.Window<FundDialogView>(FundDialogView.Template);
        templates.Window<FundClaimDialogView>(FundClaimDialogView.Template);
        templates.Window<DailyGemPackView>(DailyGemPackView.Template);
        templates.Window<MapPackView>(MapPackView.Template);

        // The keys are constants of the classes named beside them, so a key changed there stays in
        // step with its template here.
        templates.Add(AdExtraCashMgr._NOTICE_PREFAB, AdExtraCashNoticeView.Template);
        templates.Add(DoubleMemberMgr.NoticePrefab, DoubleMemberNotice.Template);
        templates.Add(WelcomePackMgr._NOTIFICATION_PREFAB, WelcomePackNotice.Template);
        templates.Add(WelcomePackMgr._SHOP_PREFAB, WelcomePackShopItemView.Template);
        templates.Add(NoAdMgr.ShopPrefab, PrivilegeShopView.Template);
        templates.Add(GemBankMgr.NoticePrefab, GemBankMenuButton.Template);
        templates.Add(GemPackMgr.ShopPrefab, GemPackShopView.Template);
        templates.Add(GemBuyCustomerMgr.ShopPrefab, GemBuyCustomerShopItem.Template);
        templates.Add(ResourcePackMgr.ShopPrefab, ShopResourcePackView.Template);
        templates.Add(GoldChipsPackMgr.ShopPrefab, ShopGoldChipPackView.Template);
        // This key belongs to the shop entry registered just above, not to a manager.
        templates.Add(ShopGoldChipPackView.PackPrefab, GoldChipsPackItemView.Template);
        templates.Add(CapacityBoostMgr.ShopPrefab, BuffAreaShopView.Template);

        // The look is asked for inside the lambda, so each build of the window calls it anew
        // instead of using one fixed at registration.
        void Promotion<T>(Func<PackLook> look)
            where T : PromotionDialog, new() => templates.Window<T>(() => PromotionDialog.Template<T>(look()));
    }
}
