/*
 * Shows the tournament's tile on the main map and opens its dialog, or a "not yet open" toast when
 * none is in progress. OnCreate fills the tile, then keeps it current in two ways: a repeating
 * timer rewrites the countdown, and the begin and end events redo the whole content. Nearly
 * everything shown turns on IsInProgress, which is read afresh from the service at each use. Hint
 * picks the one status picture to show, if there is any reason to look in.
 */
namespace Lunor.Tournament;

/// <summary>The tournament's notice on the main map: which it is, how long it lasts, and why to look in.</summary>
public sealed class DungeonMenuView : GameComponent, INotificationSlider
{
    public const string DungeonMenuButton = "DungeonMenu";

    private const string Hints = "Assets/Game/Sprites/Atlas/MainMenu/";

    private ButtonObject _underwayBtn = null!;
    private ShrinkText _name = null!;
    private ShrinkText _time = null!;
    private ShrinkText _stageDesc = null!;
    private Image _promotionImg = null!;
    private Node _levelObj = null!;
    private Image _statusIndicator = null!;

    private static DungeonService Tournament => GetService<DungeonService>();
    private static bool IsInProgress => Tournament.Status == DungeonStatus.InProgress;

    public static Node Template() =>
        Kit.Part<DungeonMenuView>(view =>
        {
            view._underwayBtn = Kit.Tile(
                    DungeonMenuButton,
                    view._promotionImg = Kit.Icon(0),
                    view._time = Kit.Outlined(size: 26),
                    Tone.Orange
                )
                .Holding(
                    view._name = Kit.Outlined(size: 26).Sized(168, 36).Astride(Anchor.Top, -4, -4),
                    view._levelObj = Kit.Tag(Tone.Purple, view._stageDesc = Kit.Outlined(size: 24))
                        .Tall(40)
                        .Astride(Anchor.Left, 8, -14),
                    view._statusIndicator = Kit.Icon(64).Astride(Anchor.Left, -6, 40).Pulsing()
                );
            // The name stands above the tile, and needs its own room in the column.
            return Kit.Column(view._underwayBtn).Padded(new Edges(0, 24, 0, 0));
        }).Node;

    public void SlideIn() { }

    public void SlideOut() { }

    protected override void OnCreate()
    {
        _underwayBtn.AddListener(_OnShowTourDetailView);
        _RefreshContent();
        // The timer touches the countdown alone, so the name, picture, stage and hint stay as they
        // were until a tournament begins or ends. It repeats without end, and SetAutoKill ties it
        // to this node.
        KelFrameworkEntry.Timer.StartTimer(1000, _RefreshCountDown, TimerModule.Forever).SetAutoKill(Node);
        this.Listen<DungeonBeginEventArgs>(_RefreshContent);
        this.Listen<DungeonEndEventArgs>(_RefreshContent);
    }

    /// <summary>
    /// The first reason that holds wins, so the order is the priority. A tournament not yet visited
    /// that also has a reward to claim shows the coin, not the gift. Null means there is nothing to
    /// point out.
    /// </summary>
    private static string? Hint()
    {
        if (!IsInProgress)
            return null;
        if (!Tournament.IsVisited || Tournament.HasFreeResourcePack)
            return Hints + "Coin_Hint.png";
        if (Tournament.HasClaimReward())
            return Hints + "Gift_Hint.png";
        // Holds from the moment the idle limit is reached: with a last online time of 1000 and a
        // limit of 500, it is true at 1500 and later.
        if (TimeUtil.GetTimeStamp() >= Tournament.LastOnlineTime + DungeonOfflineService.MaxIdleTime)
            return Hints + "Max_Hint.png";
        return Tournament.HasEnoughGameCoins ? Hints + "Machine_Hint.png" : null;
    }

    private static void _OnShowTourDetailView()
    {
        if (IsInProgress)
            DungeonMainMapDetailView.ShowView("mainmenu", flyAnim: false);
        else
            ToastMessageView.ShowView(Loc.Text(TournamentTexts.NotYetOpen));
    }

    private void _RefreshContent()
    {
        // The row is dropped when nothing is in progress, even if the service still has one, so
        // that the general name and the coming soon picture take its place.
        var row = IsInProgress ? Tournament.GetCurDungeonTypeInfo() : null;
        _name.Text = Loc.Text(row?.name ?? TournamentTexts.Tournament);
        _promotionImg.Sprite = Kit.Sprite(row?.entryImage ?? DungeonDefine.COMING_SOON_IMAGE);
        _levelObj.Active = IsInProgress;
        // Written even while _levelObj is hidden, which does no more than prepare a text that is
        // not seen.
        _stageDesc.Text = $"{Tournament.CurMilestone}/{Tournament.GetMilestoneCount()}";
        _RefreshCountDown();

        // Worked out once, so that the indicator's visibility and its picture come from the same
        // answer.
        var hint = Hint();
        _statusIndicator.Node.Active = hint is not null;
        _statusIndicator.Sprite = hint is null ? null : Kit.Sprite(hint);
    }

    /// <summary>
    /// The same timestamp serves both states, and only the words around it change: it is the end of
    /// a running tournament or the start of the next.
    /// </summary>
    private void _RefreshCountDown() =>
        _time.Text = Loc.Text(
            IsInProgress ? TournamentTexts.EndsIn : TournamentTexts.StartsIn,
            TimeUtil.GetCountDownFormat(Tournament.ExpirationTimestamp, 2)
        );
}
