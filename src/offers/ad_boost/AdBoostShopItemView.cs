namespace Lunor.Offers;

/// <summary>Marks a button that sells the endless boost as bought.</summary>
public sealed class AdBoostShopItemView(ShopButton shopButton) : GameComponent
{
    protected override void OnCreate() =>
        this.WhenOwned<AdBoostDurationChangeEventArgs>(
            () => GetService<AdBoostService>().IsInfinite,
            shopButton.SetPurchased
        );
}
