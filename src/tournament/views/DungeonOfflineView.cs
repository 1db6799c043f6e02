/*
 * Shows what was earned during an absence and pays it when the player presses the continue button.
 * ShowView packs the two amounts into the window's data, OnShow sets the map's name and picture,
 * and OnRefreshWindow writes the times and amounts. The times come from DungeonOfflineService and
 * the amounts from the window's data, so both must speak of the same absence.
 */
namespace Lunor.Tournament;

public sealed class DungeonOfflineViewData : UIArgs<DungeonOfflineViewData>
{
    public long cashRevenue;
    public long prestigeRevenue;
}

/// <summary>What a tournament map earned in a long absence. It is paid when the player goes on.</summary>
public sealed partial class DungeonOfflineView : UIWindow
{
    private ShrinkText _dungeonName = null!;
    private ShrinkText _bubbleMessage = null!;
    private ShrinkText _offlineDesc = null!;
    private ShrinkText _cashRevenue = null!;
    private ShrinkText _prestigeRevenue = null!;
    private RectNode _bubble = null!;
    private RectNode _progressBgRect = null!;
    private Image _progress = null!;
    private Image _promotionImage = null!;

    private static DungeonOfflineService Absence => GetService<DungeonOfflineService>();

    /// <summary>
    /// Present only when the window was opened through ShowView, which supplies the data.
    /// </summary>
    private DungeonOfflineViewData Earned => GetUserData<DungeonOfflineViewData>()!;

    public static void ShowView(long cashRevenue, long prestigeRevenue) =>
        UIModule.ShowDialog<DungeonOfflineView>(
            DungeonOfflineViewData.Create(args =>
                (args.cashRevenue, args.prestigeRevenue) = (cashRevenue, prestigeRevenue)
            )
        );

    /// <summary>
    /// Left empty, as is OnAnyOtherClick, so that neither the return key nor a stray click
    /// dismisses the dialog before the payout.
    /// </summary>
    public override void OnReturnKeyEvent() { }

    public override void OnAnyOtherClick() { }

    protected override void OnShow()
    {
        var row = GetService<DungeonService>().GetCurDungeonTypeInfo()!;
        _dungeonName.Text = Loc.Text(row.name);
        _promotionImage.Sprite = Assets.LoadAsset<Sprite>(row.promotionalImage);
        OnRefreshWindow();
    }

    protected override void OnRefreshWindow()
    {
        var (away, most) = (Absence.OfflineTime, Absence.GetMaxIdleTime());
        // Paid time stops at the limit: 5 hours away with a limit of 2 is paid as 2.
        var paidTime = TimeUtil.CountDownTimeFormat(Math.Min(away, most), 2);
        // Half the limit gives 0.5, and anything past the limit stays at 1. The next line turns
        // that share into a place on the bar, 350 on a width of 700.
        _progress.FillAmount = Math.Min(1, (float)away / most);
        _bubble.X = _progress.FillAmount * _progressBgRect.Width;
        _bubbleMessage.Text = paidTime;
        // An absence exactly as long as the limit already counts as too long, and that text names
        // both the real time and the paid time.
        _offlineDesc.Text =
            away < most
                ? Loc.Text(TournamentTexts.AwayFor, paidTime)
                : Loc.Text(TournamentTexts.AwayTooLong, TimeUtil.CountDownTimeFormat(away, 2), paidTime);
        _cashRevenue.Text = $"x{UnitConversion.ConvertToUnitString(Earned.cashRevenue)}";
        _prestigeRevenue.Text = $"x{UnitConversion.ConvertToUnitString(Earned.prestigeRevenue)}";
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName != ContinueButton)
            return;

        // Both amounts are read from the window's data before it closes.
        Payout.Blast(RewardItemType.DungeonCash, Earned.cashRevenue, source: "");
        Payout.Blast(RewardItemType.DungeonReputation, Earned.prestigeRevenue, source: "");
        Absence.ClaimOfflineReward();
        Close();
    }
}
