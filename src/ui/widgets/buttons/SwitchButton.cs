namespace Lunor.Ui;

/// <summary>An on and off switch with a sliding knob.</summary>
public sealed class SwitchButton : Widget
{
    private const float SlideSeconds = 0.3f;

    private SwitchStatus _status;
    private Action<SwitchStatus>? _callback;
    private bool _switch;
    private bool _manualMode;

    public enum SwitchStatus
    {
        On,
        Off,
    }

    public Button Button { get; set; } = null!;
    public Image OnImage { get; set; } = null!;

    /// <summary>Where the knob rests when on. The two marks and the knob share their anchors.</summary>
    public RectNode OnPosition { get; set; } = null!;
    public RectNode OffPosition { get; set; } = null!;
    public RectNode Toggle { get; set; } = null!;

    private RectNode Rest => _status == SwitchStatus.On ? OnPosition : OffPosition;

    protected override void OnCreate() => Button.Clicked += OnClick;

    public void AddStatusListener(Action<SwitchStatus> callback) => _callback = callback;

    /// <summary>From now on a click only tells the listener, who calls <see cref="OnSwitchStatus"/> if it agrees.</summary>
    public void SetManualMode() => _manualMode = true;

    public void SetDefaultStatus(SwitchStatus status)
    {
        _status = status;
        OnImage.Color = status == SwitchStatus.On ? Color.White : OnImage.Color.WithAlpha(0);
        Toggle.AnchoredPosition = Rest.AnchoredPosition;
    }

    public void OnSwitchStatus(SwitchStatus status)
    {
        if (_switch)
            return;

        (_switch, _status) = (true, status);
        OnImage.TweenAlpha(status == SwitchStatus.On ? 1 : 0, SlideSeconds);
        Toggle.TweenAnchoredPosition(Rest.AnchoredPosition, SlideSeconds).OnComplete(() => _switch = false);
    }

    private void OnClick()
    {
        if (_switch)
            return;

        var status = _status == SwitchStatus.On ? SwitchStatus.Off : SwitchStatus.On;
        _callback?.Invoke(status);
        if (!_manualMode)
            OnSwitchStatus(status);
    }
}
