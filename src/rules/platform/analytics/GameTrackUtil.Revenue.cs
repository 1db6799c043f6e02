/*
 * Reports what earns money: rewarded videos, the steps through an offer, and purchases. Every
 * report sends its event first, and stricter conditions then decide whether lasting totals change:
 * a video must be complete, a purchase verified. PurchaseMgr calls PurchaseTrack once the outcome
 * is known, and a verified purchase goes on to the first-purchase, last-purchase and first-day
 * figures.
 */
using System.Text.Json.Nodes;

namespace Lunor.Rules;

public static partial class GameTrackUtil
{
    /// <summary>What is left of a price after the store's share and taxes.</summary>
    private const double NetShare = 0.65;

    public static void TrackRewardVideo(RewardVideoEventData data)
    {
        TrackCustomEvent(_GetAdContent(data), "video_ads");
        if (data.eventType != RewardVideoEvent.Complete)
            return;

        // A player completes many videos, so this one is sent with once set to false, unlike the
        // first purchase's event.
        Platform.TrackAdjustEvent(CompletedAdToken, once: false);
        Set("last_complete_ad", Now);
        Add("total_complete_ad", 1);
        Add("total_ad_price", Number(data.revenue));
        _AddFirstDayAdLTV(data);
    }

    public static void TrackPurchaseRoad(ShopRoadTrackData data)
    {
        // The page also picks the key of the source: "shop" gives shop_source, and any other page,
        // or none, gives non_shop_source.
        var content = new JsonObject
        {
            ["behavior"] = data.behaviour,
            ["iap_page"] = data.page,
            ["behavior_time"] = data.elpasedTime,
            [data.page == "shop" ? "shop_source" : "non_shop_source"] = data.source,
        };
        TrackCustomEvent(
            content.WithOptional("pack_param", data.param).WithOptional("purchase_id", data.pruchaseId),
            "iap_roadmap"
        );
    }

    public static void PurchaseTrack(PurchaseTrackInfo info)
    {
        var content = new JsonObject
        {
            ["purchase_id"] = info.productName,
            ["purchase_handle"] =
                info.purchaseSuccess ? "success"
                : info.quit ? "quit"
                : "failed",
            ["purchase_price"] = info.price,
            ["purchase_currency"] = info.currency,
            ["dollar"] = Number(Dollars(info)),
            ["purchase_order_id"] = info.orderId,
        };
        // Failed and cancelled purchases are sent too, but without purchase_type, since an order
        // type says nothing until the purchase succeeds.
        TrackCustomEvent(
            content.WithOptional("purchase_type", info.purchaseSuccess ? OrderTypeName(info.orderType) : null),
            "shoppurchase"
        );
        if (!info.verifySuccess)
            return;

        // Only paid orders count here, at their net worth: 1000 cents are 10 dollars, and 10 *
        // 0.65 reports 6.5.
        if (info.orderType == PurchaseTrackInfo.PaidOrder)
            Platform.TrackVESK(Dollars(info) * NetShare);
        _FirstPurchase(info);
        _LastPurchase(info);
        _AddFirstDayPurchaseLTV(info);
    }

    private static JsonObject _GetAdContent(RewardVideoEventData data) =>
        new()
        {
            ["event_page"] = data.page,
            ["ads_platform"] = data.platform,
            ["ads_status"] = data.eventName,
            ["ads_ltv"] = Number(data.revenue),
        };

    private static void _FirstPurchase(PurchaseTrackInfo info)
    {
        // The marker lets one purchase through, so later ones leave the first_purchase properties
        // and the Adjust event alone.
        if (!OnceMarker.Claim("GameTrack_FirstPurchase"))
            return;

        SetOnce("first_purchase_date", Now);
        SetOnce("first_purchase_map", KelFrameworkEntry.CurrentScene);
        // Rank needs RankService, and a store's answer can arrive while no map is loaded; the rank
        // is then left out.
        if (IsOnMap)
            SetOnce("first_purchase_rank", Number(Rank));
        SetOnce("first_purchase_dollar", Number(Dollars(info)));
        SetOnce("first_purchase_id", info.productName);
        Platform.TrackAdjustEvent(FirstPurchaseToken, once: true);
    }

    private static void _LastPurchase(PurchaseTrackInfo info)
    {
        Set("last_purchase_date", Now);
        Set("last_purchase_map", KelFrameworkEntry.CurrentScene);
        if (IsOnMap)
            Set("last_purchase_rank", Number(Rank));
        Add("total_iap_revenue", Number(Dollars(info)));
        // Missing scene info compares as not a dungeon and also ends here, so the event totals
        // grow only inside a known dungeon scene.
        if (KelFrameworkEntry.Scene.GetCurSceneInfo()?.type != SceneType.Dungeon)
            return;

        Add("total_event_iap_revenue", Number(Dollars(info)));
        Add("total_event_iap_count", 1);
    }

    /// <summary>
    /// Dividing by 100.0 keeps the cents: 499 gives 4.99, where whole-number division would give 4.
    /// </summary>
    private static double Dollars(PurchaseTrackInfo info) => info.dollar / 100.0;

    /// <summary>
    /// The texts are Chinese for invalid, test and live; any order type other than -1 and 0 counts
    /// as live.
    /// </summary>
    private static string OrderTypeName(short orderType) =>
        orderType switch
        {
            PurchaseTrackInfo.InvalidOrder => "无效",
            PurchaseTrackInfo.TestOrder => "测试",
            _ => "正式",
        };
}
