/*
 * Enters the tournament's templates in the registry, from which its interface is built by name or
 * by window type. Windows are entered under their class, and notices, shop items and the main map
 * tile under a prefab path or name that the code asking for them must use too. Register passes the
 * Template methods themselves, so listing them here does not build any nodes. A new tournament
 * window or part needs its entry here as well as its Template.
 */
namespace Lunor.Tournament;

public sealed class TournamentTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates)
    {
        // The key is a shared constant, so the path is changed in one place for this entry and for
        // whoever asks for the tile.
        templates.Add(DungeonDefine.PREFAB_PATH, DungeonMenuView.Template);
        templates.Window<DungeonMainMapDetailView>(DungeonMainMapDetailView.Template);
        // Entered as not modal, since it is the standing interface that stays up while the map is
        // in use.
        templates.Window<DungeonMainMenuView>(DungeonMainMenuView.Template, modal: false);
        templates.Window<DungeonDetailView>(DungeonDetailView.Template);
        templates.Window<DungeonInfoView>(DungeonInfoView.Template);
        templates.Window<DungeonEndView>(DungeonEndView.Template);
        templates.Window<DungeonOfflineView>(DungeonOfflineView.Template);
        templates.Window<DungeonRewardPublicView>(DungeonRewardPublicView.Template);

        templates.Window<DungeonGoldTrophyView>(DungeonGoldTrophyView.Template);
        templates.Add(DungeonGoldTrophyMgr.NoticePrefab, DungeonGoldTrophyNotice.Template);
        templates.Add(DungeonGoldTrophyMgr.ShopItemPrefab, DungeonGoldTrophyShopView.Template);
        templates.Window<DungeonGiftPackView>(DungeonGiftPackView.Template);
        templates.Add(DungeonGiftPackService.NotificationPrefab, DungeonGiftPackNotice.Template);
        templates.Add(DungeonGiftPackService.ShopItemPrefab, DungeonGiftPackShopView.Template);
        templates.Window<DungeonResourceAdView>(DungeonResourceAdView.Template);
        templates.Add(DungeonResourcePackDefine.NOTICE_PREFAB, DungeonResourceAdNoticeView.Template);
        templates.Add(DungeonResourcePackDefine.SHOP_ITEM, ShopDungeonResourcePackView.Template);
        // One template for each tone, under the name that PrefabOf gives it. The loop variable is
        // new on each pass, so each lambda keeps its own tone. An item in a tone not listed here
        // would have no template to be made from.
        foreach (var tone in (Tone[])[Tone.Teal, Tone.Orange])
            templates.Add(
                ShopDungeonResourcePackItemView.PrefabOf(tone),
                () => ShopDungeonResourcePackItemView.Template(tone)
            );

        // Entered as not modal and not answering the return key, unlike the entries that leave
        // these settings at their defaults.
        templates.Window<DungeonTaskNotificationView>(
            DungeonTaskNotificationView.Template,
            modal: false,
            responseReturn: false
        );
        templates.Window<DungeonSkillView>(DungeonSkillView.Template);
        templates.Window<DungeonNpcView>(DungeonNpcView.Template);
        templates.Window<DungeonNpcDetailView>(DungeonNpcDetailView.Template);
        templates.Window<DungeonNpcUpgradeStarView>(DungeonNpcUpgradeStarView.Template);
        templates.Window<DungeonNpcCardLackView>(DungeonNpcCardLackView.Template);
        templates.Window<DungeonReputationLackGemView>(DungeonReputationLackGemView.Template);
        templates.Window<TourRoomNpcView>(TourRoomNpcView.Template);
    }
}
