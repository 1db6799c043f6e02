/*
 * Grants packs of wallet items and turns held capsules into income. Load fetches the service, and
 * Run then registers a reward listener for each store product and puts the shelf in the shop. Gem
 * purchases and store purchases meet in _RewardResourcePack, while UseItem takes a capsule from
 * the wallet and pays out cash or reputation instead.
 */
namespace Lunor.Offers;

/// <summary>Sells wallet items, for gems or in the store, and opens capsules of income.</summary>
public sealed class ResourcePackMgr : GameManager
{
    public const string ShopPrefab = "Assets/Game/Prefabs/UI/ResourcePack/ShopResourcePackView.prefab";

    /// <summary>The source that supplies bought for gems are reported under.</summary>
    public const string GemSource = "time_machine";
    public const int CapsuleMinutes = 5;

    private const int ShopPriority = 100;

    private ResourcePackService _service = null!;

    public override Task Load()
    {
        _service = GetService<ResourcePackService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        // Packs without a product cost gems and are granted straight from BuyResourcePack, so they
        // need no listener.
        foreach (var pack in _service.AllResourcePack.Where(pack => pack.productId != ""))
            GetManager<PurchaseMgr>().AddRewardListener(pack.productId, _OnRewardResourcePack);
        GetService<ShopService>().AddShopItem(ShopPrefab, ShopProductCategory.Resource, ShopPriority);
    }

    public void BuyResourcePack(int packId)
    {
        // The pack is looked up before the charge, so an unknown id costs nothing, and a failed
        // charge grants nothing.
        if (_service.GetProductInfo(packId) is { } pack && Payout.TryCharge(pack.consumeGem, GemSource))
            _RewardResourcePack(pack, GemSource);
    }

    /// <summary>Opens one capsule of a pack's kind, if the wallet holds any.</summary>
    public bool UseItem(int packId)
    {
        if (_service.GetProductInfo(packId) is not { } pack)
            return false;

        var rooms = GetService<RoomService>();
        // Any kind other than CashTime is paid as reputation.
        var (kind, perMinute, source) =
            pack.itemType == ResourceItemType.CashTime
                ? (RewardItemType.Cash, rooms.ExpectRevenue, "cash_cap")
                : (RewardItemType.Reputation, rooms.ExpectReputation, "rep_cap");
        // The capsule is spent before the payout, so an empty wallet yields nothing.
        if (!Payout.TrySpend(pack.itemType, 1, source))
            return false;

        // The rate is widened before it is multiplied: 1,000,000,000 a minute gives 5,000,000,000,
        // which an int could not hold.
        Payout.Blast(kind, (long)perMinute * CapsuleMinutes, source);
        return true;
    }

    /// <summary>
    /// First finds a match because listeners are registered only for product ids from this same
    /// list.
    /// </summary>
    private void _OnRewardResourcePack(string productId, string userData) =>
        _RewardResourcePack(_service.AllResourcePack.First(pack => pack.productId == productId), Payout.Purchase);

    private static void _RewardResourcePack(ResourcePackInfo pack, string source) =>
        Payout.Blast(GetService<RewardService>().GetRewardItemType(pack.itemType), pack.number, source, pack.tlm);
}
