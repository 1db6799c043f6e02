/*
 * Mirrors the contest's phase on a sliding tile. Each status event sets the caption, the colours,
 * the length of the phase and whether the tile takes clicks. Between events OnStep renews the bar
 * and the countdown on every tenth frame, provided the phase has a time limit. SlideIn and
 * SlideOut move the tile and ignore a call for the position it already has.
 */
namespace Lunor.Features;

/// <summary>The contest's notice on the map: its phase and the time left. A click opens the contest's window.</summary>
public sealed partial class MediaContestNoticeView : GameComponent, INotificationSlider
{
    private const int RefreshFrames = 10;

    private Node _progressNode = null!;
    private Image _progress = null!;
    private ShrinkText _remainingTime = null!;
    private Animator _animator = null!;
    private ButtonObject _buttonObject = null!;
    private ShrinkText _status = null!;
    private Node _mask = null!;
    private MediaService _mediaService = null!;
    /// <summary>
    /// The position last asked for. SlideOut clears it at once, while the node stays active so that
    /// the clip can be seen.
    /// </summary>
    private bool _show;

    /// <summary>The milliseconds of the whole phase; 0 if it has no time limit.</summary>
    private float _timeCount;
    private int _tick;

    /// <summary>
    /// These are the phases for which MediaContestView has a page. In the others that window would
    /// close again at once.
    /// </summary>
    private bool HasPage => _mediaService.Status is MediaStatus.Enroll or MediaStatus.Vote or MediaStatus.Awarded;

    protected override void OnCreate()
    {
        // The service must be set before the first refresh, which reads its status.
        _mediaService = GetService<MediaService>();
        _buttonObject.AddListener(_OnClick);
        this.Listen<MediaStatusChangeEventArgs>(_RefreshStatus);
        _RefreshStatus();
    }

    protected override void OnStep()
    {
        // The counter advances only in timed phases, as the first test cuts the second short. It
        // refreshes at 0, 10, 20 and so on.
        if (_timeCount > 0 && _tick++ % RefreshFrames == 0)
            ShowTime();
    }

    public void SlideIn()
    {
        if (_show)
            return;
        _show = Node.Active = true;
        _animator.Play(InState);
    }

    public void SlideOut()
    {
        if (!_show)
            return;
        _show = false;
        _animator.Play(OutState);
    }

    private void _RefreshStatus()
    {
        (var caption, _timeCount, var tone) = _mediaService.Status switch
        {
            MediaStatus.Enroll => (Loc.Text(MediaTexts.Enrolment), MediaService.ENROLL_TIME, Tone.Green),
            MediaStatus.Vote => (Loc.Text(MediaTexts.Voting), MediaService.VOTE_TIME, Tone.Gold),
            MediaStatus.Cooling => (Loc.Text(MediaTexts.Cooling), MediaService.CD_TIME, Tone.Blue),
            MediaStatus.Awarded => (Loc.Text(MediaTexts.AwardReady), 0, Tone.Gold),
            _ => ("", 0, Tone.Blue),
        };
        _status.Text = caption;
        _progress.Sprite = Kit.Sprite(Kit.Toned("fill", tone));
        // A phase without a limit has a length of 0. Its bar is hidden and ShowTime is not called,
        // which would otherwise divide by 0.
        _progressNode.Active = _timeCount > 0;
        _mask.Active = !HasPage;
        _buttonObject.interactable = HasPage;
        // Shown at once, so that the figures of the last phase do not stand until the next
        // refresh.
        if (_timeCount > 0)
            ShowTime();
    }

    private void ShowTime()
    {
        // The length is a float, so the share keeps its fraction: 30,000 ms left of 120,000 gives
        // 0.25.
        _progress.FillAmount = _mediaService.RemainingTime / _timeCount;
        _remainingTime.Text = MediaTexts.Countdown(_mediaService.RemainingTime);
    }

    private void _OnClick()
    {
        // The status is asked again because it may have changed since the button was last enabled.
        if (HasPage)
            MediaContestView.ShowView();
    }
}
