/*
 * Grants the no-ads privilege when its product is bought, and adds the privileges to the shop. The
 * shop entry is added whether or not the privilege is owned; NoAdShopItemView marks the button as
 * bought.
 */
namespace Lunor.Offers;

/// <summary>Sells the no-ads privilege, and puts the privileges in the shop.</summary>
public sealed class NoAdMgr : GameManager
{
    public const string ShopPrefab = "Assets/Game/Prefabs/UI/NoAd/PrivilegeView.prefab";

    private const int ShopPriority = 100;

    private NoAdService _noAdService = null!;

    public override Task Load()
    {
        _noAdService = GetService<NoAdService>();
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.SkipAds, _OnReward);
        return Task.CompletedTask;
    }

    public override void Run() =>
        GetService<ShopService>().AddShopItem(ShopPrefab, ShopProductCategory.Privilege, ShopPriority);

    /// <summary>
    /// A repeated report does no harm to the state, as it sets the same flag again.
    /// </summary>
    private void _OnReward(string productId, string userData) => _noAdService.UpdateStatus(true);
}
