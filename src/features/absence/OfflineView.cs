/*
 * Shows what an absence earned against the room left for cash, and pays it out by one of three
 * ways. Refresh works out the earnings and keeps them in _obtainRevenue; it runs on show, on a
 * window refresh and when the capacity boost is acquired. The continue button, a rewarded video
 * and a paid gem charge all end in Collect, which pays that kept amount, claims the reward and
 * closes the window.
 */
namespace Lunor.Features;

/// <summary>Offers the earnings of a long absence: as they are, or with cash capsules for a video or for gems.</summary>
public sealed partial class OfflineView : UIWindow
{
    private const int VaultHasRoomText = 303;
    private const int VaultOverflowsText = 304;
    private const int VideoCapsules = 1;
    private const int GemCapsules = 3;

    private Label _vaultDesc = null!;
    private ShrinkText _vaultCash = null!;
    private Image _vaultProgress = null!;
    private Label _offlineRevenue = null!;
    private Node _offlineRevenueNode = null!;
    private Node _overflowNode = null!;
    private Label _gemCost = null!;
    private ShopButton _shopButton = null!;
    /// <summary>
    /// Set by Refresh and paid by Collect, so the payout is the amount last worked out for display,
    /// not a newer one.
    /// </summary>
    private long _obtainRevenue;

    private static GameResourceService Wallet => GetService<GameResourceService>();

    public static void ShowView() => UIModule.ShowDialog<OfflineView>();

    /// <summary>The earnings have to be taken, one way or another.</summary>
    public override void OnReturnKeyEvent() { }

    protected override void OnShow()
    {
        // A boost held beforehand is marked without the animation, which is kept for one acquired
        // while the window is open.
        if (GetService<CapacityBoostService>().HasCapacityBoost)
            _shopButton.SetPurchased(anima: false);
        Refresh();
        this.Listen<CapacityBoostAcquiredEventArgs>(() =>
        {
            _shopButton.SetPurchased(anima: true);
            Refresh();
        });
    }

    protected override void OnRefreshWindow() => Refresh();

    protected override void OnClose() => FireEvent(CloseOfflineViewEventArgs.Create());

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Other names fall through: the outcome of a video arrives in OnRewardVideoEvent instead.
        if (buttonName == ContinueButton)
            Collect();
        else if (buttonName == GemButton)
            CollectForGems();
    }

    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        // Without a reward nothing is paid or claimed, and the window stays open for another
        // choice.
        if (reward)
            Collect(cashSource: "ad", VideoCapsules, capsuleSource: "ad");
    }

    private void Refresh()
    {
        _obtainRevenue = GetService<OfflineService>().CalculationRevenue(GetService<RoomService>().ExpectRevenue);
        var capacity = Wallet.GetResourceCapacity(ResourceItemType.Cash);
        // Saturating, because a sum that wrapped to a negative number would pass for a vault with
        // room.
        var total = NumberUtil.SaturatingAdd(Wallet.GetResourceNumber(ResourceItemType.Cash), _obtainRevenue);
        // Exactly full counts as overflow. With a capacity of 1000 and 900 held, earnings of 50
        // fill the bar to 0.95, while 100 or more fill it to 1 and swap the revenue for the vault
        // notice.
        var overflow = total >= capacity;

        _vaultDesc.Text = Loc.Text(overflow ? VaultOverflowsText : VaultHasRoomText);
        _vaultProgress.FillAmount = overflow ? 1 : (float)total / capacity;
        _vaultCash.Text =
            $"{UnitConversion.ConvertToUnitString(Math.Min(total, capacity))}/{UnitConversion.ConvertToUnitString(capacity)}";
        _offlineRevenueNode.Active = !overflow;
        _overflowNode.Active = overflow;
        _offlineRevenue.Text = UnitConversion.ConvertToUnitString(_obtainRevenue);
        _gemCost.Text = OfflineDefine.GEM_TO_CASH_TIME_COST.ToString();
    }

    private void CollectForGems()
    {
        // The charge comes first: if it fails, nothing is collected and the window stays.
        if (Payout.TryCharge(OfflineDefine.GEM_TO_CASH_TIME_COST, "offline_triple"))
            Collect(cashSource: "", GemCapsules, capsuleSource: "offline_gem");
    }

    /// <summary>
    /// The defaults are the plain collection: cash with an empty source and no capsules.
    /// </summary>
    private void Collect(string cashSource = "", int capsules = 0, string capsuleSource = "")
    {
        Payout.Blast(RewardItemType.Cash, _obtainRevenue, cashSource);
        if (capsules > 0)
            Payout.Blast(RewardItemType.CashTime, capsules, capsuleSource);
        GetService<OfflineService>().ClaimOfflineReward();
        Close();
    }
}
