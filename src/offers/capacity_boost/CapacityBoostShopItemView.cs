/*
 * Marks its button as purchased when the saved flag says that the vault boost is owned, checked
 * against the acquisition event.
 */
namespace Lunor.Offers;

/// <summary>Marks the shop's bigger vault as bought.</summary>
public sealed class CapacityBoostShopItemView(ShopButton shopButton) : GameComponent
{
    protected override void OnCreate() =>
        this.WhenOwned<CapacityBoostAcquiredEventArgs>(
            () => GetService<CapacityBoostService>().HasCapacityBoost,
            shopButton.SetPurchased
        );
}
