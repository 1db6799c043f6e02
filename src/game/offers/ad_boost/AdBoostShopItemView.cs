namespace Lunor.Game;

/// <summary>Marks a button that sells the endless boost as bought.</summary>
public sealed class AdBoostShopItemView(ShopButton shopButton) : GameComponent
{
    protected override void OnCreate()
    {
        Refresh(anima: false);
        this.Listen<AdBoostDurationChangeEventArgs>(() => Refresh(anima: true));
    }

    private void Refresh(bool anima)
    {
        if (GetService<AdBoostService>().IsInfinite)
            shopButton.SetPurchased(anima);
    }
}
