/*
 * Drives the rotation of promotions. PromotionPackService holds the state; _SwitchToNextState
 * changes it, and _SyncStatus then brings the notice, the shop entry and the timer in line, so
 * they run in that order. The timer calls _LoadPromotionPack, which steps on if the state has
 * expired and sets the next timer. A purchase grants its goods by product id and, if that pack is
 * the one showing, moves the rotation on early through Active.
 */
using static Lunor.Offers.PromotionPackService;

namespace Lunor.Offers;

/// <summary>Chooses the next promotion, advertises it while it is on sale, and grants what it holds.</summary>
public sealed class PromotionPackMgr : GameManager
{
    public const int AdPackGems = 300;
    public const int MasterPackGems = 5000;

    private const int ShopPriority = 100;

    private PromotionPackService _service = null!;
    private TimerHandler? _timerHandler;

    /// <summary>The pack whose notice and shop entry are up.</summary>
    public PromotionPackInfo? ShowingPackInfo { get; private set; }

    private static RoomService Rooms => GetService<RoomService>();
    private static AdBoostService Income => GetService<AdBoostService>();
    private static CapacityBoostService Vault => GetService<CapacityBoostService>();

    public override Task Load()
    {
        _service = GetService<PromotionPackService>();
        _LoadPromotionPack();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        // Listens for all packs in the table, not just the one on sale, so a purchase reported
        // after its sale has ended is still paid.
        foreach (var pack in _service.AllPackInfos)
            GetManager<PurchaseMgr>().AddRewardListener(pack.productId, _OnReward);
        this.Listen<CloseOfflineViewEventArgs>(_OnCloseOffline);
    }

    /// <summary>Moves the rotation on by one step, which is also what starts it.</summary>
    public void Active()
    {
        _SwitchToNextState();
        _SyncStatus();
    }

    // One step only, however long the game was closed.
    private void _LoadPromotionPack()
    {
        // A pack on sale may no longer have a row in the table. Without this test _SyncStatus
        // would hand null to _ShowPromotion.
        var isPackGone = _service.IsOnSale && _service.GetPromotionPackInfoByKey(_service.LastPromotion) is null;
        if (_service.IsStateExpired || isPackGone)
            _SwitchToNextState();
        _SyncStatus();
    }

    private void _SwitchToNextState()
    {
        // A sale needs both the right next status and a pack that can still be bought; if either
        // is lacking, the step closes the promotion instead.
        if (
            _service.GetNextStatus() == PromotionStatus.Sale
            && _SelectNextPromotionPack(_service.LastPromotion) is { } pack
        )
            _service.SellPromotionPack(pack.promotionKey);
        else
            _service.ClosePromotionPack();
    }

    private PromotionPackInfo? _SelectNextPromotionPack(string key)
    {
        // Gives -1 when the key matches no row, and the search then starts from whatever
        // GetNextIndex returns for -1.
        var index = _service.AllPackInfos.ToList().FindIndex(pack => pack.promotionKey == key);
        // Caps the search at one step for each row, so with four packs it gives up after four
        // steps when none can be bought.
        for (var tries = 0; tries < _service.AllPackInfos.Count; tries++)
        {
            index = _service.GetNextIndex(index);
            if (_service.GetPromotionPackInfoByIndex(index) is { } pack && _CanBuy(pack))
                return pack;
        }

        return null;
    }

    /// <summary>
    /// Leaves out a pack whose product was bought, and one whose main goods are already owned by
    /// another way: HasNoAds skips a pack once the privilege was bought on its own in the shop.
    /// </summary>
    private static bool _CanBuy(PromotionPackInfo pack) =>
        !GetService<PurchaseService>().IsPurchased(pack.productId)
        && pack.skipCondition switch
        {
            null or "" => true,
            PromotionPackInfo.HasNoAds => !GetService<NoAdService>().IsNoAd,
            _ => !_HasPrivilege(),
        };

    /// <summary>
    /// All three boosts must be owned. With only two, the pack is still offered, and
    /// GrantLastingBoosts adds the one that is missing.
    /// </summary>
    private static bool _HasPrivilege() =>
        Rooms.GetTotalUpgradeTools() == RoomService.MostBuilders && Income.IsInfinite && Vault.HasCapacityBoost;

