/*
 * Keeps the card window in step with DailyGemPackService, which holds all the state; the view only
 * reads it and asks it to claim. OnShow draws everything once, then service events redraw the
 * claim area or the bought mark, and a repeating timer renews the countdown text. The node fields
 * must be assigned before OnShow, which uses them at once.
 */
namespace Lunor.Game;

/// <summary>Sells the monthly gem card, and pays its daily gems.</summary>
public sealed partial class DailyGemPackView : UIWindow
{
    private Node _claimNode = null!;
    private Node _notClaimNode = null!;
    private Node _claimInfoNode = null!;
    private ShrinkText _claimCountdown = null!;
    private ShrinkText _claimNumber = null!;
    private ShopButton _shopButton = null!;
    private TimerHandler? _timerHandler;

    private static DailyGemPackService Card => GetService<DailyGemPackService>();

    public static void ShowView() => UIModule.ShowDialog<DailyGemPackView>();

    protected override void OnShow()
    {
        _timerHandler = KelFrameworkEntry.Timer.StartTimer(1000, _OnRefreshTime, TimerModule.Forever);
        _OnRefreshButton();
        ShowOwned(anima: false);
        this.Listen<DailyGemPackEventArgs>(_OnRefreshButton);
        this.Listen<DailyGemPackActiveEventArgs>(() => ShowOwned(anima: true));
        Node.Get<PurchaseRoadTracker>()?.Expose("gem_pro_sub", "shop");
    }

    /// <summary>
    /// The timer repeats forever, so without this it would go on writing to a closed window.
    /// </summary>
    protected override void OnClose() => _timerHandler?.Kill();

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // While nothing can be claimed the guard fails, no case matches, and the click does
            // nothing.
            case "claim_btn" when Card.CanClaim:
                Payout.Blast(
                    RewardItemType.Gem,
                    DailyGemPackService.DailyGems,
                    "gem_plus",
                    DailyGemPackService.ShopDescription
                );
                Card.ClaimDailyGem();
                break;
            case "CloseBtn":
                Close();
                break;
        }
    }

    private void ShowOwned(bool anima)
    {
        if (Card.Active)
            _shopButton.SetPurchased(anima);
    }

    private void _OnRefreshButton()
    {
        _claimInfoNode.Active = Card.Active;
        _claimNode.Active = Card.CanClaim;
        // Shown only between claims. With the card active, nothing to claim and Complete true,
        // both this node and the claim node are hidden.
        _notClaimNode.Active = Card is { Active: true, CanClaim: false, Complete: false };
        _claimNumber.Text = $"x{Card.ClaimNumber}";
        _claimCountdown.Text = TimeUtil.CountDownTimeFormat(Card.RemainingTime);
    }

    private void _OnRefreshTime()
    {
        // At zero the text stays as it was last written; the claim nodes change only through
        // _OnRefreshButton.
        if (Card.RemainingTime > 0)
            _claimCountdown.Text = TimeUtil.CountDownTimeFormat(Card.RemainingTime);
    }
}
