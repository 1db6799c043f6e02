/*
 * Adds the gold chip shelf to the shop and pays out what is bought. Gem purchases come in through
 * BuyResourcePack and store purchases through the reward listener, and both end in
 * _RewardResourcePack. Load must run before Run, which reads the service it fetches.
 */
namespace Lunor.Offers;

/// <summary>Sells gold chips, for gems or in the store, on maps that have a VIP lounge.</summary>
public sealed class GoldChipsPackMgr : GameManager
{
    public const string ShopPrefab = "Assets/Game/Prefabs/UI/GoldChipPack/ShopGoldChipPackView.prefab";

    private const int ShopPriority = 99;

    private GoldChipsPackService _service = null!;

    public override Task Load()
    {
        _service = GetService<GoldChipsPackService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        if (!Answer<IOfferPlaces>.Get.HasLounge)
            return;

        GetService<ShopService>().AddShopItem(ShopPrefab, ShopProductCategory.Resource, ShopPriority);
        // Packs that cost gems have an empty productId and no store purchase to listen for.
        foreach (var pack in _service.GoldChipsPacks.Where(pack => pack.productId != ""))
            GetManager<PurchaseMgr>().AddRewardListener(pack.productId, _OnRewardResourcePack);
    }

    /// <summary>
    /// The chips are paid out only after TryCharge has succeeded.
    /// </summary>
    public void BuyResourcePack(int packId)
    {
        if (_service.GoldChipsPacks.FirstOrDefault(pack => pack.id == packId) is not { } pack)
            GemLackView.ShowView();
        else if (Payout.TryCharge(pack.consumeGem, ResourcePackMgr.GemSource))
            _RewardResourcePack(pack, ResourcePackMgr.GemSource);
    }

    /// <summary>
    /// First would throw on an unknown id, but the listener is registered only for ids from this
    /// list.
    /// </summary>
    private void _OnRewardResourcePack(string productId, string userData) =>
        _RewardResourcePack(_service.GoldChipsPacks.First(pack => pack.productId == productId), Payout.Purchase);

    private void _RewardResourcePack(GoldChipsPackInfo pack, string source) =>
        Payout.Blast(RewardItemType.GoldChips, _service.ChipsOf(pack), source, pack.tlm);
}
