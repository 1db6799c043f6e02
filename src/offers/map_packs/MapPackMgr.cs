/*
 * Load fetches the service, and Run looks up the current level's pack and stops there if it has
 * none. Otherwise a purchase listener is registered, and _ShowMapPack is tried at once, for a room
 * that is already built, and again after each upgrade of the required room. _showingPack ties the
 * steps together: it is set when the shop entry and pop-up are put up, MapPackView reads it
 * through IsOnOffer, and _OnReward clears it.
 */
namespace Lunor.Offers;

/// <summary>Offers this map's pack from the moment its room is built until it is bought.</summary>
public sealed class MapPackMgr : GameManager
{
    private const int ShopPriority = 90;

    private MapPackService _mapPackService = null!;
    private MapPackInfo? _showingPack;

    public bool IsOnOffer => _showingPack is not null;

    public override Task Load()
    {
        _mapPackService = GetService<MapPackService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        if (_mapPackService.GetMapPackInfo(GetService<MainLevelService>().CurLevel) is not { } pack)
            return;

        GetManager<PurchaseMgr>().AddRewardListener(pack.productId, _OnReward);
        this.Listen<RoomUpgradeDoneEvent>(done =>
        {
            if (done.RoomId == pack.roomRequired)
                _ShowMapPack(pack);
        });
        _ShowMapPack(pack);
    }

    private void _ShowMapPack(MapPackInfo pack)
    {
        // Later upgrades of the same room arrive here too, so without the IsOnOffer test the shop
        // entry and the pop-up would be added again.
        if (
            IsOnOffer
            || GetService<RoomService>().GetRoomLevel(pack.roomRequired) <= 0
            || _mapPackService.IsPurchased(pack.mapId)
        )
            return;

        _showingPack = pack;
        GetService<ShopService>().AddShopItem(pack.shopItemPrefab, ShopProductCategory.Discount, ShopPriority);
        MapPackView.AutoPop(pack.packDialog, pack.tlmPoint);
    }

    private void _OnReward(string productId, string userData)
    {
        if (_showingPack is not { } pack)
            return;

        GetManager<RewardMgr>()
            .RewardItems(RewardData.Parse(pack.rewards), RewardTrackData.From(Payout.Purchase, pack.tlmPoint));
        // Recorded before _showingPack is cleared, so that a later room upgrade finds the pack
        // purchased and does not offer it again.
        _mapPackService.Purchase(pack.mapId);
        KelFrameworkEntry.UI.GetWindow<MapPackView>()?.CloseView();
        GetService<ShopService>().RemoveShopItem(pack.shopItemPrefab);
        _showingPack = null;
    }
}
