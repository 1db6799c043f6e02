/*
 * Shows the offer or the running bonus as a tile with a countdown and a ring. Template fills the
 * fields, and OnCreate then takes the shared state from DoubleMemberMgr. A change of state redraws
 * the tile at once through _RefreshView, while _OnRefreshTime glides the ring between changes. A
 * click opens DoubleMemberView.
 */
namespace Lunor.Offers;

/// <summary>The notice of the double-member offer. Its ring runs down with the offer, and then with the bonus.</summary>
public sealed class DoubleMemberNotice : SlidingNotice
{
    public const string DoubleMemberButton = "doubleMember_btn";

    private const int RefreshMilliseconds = 500;
    /// <summary>
    /// Shorter than the 500 ms refresh, so one glide can end before the next begins.
    /// </summary>
    private const float RingSeconds = 0.45f;

    private Image _closeProgress = null!;
    private Image _hitProgress = null!;
    private ShrinkText _time = null!;
    private ButtonObject _buttonObject = null!;
    private Node _videoMark = null!;
    private DoubleMemberState _doubleMemberState = null!;
    private Tween? _ringMotion;

    /// <summary>
    /// Outside the bonus the closing ring is used, in the pause as well as during the offer.
    /// </summary>
    private Image CurProgress => _doubleMemberState.IsActive ? _hitProgress : _closeProgress;

    public static Node Template() =>
        Kit.Part<DoubleMemberNotice>(notice =>
        {
            var dial = Kit.Stack(
                120,
                120,
                Ring(Theme.Ink.WithAlpha(0.6f)),
                notice._closeProgress = Ring(Theme.Price),
                notice._hitProgress = Ring(Theme.Income),
                Kit.Icon("friends", 88)
            );
            notice._buttonObject = Kit.Tile(DoubleMemberButton, dial, notice._time = Kit.Outlined(size: 29), Tone.Pink)
                .Holding(notice._videoMark = Presents.VideoMark());
            return notice.Sliding<RToLSlider>(notice._buttonObject);
        }).Node;

    protected override void OnCreate()
    {
        _doubleMemberState = GetManager<DoubleMemberMgr>().State;
        // The first draw cannot wait for an event, since the state may have changed before this
        // notice existed.
        _RefreshView();
        this.KeepRefreshed(_OnRefreshTime, RefreshMilliseconds);
        this.Listen<DoubleMemberStateChangeEventArgs>(_RefreshView);
        _buttonObject.AddListener(DoubleMemberView.ShowView);
    }

    private static Image Ring(Color color)
    {
        var ring = Kit.Icon("ring", 120).Tinted(color);
        // The fill amount draws an arc because of this: 60 of 120 seconds left gives 0.5, half a
        // ring.
        ring.FillMethod = FillMethod.Radial;
        return ring;
    }

    private void _RefreshView()
    {
        // A glide begun in the old state would go on writing its fill over the value set below.
        _ringMotion?.Kill();
        (_hitProgress.Node.Active, _closeProgress.Node.Active) = (
            _doubleMemberState.IsActive,
            !_doubleMemberState.IsActive
        );
        CurProgress.FillAmount = _doubleMemberState.RemainingTimePercent;
        _time.Text = TimeUtil.CountDownTimeFormat(_doubleMemberState.RemainingTime);
        // The inner button, so that a bonus which runs is not greyed out.
        _buttonObject.Button.Interactable = _videoMark.Active = _doubleMemberState.IsWaiting;
    }

    private void _OnRefreshTime()
    {
        _time.Text = TimeUtil.CountDownTimeFormat(_doubleMemberState.RemainingTime);
        // The motion is kept so that _RefreshView can stop it. The state counts in whole seconds,
        // so two refreshes may aim at the same fill.
        _ringMotion = CurProgress.TweenFill(_doubleMemberState.RemainingTimePercent, RingSeconds).Eased(Ease.Linear);
    }
}
