/*
 * Passes a purchase of this map's fund on to FundService.ActiveVip, which saves it and fires the
 * event.
 */
namespace Lunor.Offers;

/// <summary>Sells this map's growth fund.</summary>
public sealed class FundMgr : GameManager
{
    private FundService _fundService = null!;

    public override Task Load()
    {
        _fundService = GetService<FundService>();
        // Prepare must have set this first. A map without a fund gets no listener.
        if (_fundService.CurFundInfo is { } fund)
            GetManager<PurchaseMgr>().AddRewardListener(fund.productId, _OnReward);
        return Task.CompletedTask;
    }

    private void _OnReward(string productId, string userData) => _fundService.ActiveVip();
}