    /// <summary>
    /// In any state but sale or cooldown this returns before the timer, so the rotation stands
    /// still until something such as Active moves it on.
    /// </summary>
    private void _SyncStatus()
    {
        if (_service.IsOnSale)
            _ShowPromotion(_service.GetPromotionPackInfoByKey(_service.LastPromotion)!);
        else if (_service.Status == PromotionStatus.Cooldown)
            HidePromotion();
        else
            return;

        // A second late, so that the status has surely run out.
        _timerHandler?.Kill();
        // The timer counts in milliseconds: 60 seconds left gives 61,000. The 1L makes the sum a
        // long, as an int product would overflow after about 24 days. The old timer is killed
        // first, so that only one drives the rotation.
        _timerHandler = KelFrameworkEntry.Timer.StartTimer(
            (_service.RemainingTime + 1L) * 1000,
            _LoadPromotionPack,
            realTime: true
        );
    }

    private void _ShowPromotion(PromotionPackInfo pack)
    {
        ShowingPackInfo = pack;
        GetService<NotificationSliderService>()
            .AddNotification(
                pack.noticePrefab,
                NotificationDefine.Type.Promotion,
                NotificationDefine.PROMOTION_PACK_PRIORITY
            );
        GetService<ShopService>().AddShopItem(pack.shopPrefab, ShopProductCategory.Discount, ShopPriority);
    }

    private void HidePromotion()
    {
        // Nothing is showing yet when the game loads during a cooldown, so there is nothing to
        // take down.
        if (ShowingPackInfo is not { } pack)
            return;

        GetService<ShopService>().RemoveShopItem(pack.shopPrefab);
        GetService<NotificationSliderService>().RemoveNotification(pack.noticePrefab);
        ShowingPackInfo = null;
    }

    private void _OnCloseOffline()
    {
        // OpenerOf gives null when no pack is showing or its uiName is unknown; the pattern then
        // fails and no pop-up is queued.
        if (PromotionDialog.OpenerOf(ShowingPackInfo?.uiName, "auto") is var (show, args))
            GetManager<AutoPopDialogMgr>().PushDialog(show, AutoPopPriority.PROMOTION_PACK, args);
    }

    private void _OnReward(string productId, string userData)
    {
        // Grants before the rotation moves, so that a choice of the next pack already sees what
        // the player now owns.
        _RewardPromotion(productId);
        // A purchase of a pack that is no longer showing is paid but leaves the current promotion
        // alone.
        if (ShowingPackInfo?.productId == productId)
            Active();
    }

    /// <summary>
    /// The tests overlap on purpose: PackAds gives the privilege and 300 gems, PackMaster the
    /// boosts and 5,000 gems, and the other two products no gems.
    /// </summary>
    private static void _RewardPromotion(string productId)
    {
        if (productId is ProductIds.PackAds or ProductIds.HalfSkipAds)
            GetService<NoAdService>().UpdateStatus(true);
        if (productId is ProductIds.PrivilegePack or ProductIds.PackMaster)
            GrantLastingBoosts();
        if (productId is ProductIds.PackAds)
            Payout.Blast(RewardItemType.Gem, AdPackGems, Payout.Purchase, "免广告礼包");
        if (productId is ProductIds.PackMaster)
            Payout.Blast(RewardItemType.Gem, MasterPackGems, Payout.Purchase, "大师级礼包");
    }

    /// <summary>
    /// Tests each boost before granting it, since two packs hold the same three: a player who
    /// already has the infinite income gets only what is missing of the builder and the vault
    /// boost.
    /// </summary>
    private static void GrantLastingBoosts()
    {
        if (Rooms.GetTotalUpgradeTools() < RoomService.MostBuilders)
            Rooms.AddUpgradeTools();
        if (!Income.IsInfinite)
            Income.AddInfinite(1);
        if (!Vault.HasCapacityBoost)
            Vault.UpdateStatus(true);
    }
}
