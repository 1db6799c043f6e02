/*
 * Sells the cash that is missing from the vault for gems. The price follows from how many minutes
 * the present income would need to fill the gap. Wallet, income and price are computed anew at
 * each access, so the charge uses the values at the click, while the texts keep those from OnShow.
 */
namespace Lunor.Features;

/// <summary>Fills the vault for gems, at the price of the time that the resort would need for it.</summary>
public sealed partial class FillCashView : UIWindow
{
    private const int FillText = 300024;
    private const string Source = "time_machine";

    private SliceHasFillImage _progress = null!;
    private ShrinkText _vaultText = null!;
    private ShrinkText _fillText = null!;
    private ShrinkText _gemText = null!;

    private static GameResourceService Wallet => GetService<GameResourceService>();
    private static long Cash => Wallet.GetResourceNumber(ResourceItemType.Cash);
    private static long Capacity => Wallet.GetResourceCapacity(ResourceItemType.Cash);

    /// <summary>
    /// The cast drops the fraction, so an income below one per minute counts as 0, which Price and
    /// the click handler both test for.
    /// </summary>
    private static int IncomePerMinute =>
        (int)(
            GetService<BuffService>().GetBuffAddRatio(BuffType.VaultCapacityAddRatio)
            * GetService<RoomService>().ExpectRevenue
        );

    /// <summary>
    /// Started minutes count in full: 1000 missing at 300 a minute is 3.33, rounded up to 4 minutes
    /// and then turned into seconds. The cast to double keeps the division from dropping the
    /// fraction first, and the test for 0 avoids dividing by zero.
    /// </summary>
    private static int Price =>
        GameUtil.Time2GemNumber(
            IncomePerMinute == 0
                ? 0
                : (int)Math.Ceiling((double)(Capacity - Cash) / IncomePerMinute) * TimeUtil.OneMinSecond
        );

    public static void ShowUI() => UIModule.ShowDialog<FillCashView>();

    protected override void OnShow()
    {
        _vaultText.Text = $"{UnitConversion.ConvertToUnitString(Cash)}/{UnitConversion.ConvertToUnitString(Capacity)}";
        _progress.FillAmount = (float)Cash / Capacity;
        _fillText.Text = Loc.Text(FillText, UnitConversion.ConvertToUnitString(Capacity - Cash));
        _gemText.Text = Price.ToString();
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // Without income there is no meaningful price, so nothing is sold. The gem button closes
        // the dialog in any case, even if the charge fails.
        if (buttonName == GemButton && IncomePerMinute != 0)
            Fill();
        if (buttonName is GemButton or CancelButton or DismissButton)
            Close();
    }

    /// <summary>
    /// The gems are charged first; if that fails, no cash is given.
    /// </summary>
    private static void Fill()
    {
        if (!Payout.TryCharge(Price, Source))
            return;

        var cash = RewardData.BlastReward(
            RewardItemType.Cash,
            Capacity - Cash,
            KelFrameworkEntry.UI.CurrentCanvas.Position
        );
        GetManager<RewardMgr>().RewardItems(cash, RewardTrackData.From(Source));
    }
}
