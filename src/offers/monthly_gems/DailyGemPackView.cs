/*
 * Runs the monthly gem window both for the sale and for the daily claims. OnShow draws the state
 * once and again on each DailyGemPackEventArgs, while KeepRefreshed is given the method that
 * updates the countdown. A claim pays the gems and then calls ClaimDailyGem, whose event redraws
 * the window.
 */
namespace Lunor.Offers;

/// <summary>Sells the monthly gem card, and pays its daily gems.</summary>
public sealed partial class DailyGemPackView : UIWindow
{
    private Node _claimNode = null!;
    private Node _notClaimNode = null!;
    private Node _claimInfoNode = null!;
    private ShrinkText _claimCountdown = null!;
    private ShrinkText _claimNumber = null!;
    private ShopButton _shopButton = null!;

    private static DailyGemPackService Card => GetService<DailyGemPackService>();

    public static void ShowView() => UIModule.ShowDialog<DailyGemPackView>();

    protected override void OnShow()
    {
        this.KeepRefreshed(_OnRefreshTime);
        _OnRefreshButton();
        this.Listen<DailyGemPackEventArgs>(_OnRefreshButton);
        // Given both a test and an event, so the button can be marked for a card bought earlier as
        // well as for one bought while the window is open.
        this.WhenOwned<DailyGemPackActiveEventArgs>(() => Card.Active, _shopButton.SetPurchased);
        Node.Get<PurchaseRoadTracker>()?.Expose("gem_pro_sub", "shop");
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // The state is tested at the click, not when the button was drawn: once a claim has
            // moved nextClaimTime on, a second click matches no case and pays nothing.
            case ClaimButton when Card.CanClaim:
                Payout.Blast(
                    RewardItemType.Gem,
                    DailyGemPackService.DailyGems,
                    "gem_plus",
                    DailyGemPackService.ShopDescription
                );
                Card.ClaimDailyGem();
                break;
            case CloseButton:
                Close();
                break;
        }
    }

    private void _OnRefreshButton()
    {
        _claimInfoNode.Active = Card.Active;
        _claimNode.Active = Card.CanClaim;
        // The countdown belongs only between claims: it shows after claim 12 while time remains,
        // but not after claim 30, when the card is complete.
        _notClaimNode.Active = Card is { Active: true, CanClaim: false, Complete: false };
        _claimNumber.Text = $"x{UnitConversion.ConvertToUnitString(Card.ClaimNumber)}";
        _claimCountdown.Text = TimeUtil.CountDownTimeFormat(Card.RemainingTime);
    }

    private void _OnRefreshTime()
    {
        if (Card.RemainingTime > 0)
            _claimCountdown.Text = TimeUtil.CountDownTimeFormat(Card.RemainingTime);
    }
}
