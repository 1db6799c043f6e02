/*
 * Fills the template registry for the offers in a single Register call. Windows are keyed by their
 * view type, while notices and shop entries are keyed by a prefab value that their manager class
 * holds. A new view needs its line here under the same key that is later used to ask for it.
 */
namespace Lunor.Game;

/// <summary>The windows, notices and shop entries of the video offers, the promotions and the privileges.</summary>
public sealed class OfferTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        templates.Window<AdBoostView>(AdBoostView.Template);
        templates.Window<AdRewardExtraCashView>(AdRewardExtraCashView.Template);
        templates.Window<DoubleMemberView>(DoubleMemberView.Template);
        // Four views share the PromotionDialog template and differ in the look passed to it. The
        // lambda puts off building the look until the registry calls it.
        templates.Window<AdPackView>(() => PromotionDialog.Template<AdPackView>(PromotionLooks.AdPack()));
        templates.Window<AdPackDiscountView>(() =>
            PromotionDialog.Template<AdPackDiscountView>(PromotionLooks.HalfPack())
        );
        templates.Window<AdvancedPackView>(() =>
            PromotionDialog.Template<AdvancedPackView>(PromotionLooks.PrivilegePack())
        );
        templates.Window<AllRoundPackView>(() =>
            PromotionDialog.Template<AllRoundPackView>(PromotionLooks.MasterPack())
        );
        templates.Window<RankPackView>(RankPackView.Template);
        templates.Window<WelcomePackView>(WelcomePackView.Template);

        templates.Add(AdExtraCashMgr._NOTICE_PREFAB, AdExtraCashNoticeView.Template);
        templates.Add(DoubleMemberMgr.NoticePrefab, DoubleMemberNotice.Template);
        templates.Add(WelcomePackMgr._NOTIFICATION_PREFAB, WelcomePackNotice.Template);
        templates.Add(WelcomePackMgr._SHOP_PREFAB, WelcomePackShopItemView.Template);
        templates.Add(NoAdMgr.ShopPrefab, PrivilegeShopView.Template);
    }
}
