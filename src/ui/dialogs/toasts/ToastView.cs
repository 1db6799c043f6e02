namespace Lunor.Ui;

/// <summary>The stack of banners: a new one unfolds at the top and pushes the older ones down.</summary>
public sealed partial class ToastView : UIWindow
{
    private const float Pitch = 100;
    private const float MoveSeconds = 0.35f;
    private const float FadeSeconds = 0.15f;

    private readonly List<RectNode> _toasts = [];
    private readonly List<Tween?> _actions = [];
    private RectNode _root = null!;
    private int _folding;
    private GroupAlpha _fade = null!;

    /// <summary>A banner that closed is still folding away in its place, where the others would move over it.</summary>
    public bool IsFolding => _folding > 0;

    public static ToastView? ShowView() => UIModule.ShowNotice<ToastView>();

    protected override void OnShow() => _root.Pin(Anchor.Top, 0, -FirstBannerY);

    /// <summary>Fades the banners out while they are held, and back in when they are not.</summary>
    public void Hold(bool held)
    {
        var step = Clock.UnscaledDelta / FadeSeconds;
        _fade.Alpha = held ? Math.Max(0, _fade.Alpha - step) : Math.Min(1, _fade.Alpha + step);
    }

    public void ShowToast(string templatePath, string audioPath)
    {
        for (var i = 0; i < _toasts.Count; i++)
        {
            _actions[i]?.Kill(complete: true);
            _actions[i] = _toasts[i].TweenY(_toasts[i].Y - Pitch, MoveSeconds);
        }

        var banner = (RectNode)Assets.LoadAsset<Template>(templatePath)!.Instantiate(_root);
        KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(audioPath));
        banner.TweenScaleY(1, MoveSeconds);
        _toasts.Add(banner);
        _actions.Add(null);
    }

    public void CloseToast(int index)
    {
        if (index < 0 || index >= _toasts.Count)
            return;

        var banner = _toasts[index];
        _actions[index]?.Kill(complete: true);
        _folding++;
        banner
            .TweenScaleY(0, MoveSeconds)
            .OnComplete(() =>
            {
                _folding--;
                banner.Destroy();
            });
        _actions.RemoveAt(index);
        _toasts.RemoveAt(index);
    }
}
