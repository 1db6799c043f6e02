/*
 * Puts the gift pack on offer at the start and hands over its contents once the store reports the
 * purchase. Run registers the reward listener and then, unless the pack is owned, adds the shop
 * item and the notice. _OnPurchase records the purchase, grants the three parts and takes both
 * offers and the dialog away.
 */
using static Lunor.Tournament.DungeonGiftPackService;

namespace Lunor.Tournament;

/// <summary>Sells the gift pack: the gold trophy, the premium pass and a bag of coins.</summary>
public sealed class DungeonGiftPackMgr : GameManager
{
    private const int ShopPriority = 100;
    private const int NoticePriority = 200;

    public override void Run()
    {
        // Registered even for an owner, because the return below skips only the offers.
        GetManager<PurchaseMgr>().AddRewardListener(ProductId, (_, _) => _OnPurchase());
        if (GetService<DungeonGiftPackService>().IsPurchased)
            return;

        GetService<ShopService>().AddShopItem(ShopItemPrefab, ShopProductCategory.Privilege, ShopPriority);
        GetService<NotificationSliderService>()
            .AddNotification(NotificationPrefab, NotificationDefine.Type.Promotion, NoticePriority);
    }

    private static void _OnPurchase()
    {
        // The flag is set before the grants, so code that they trigger already sees the pack as
        // bought.
        GetService<DungeonGiftPackService>().Purchase();
        GetManager<DungeonGoldTrophyMgr>().Grant();
        GetService<DungeonService>().UnlockPremiumPass();
        GetManager<RewardMgr>()
            .RewardItems(
                RewardData.Create(RewardItemData.Create(RewardItemType.DungeonGameCoin, Coins)),
                RewardTrackData.From(Payout.Purchase, TlmPoint)
            );
        GetService<ShopService>().RemoveShopItem(ShopItemPrefab);
        GetService<NotificationSliderService>().RemoveNotification(NotificationPrefab);
        KelFrameworkEntry.UI.CloseWindow<DungeonGiftPackView>();
    }
}
