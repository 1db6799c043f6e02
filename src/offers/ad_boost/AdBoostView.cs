/*
 * Shows the boost time left and extends it after each rewarded video. ShowTime is reached by the
 * regular refresh and by a tween that runs the bar up after an extension; while _fillAction is
 * set, the refresh stands aside. Once the boost becomes endless, the window closes.
 */
namespace Lunor.Offers;

/// <summary>Where videos are watched to fill the income boost up.</summary>
public sealed partial class AdBoostView : UIWindow
{
    private const int SecondsPerVideo = 600;
    private const int FillSeconds = 1;

    private ShrinkText _countdownText = null!;
    private Image _progress = null!;
    private AdBoostService _adBoostService = null!;
    private Tween? _fillAction;
    /// <summary>
    /// The time last shown, from which the next tween starts.
    /// </summary>
    private float _uiRemainingTime;

    public static void ShowView() => UIModule.ShowDialog<AdBoostView>();

    protected override void OnShow()
    {
        _adBoostService = GetService<AdBoostService>();
        this.KeepRefreshed(_RefreshTime);
        this.Listen<AdBoostDurationChangeEventArgs>(_OnDurationChangeEvent);
    }

    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        // The display isn't touched here: the service fires the duration event, which starts the
        // fill.
        if (reward)
            _adBoostService.IncreaseAdBonus(SecondsPerVideo);
    }

    private void _OnDurationChangeEvent(AdBoostDurationChangeEventArgs change)
    {
        if (change.Infinite)
            Close();
        else
            _UpdateTime();
    }

    private void _RefreshTime()
    {
        if (_fillAction is null)
            ShowTime(_adBoostService.RemainingTime);
    }

    // Aims at what will be left once the bar has filled.
    private void _UpdateTime()
    {
        var left = _adBoostService.RemainingTime;
        if (left <= 0)
            return;

        _fillAction?.Kill();
        // With 1,200 seconds left the target is 1,199, so the refresh after the one-second fill
        // continues without a jump.
        _fillAction = Tween
            .To(() => _uiRemainingTime, ShowTime, left - FillSeconds, FillSeconds)
            .On(Node)
            .OnComplete(() =>
            {
                // This must come first, or _RefreshTime would show nothing.
                _fillAction = null;
                _RefreshTime();
            });
    }

    private void ShowTime(float seconds)
    {
        _uiRemainingTime = seconds;
        _countdownText.Text = TimeUtil.CountDownTimeFormat((int)seconds);
        // With a maximum of 3,600 seconds, 1,800 fill half the bar.
        _progress.FillAmount = seconds / _adBoostService.MaximumDuration;
    }
}
