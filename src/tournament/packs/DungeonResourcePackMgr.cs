/*
 * Restocks the resource packs on a timer, keeps one notice in step with the stock and pays out
 * each take. BuyResourcePack asks the service for the cheapest way left and branches to free,
 * video or gems, and all three end in Take, which counts first and grants second. Store purchases
 * arrive through the listeners registered in Run and go straight to Grant, without touching the
 * counts.
 */
using static Lunor.Tournament.DungeonResourcePackDefine;

namespace Lunor.Tournament;

/// <summary>Restocks, advertises and sells the packs of tournament resources.</summary>
public sealed class DungeonResourcePackMgr : GameManager
{
    public const string VideoPage = "game_coin";

    private const int ShopPriority = 100;

    private static DungeonResourcePackService Packs => GetService<DungeonResourcePackService>();

    public override void Run()
    {
        Packs.ResetData();
        // ResetData returns early until the stored reset time is reached, so it can be called this
        // often. The direct call above covers a period that ran out before the start.
        KelFrameworkEntry.Timer.StartTimer(1000, Packs.ResetData, TimerModule.Forever);
        this.Listen<DungeonResourcePackBuyEventArgs>(_UpdateStatus);
        this.Listen<DungeonResourcePackResetEventArgs>(_UpdateStatus);
        GetService<ShopService>().AddShopItem(SHOP_ITEM, ShopProductCategory.Resource, ShopPriority);
        foreach (var pack in Packs.AllResourcePack.Where(pack => pack.productId != ""))
            GetManager<PurchaseMgr>().AddRewardListener(pack.productId, _OnPurchaseReward);
    }

    /// <summary>
    /// Brings the notice up to date even if neither event has fired; the flag makes no difference.
    /// </summary>
    public override void EnterScene(bool enter) => _UpdateStatus();

    public void BuyResourcePack(int resourceId)
    {
        // The id must be in the table. A pack that allows all ways, with a free limit of 1 and a
        // video limit of 2, gives one free take, then two for videos, then gems until the restock.
        var pack = Packs.GetResourcePackInfo(resourceId)!;
        switch (Packs.GetOpenMode(pack))
        {
            case OpenMode.Free:
                Take(pack, OpenMode.Free, "event_coin_free");
                break;
            case OpenMode.RewardVideo:
                TakeForVideo(pack);
                break;
            default:
                TakeForGems(pack);
                break;
        }
    }

    private static void _UpdateStatus()
    {
        var notices = GetService<NotificationSliderService>();
        // The notice shows only while a video is the cheapest way, so it goes when the videos are
        // used up, and also while a free take is open.
        if (Packs.GetOpenMode(Packs.GetResourcePackInfo(NOTICE_RESOURCE_ID)!) == OpenMode.RewardVideo)
            notices.AddNotification(NOTICE_PREFAB, NotificationDefine.Type.AdReward, 0);
        else
            notices.RemoveNotification(NOTICE_PREFAB);
    }

    private static void TakeForVideo(DungeonResourcePackInfo pack) =>
        GetManager<AdMgr>()
            .ShowRewardVideo(
                watched =>
                {
                    // A video that was not watched to the reward uses up no take and grants
                    // nothing.
                    if (watched)
                        Take(pack, OpenMode.RewardVideo, "ad");
                },
                VideoPage
            );

    private static void TakeForGems(DungeonResourcePackInfo pack)
    {
        // The gems are spent before anything is granted; if they do not suffice, the shop opens at
        // its gems instead.
        if (Payout.TrySpend(ResourceItemType.Gem, pack.consumeGem, pack.consumeSource))
            Take(pack, OpenMode.Gem, "event_coin_gem");
        else
            ShopView.ShowView("gem_lack", ShopProductCategory.Gem);
    }

    private static void Take(DungeonResourcePackInfo pack, OpenMode mode, string source)
    {
        // Raises the count for free and video takes only, but fires the buy event in each mode,
        // which refreshes the notice and the shop's cards.
        Packs.BuyResource(pack.id, mode);
        Grant(pack, RewardTrackData.From(source));
    }

    private static void _OnPurchaseReward(string productId, string userData)
    {
        // A product id that matches no pack is ignored.
        if (Packs.GetResourcePackInfoByProductId(productId) is { } pack)
            Grant(pack, RewardTrackData.From(Payout.Purchase, pack.tlmPoint));
    }

    private static void Grant(DungeonResourcePackInfo pack, RewardTrackData track) =>
        GetManager<RewardMgr>().RewardItems(RewardData.Parse(pack.reward), track);
}
