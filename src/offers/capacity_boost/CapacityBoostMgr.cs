/*
 * Turns a purchase of the vault boost into a larger storage capacity. The reward listener from
 * Load saves the ownership through CapacityBoostService, whose event then runs _AddBoost. Run also
 * applies a boost that was bought earlier, and puts the shelf in the shop.
 */
namespace Lunor.Offers;

/// <summary>Sells the bigger vault and applies it in each scene, and puts the lasting boosts in the shop.</summary>
public sealed class CapacityBoostMgr : GameManager
{
    public const string ShopPrefab = "Assets/Game/Prefabs/UI/CapacityBoost/BuffArea.prefab";

    private const string BuffSource = "Game_Shop_Capacity";
    private const int AddedPercent = 200;
    private const int ShopPriority = 100;

    private CapacityBoostService _capacityBoostService = null!;

    public override Task Load()
    {
        _capacityBoostService = GetService<CapacityBoostService>();
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.BuffCapacity, _OnReward);
        return Task.CompletedTask;
    }

    public override void Run()
    {
        // A boost from an earlier session fires no event now, so it is applied by hand.
        if (_capacityBoostService.HasCapacityBoost)
            _AddBoost();
        this.Listen<CapacityBoostAcquiredEventArgs>(_AddBoost);
        GetService<ShopService>().AddShopItem(ShopPrefab, ShopProductCategory.Buff, ShopPriority);
    }

    private void _OnReward(string productId, string userData) => _capacityBoostService.UpdateStatus(true);

    private static void _AddBoost()
    {
        GetService<BuffService>().UpdateBuff(BuffSource, BuffType.VaultCapacityAddRatio, AddedPercent);
        // The rooms recompute their storage after the buff is written, so that they count it.
        GetManager<RoomMgr>().UpdateStorageCapacity();
    }
}
