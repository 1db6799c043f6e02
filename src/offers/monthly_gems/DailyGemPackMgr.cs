/*
 * Turns a purchase of the monthly gem product into an active card and its first 500 gems. The
 * daily gems are paid by DailyGemPackView.
 */
namespace Lunor.Offers;

/// <summary>Sells the monthly gem card.</summary>
public sealed class DailyGemPackMgr : GameManager
{
    private DailyGemPackService _service = null!;

    public override Task Load()
    {
        _service = GetService<DailyGemPackService>();
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.MonthlyGems, _OnReward);
        return Task.CompletedTask;
    }

    private void _OnReward(string productId, string userData)
    {
        // A repeated report for an active card ends here, so the first gems are not paid twice.
        if (_service.Active)
            return;

        _service.ActivePack();
        Payout.Blast(
            RewardItemType.Gem,
            DailyGemPackService.FIRST_GEM_NUMBER,
            Payout.Purchase,
            DailyGemPackService.ShopDescription
        );
    }
}
