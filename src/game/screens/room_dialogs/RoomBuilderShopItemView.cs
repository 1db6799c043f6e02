/*
 * Compares the number of upgrade tools with the maximum on creation, without animation, and again
 * with animation after each added tool, then marks the given button.
 */
namespace Lunor.Game;

/// <summary>Marks the shop's second builder as bought.</summary>
public sealed class RoomBuilderShopItemView(ShopButton shopButton) : GameComponent
{
    private const int MostBuilders = 2;

    protected override void OnCreate()
    {
        Refresh(anima: false);
        this.Listen<RoomUpgradeToolAddEvent>(() => Refresh(anima: true));
    }

    private void Refresh(bool anima)
    {
        if (GetService<RoomService>().GetTotalUpgradeTools() == MostBuilders)
            shopButton.SetPurchased(anima);
    }
}
