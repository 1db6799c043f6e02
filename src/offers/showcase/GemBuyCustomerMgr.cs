/*
 * Ties the showcase service to the game's start, its clock and the growth of the customer
 * collection. Run needs the service that Load fetches.
 */
namespace Lunor.Offers;

/// <summary>Opens the showcase, puts it in the shop and restocks it at midnight.</summary>
public sealed class GemBuyCustomerMgr : GameManager
{
    public const string ShopPrefab = "Assets/Game/Prefabs/UI/GemBuyCustomer/CustomerShopItem.prefab";

    private const int ShopPriority = 50;

    private GemBuyCustomerService _service = null!;
    private string _showItem = "";

    public override Task Load()
    {
        _service = GetService<GemBuyCustomerService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        _service.LoadCustomers();
        _OnUnlockNewNpc();
        // The day can turn while the game runs. Until the countdown is over, a tick ends in
        // ResetData's first test.
        KelFrameworkEntry.Timer.StartTimer(1000, _service.LoadCustomers, TimerModule.Forever);
        this.Listen<NpcAddCountEvent>(_OnUnlockNewNpc);
    }

    /// <summary>
    /// Runs at start and at each NpcAddCountEvent. If the saved showcase is active already, it
    /// skips to the shop entry.
    /// </summary>
    private void _OnUnlockNewNpc()
    {
        if (!_service.Active)
            _service.ActiveService(GetService<NpcCollectionService>().NpcActiveCount);
        if (_service.Active && _showItem == "")
            GetService<ShopService>().AddShopItem(_showItem = ShopPrefab, ShopProductCategory.Chests, ShopPriority);
    }
}
