/*
 * Puts the welcome pack on sale as a notification, a shop item and a pop-up, and pays it out when
 * it is bought. Run shows the pack at once if the shop is already active, then listens for events
 * that may show it later. A purchase reaches _OnReward, which grants the contents and takes the
 * displays down.
 */
namespace Lunor.Offers;

/// <summary>Offers the welcome pack from the shop's opening until it is bought.</summary>
public sealed class WelcomePackMgr : GameManager
{
    public const string _NOTIFICATION_PREFAB = "Assets/Game/Prefabs/UI/Shop/Welcome_Pack.prefab";
    public const string _SHOP_PREFAB = "Assets/Game/Prefabs/UI/Shop/sku_common_box.prefab";
    /// <summary>
    /// WelcomePackView.Look reads this customer and Gems too, so changing either alters both the
    /// advertised contents and the grant.
    /// </summary>
    public const int Customer = 7;
    public const int Gems = 100;

    private const int ShopPriority = 200;
    private const string ShopDescription = "欢迎礼包";

    /// <summary>
    /// Set by _ShowPack and not cleared afterwards, so repeated refreshes cannot add the
    /// notification and the shop item twice.
    /// </summary>
    private bool _showing;

    public static bool IsOnOffer =>
        GetService<ShopService>().Active && !GetService<PurchaseService>().IsPurchased(ProductIds.PackWelcome);

    public override void Run()
    {
        _OnRefreshStatus();
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.PackWelcome, _OnReward);
        this.Listen<ActiveServiceEventArgs>(_OnRefreshStatus);
        this.Listen<CloseOfflineViewEventArgs>(_OnCloseOffline);
    }

    private void _OnRefreshStatus()
    {
        if (!_showing && IsOnOffer)
            _ShowPack();
    }

    private void _ShowPack()
    {
        GetService<NotificationSliderService>()
            .AddNotification(
                _NOTIFICATION_PREFAB,
                NotificationDefine.Type.Promotion,
                NotificationDefine.WELCOME_PACK_PRIORITY
            );
        GetService<ShopService>().AddShopItem(_SHOP_PREFAB, ShopProductCategory.Discount, ShopPriority);
        _showing = true;
    }

    private static void _OnCloseOffline()
    {
        if (IsOnOffer)
            GetManager<AutoPopDialogMgr>().PushDialog(WelcomePackView.AutoShow, AutoPopPriority.WELCOME_PACK);
    }

    private static void _OnReward(string productId, string userData)
    {
        GetService<NpcCollectionService>().BonusNpc(Customer, 1, Payout.Purchase, ShopDescription);
        Payout.Blast(RewardItemType.Gem, Gems, Payout.Purchase, ShopDescription);
        // Removal goes by the same prefab paths that _ShowPack added, so each pair must stay
        // matched.
        GetService<NotificationSliderService>().RemoveNotification(_NOTIFICATION_PREFAB);
        GetService<ShopService>().RemoveShopItem(_SHOP_PREFAB);
        KelFrameworkEntry.UI.CloseWindow<WelcomePackView>();
    }
}
