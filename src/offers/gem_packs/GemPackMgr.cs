/*
 * Registers a reward and a wording for each gem pack, and adds the gem shelf to the shop. Load
 * must run before Run, which reads the service it fetches.
 */
namespace Lunor.Offers;

/// <summary>Sells the gem packs.</summary>
public sealed class GemPackMgr : GameManager
{
    public const string ShopPrefab = "Assets/Game/Prefabs/UI/GemPack/Shop_Gems.prefab";

    private const int ShopPriority = 100;
    private const int GemsText = 1_170_074;

    private GemPackService _gemPackService = null!;

    public override Task Load()
    {
        _gemPackService = GetService<GemPackService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        foreach (var pack in _gemPackService.GemPacks)
        {
            GetManager<PurchaseMgr>().AddRewardListener(pack.productId, _OnRewardGem);
            GetManager<PurchaseMgr>()
                .AddRewardWording(
                    pack.productId,
                    () => Loc.Text(GemsText, UnitConversion.ConvertToUnitString(_gemPackService.GemsOf(pack)))
                );
        }
        GetService<ShopService>().AddShopItem(ShopPrefab, ShopProductCategory.Gem, ShopPriority);
    }

    private void _OnRewardGem(string productId, string userData)
    {
        // The listener is registered only for ids from this same table, so a pack is expected
        // here.
        var pack = _gemPackService.GetGemPackInfo(productId)!;
        // Must come before PurchasedGemPack: a pack of 100 gems with 50 extra would otherwise pay
        // 100 the first time, not 150.
        Payout.Blast(RewardItemType.Gem, _gemPackService.GemsOf(pack), Payout.Purchase, pack.tlm);
        _gemPackService.PurchasedGemPack(productId);
    }
}
