/*
 * Connects the gem bank to the store and to the notices. Load must run before Run, because it
 * fetches the service that Run reads. The notice is added at the start if the bank is already
 * active, or else when GemBankActiveEventArgs arrives.
 */
namespace Lunor.Offers;

/// <summary>Puts the gem bank among the notices, and sells its emptying.</summary>
public sealed class GemBankMgr : GameManager
{
    public const string NoticePrefab = "Assets/Game/Prefabs/UI/GemBank/GemBankBtn.prefab";

    private const string ShopDescription = "小猪存钱罐";

    private GemBankService _gemBankService = null!;

    public override Task Load()
    {
        _gemBankService = GetService<GemBankService>();
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.PiggyBank, _OnReward);
        return Task.CompletedTask;
    }

    public override void Run()
    {
        _OnRefreshStatus();
        this.Listen<GemBankActiveEventArgs>(_OnRefreshStatus);
    }

    private void _OnRefreshStatus()
    {
        if (_gemBankService.IsActive)
            GetService<NotificationSliderService>()
                .AddNotification(
                    NoticePrefab,
                    NotificationDefine.Type.Promotion,
                    NotificationSliderService.DefaultPriority
                );
    }

    private void _OnReward(string productId, string userData)
    {
        // Must come before ClaimGem, which sets CurGem to 0 and would leave nothing to pay out.
        Payout.Blast(RewardItemType.Gem, _gemBankService.CurGem, Payout.Purchase, ShopDescription);
        _gemBankService.ClaimGem();
    }
}
