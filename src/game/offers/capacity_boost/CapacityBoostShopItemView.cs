/*
 * Applies the bought state at creation without animation, then again, animated, on the acquired
 * event, asking CapacityBoostService each time before touching the button.
 */
namespace Lunor.Game;

/// <summary>Marks the shop's bigger vault as bought.</summary>
public sealed class CapacityBoostShopItemView(ShopButton shopButton) : GameComponent
{
    protected override void OnCreate()
    {
        Refresh(anima: false);
        this.Listen<CapacityBoostAcquiredEventArgs>(() => Refresh(anima: true));
    }

    private void Refresh(bool anima)
    {
        if (GetService<CapacityBoostService>().HasCapacityBoost)
            shopButton.SetPurchased(anima);
    }
}
