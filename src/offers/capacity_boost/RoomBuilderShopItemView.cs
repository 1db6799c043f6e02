/*
 * Judges ownership by the number of builders and not by a saved purchase: the button counts as
 * bought at RoomService.MostBuilders.
 */
namespace Lunor.Offers;

/// <summary>Marks the shop's second builder as bought.</summary>
public sealed class RoomBuilderShopItemView(ShopButton shopButton) : GameComponent
{
    protected override void OnCreate() =>
        this.WhenOwned<RoomUpgradeToolAddEvent>(
            () => GetService<RoomService>().GetTotalUpgradeTools() == RoomService.MostBuilders,
            shopButton.SetPurchased
        );
}
