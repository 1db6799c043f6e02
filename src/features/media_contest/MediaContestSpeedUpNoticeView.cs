/*
 * Counts down two spans on one tile: first the time in which a speed-up can be taken, then the
 * speed-up itself. The service's data object is fetched once in OnCreate and read afresh on each
 * refresh. The change event redraws the whole tile, while a timer renews the countdown and glides
 * the current bar twice a second. A click opens the dialog only while the offer stands.
 */
namespace Lunor.Features;

/// <summary>The notice that counts down the offer of a speed-up, and then the speed-up itself.</summary>
public sealed class MediaContestSpeedUpNoticeView : SlidingNotice
{
    public const string SpeedUpButton = "SpeedUpBtn";

    private const int RefreshMs = 500;
    /// <summary>
    /// Shorter than the 500 ms between refreshes, so one glide ends before the next begins.
    /// </summary>
    private const float FillSeconds = 0.45f;

    private Image _closeProgress = null!;
    private Image _hitProgress = null!;
    private ShrinkText _time = null!;
    private ButtonObject _buttonObject = null!;
    private MediaContestSpeedUpData _speedUp = null!;

    private bool IsOnOffer => _speedUp is { valid: true, active: false };
    private Image CurProgress => _speedUp.active ? _hitProgress : _closeProgress;

    /// <summary>
    /// The full span depends on the state: the speed-up's duration once it runs, the offer's
    /// lifetime before that. The cast keeps the fraction, so half the time left gives 0.5 and not
    /// 0.
    /// </summary>
    private float ShareLeft =>
        (float)_speedUp.remainingTime
        / (_speedUp.active ? MediaService.SPEEDUP_DURATION_TIME : MediaService.SPEEDUP_CLOSE_TIME);

    public static Node Template() =>
        Kit.Part<MediaContestSpeedUpNoticeView>(notice =>
        {
            notice._time = Kit.Outlined(size: 29);
            notice._buttonObject = Kit.Tile(SpeedUpButton, Kit.Icon("vote_rush"), notice._time, Tone.Purple);
            var pill = notice._time.Node.Parent!;
            pill.Holding(
                notice._closeProgress = Kit.Fill(Tone.Blue).Filling(5),
                notice._hitProgress = Kit.Fill().Filling(5)
            );
            // The bars were added after the label, so it is moved to the last index to lie above
            // them. The count must be taken after they are in.
            notice._time.Node.SiblingIndex = pill.Children.Count - 1;
            return notice.Sliding<RToLSlider>(notice._buttonObject);
        }).Node;

    protected override void OnCreate()
    {
        _speedUp = GetService<MediaService>().SpeedUpData;
        _buttonObject.AddListener(_OnClick);
        this.Listen<MediaContestSpeedUpChangeEventArgs>(_RefreshView);
        // The timer repeats without end, so it is tied to the node and stops with it.
        KelFrameworkEntry.Timer.StartTimer(RefreshMs, _OnRefreshTime, TimerModule.Forever).SetAutoKill(Node);
        _RefreshView();
    }

    private void _RefreshView()
    {
        // A running speed-up takes no clicks, but it is no cause for grey.
        _buttonObject.Button.Interactable = IsOnOffer;
        _hitProgress.Node.Active = _speedUp.active;
        _closeProgress.Node.Active = IsOnOffer;
        // Set directly rather than glided, because a change of state may have switched both the
        // bar and the span it measures.
        CurProgress.FillAmount = ShareLeft;
        _time.Text = MediaTexts.Countdown(_speedUp.remainingTime);
    }

    private void _OnRefreshTime()
    {
        _time.Text = MediaTexts.Countdown(_speedUp.remainingTime);
        // Moves just the bar that is in use. Switching between the two bars is left to the change
        // event.
        CurProgress.TweenFill(ShareLeft, FillSeconds).Eased(Ease.Linear);
    }

    private void _OnClick()
    {
        // The offer can lapse or be taken before the button is redrawn, so the data is checked
        // again on the click.
        if (IsOnOffer)
            MediaContestSpeedUpView.ShowView();
    }
}
