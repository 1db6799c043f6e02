/*
 * Keeps at most one room pack on sale, in the shop and as a pop-up. Run restores or picks the
 * offer and then listens for room upgrades and new guests. Offer starts a new sale and saves its
 * room id, and Withdraw ends it and clears that id; both rely on _CloseSell to take down what is
 * showing. _showingRankPack is the live state, while the service's ShowingRoomId lets the offer
 * survive a restart.
 */
namespace Lunor.Offers;

/// <summary>Offers a new room's pack until it is bought, its guest is won otherwise, or a newer room's replaces it.</summary>
public sealed class RankPackMgr : GameManager
{
    public const int ReputationCapsules = 10;

    private const int ShopPriority = 150;

    private RankPackService _rankPackService = null!;
    /// <summary>
    /// Null while nothing is on sale. _OpenSell and _CloseSell are its only writers.
    /// </summary>
    private RankPackInfo? _showingRankPack;

    public override Task Load()
    {
        _rankPackService = GetService<RankPackService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        foreach (var pack in _rankPackService.AllPackInfos)
            GetManager<PurchaseMgr>().AddRewardListener(pack.productId, _OnReward);

        // Rooms above level 1 or with a bought pack drop out as null, and the highest room id
        // wins: if rooms 3 and 5 were both built and 5's pack was bought, 3's is offered. With
        // none left, MaxBy returns null.
        var builtMeanwhile = GetService<RoomService>()
            .OfflineUpgradedRooms.Select(room => PackOfNewRoom(room.ID, room.Level))
            .OfType<RankPackInfo>()
            .MaxBy(pack => pack.roomId);
        // A standing offer only returns to the shop, without a second pop-up.
        if (builtMeanwhile is not null)
            Offer(builtMeanwhile);
        else if (_rankPackService.GetRankPackInfo(_rankPackService.ShowingRoomId) is { } standing)
            _OpenSell(standing);

        this.Listen<RoomUpgradeDoneEvent>(_OnRoomUpgrade);
        this.Listen<NpcAddCountEvent>(_OnNpcChange);
    }

    public bool IsOnOffer(string packDialog) => _showingRankPack?.packDialog == packDialog;

    private RankPackInfo? PackOfNewRoom(int roomId, int level) =>
        level <= 1 ? _rankPackService.GetRankPackInfo(roomId) : null;

    private void _OnRoomUpgrade(RoomUpgradeDoneEvent done)
    {
        if (PackOfNewRoom(done.RoomId, done.Level) is { } pack)
            Offer(pack);
    }

    private void _OnNpcChange()
    {
        if (_showingRankPack is { } pack && GetService<NpcCollectionService>().CollectedNpc(pack.customer))
            Withdraw();
    }

    private void _OnReward(string productId, string userData)
    {
        if (_showingRankPack is not { } pack || pack.productId != productId)
            return;

        // The local pack stays valid even if adding the guest sets off _OnNpcChange and clears the
        // field; the later Withdraw then finds nothing to close.
        GetService<NpcCollectionService>().BonusNpc(pack.customer, 1, Payout.Purchase, pack.tlmPoint);
        Payout.Blast(RewardItemType.ReputationTime, ReputationCapsules, Payout.Purchase, pack.tlmPoint);
        _rankPackService.Buy(pack.roomId);
        Withdraw();
    }

    private void Offer(RankPackInfo pack)
    {
        // Comes first, because _OpenSell overwrites the field that tells which shop item to
        // remove.
        _CloseSell();
        _rankPackService.SetShowingRoomId(pack.roomId);
        var args = RankPackViewArgs.Create(args => (args.prefab, args.tlmPoint) = (pack.packDialog, pack.tlmPoint));
        GetManager<AutoPopDialogMgr>().PushDialog(RankPackView.ShowView, AutoPopPriority.RANK_PACK, args);
        _OpenSell(pack);
    }

    private void Withdraw()
    {
        _CloseSell();
        _rankPackService.SetShowingRoomId(RankPackService.NoRoom);
    }

    private void _OpenSell(RankPackInfo pack)
    {
        _showingRankPack = pack;
        GetService<ShopService>().AddShopItem(pack.shopItemPrefab, ShopProductCategory.Discount, ShopPriority);
    }

    // The dialog goes too: its button would take money for a pack that is no longer granted.
    private void _CloseSell()
    {
        if (_showingRankPack is not { } pack)
            return;

        // Cleared at once, so that IsOnOffer turns away a pop-up still waiting in the queue.
        _showingRankPack = null;
        GetService<ShopService>().RemoveShopItem(pack.shopItemPrefab);
        KelFrameworkEntry.UI.GetWindow<RankPackView>()?.CloseView();
    }
}
