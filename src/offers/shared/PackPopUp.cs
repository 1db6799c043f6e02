/*
 * Runs the life of a pack's pop-up window. TemplateOf builds a blocker and an empty frame, and a
 * subclass calls Present to load the pack's template into that frame, animate it in and hook its
 * buttons. The cancel button, the return key and a click elsewhere all lead to CloseView, which
 * plays the closing motion and only then calls Close.
 */
namespace Lunor.Offers;

/// <summary>A window that pops a pack's own template up, and shrinks it into the shop button when it is turned down.</summary>
public abstract class PackPopUp : UIWindow
{
    /// <summary>The name of the button, in a pack's template, that closes the window.</summary>
    public const string CancelButton = "cancel_btn";

    private const float PopSeconds = 0.2f;
    private const float FlySeconds = 0.3f;
    private const float Swell = 1.1f;

    private RectNode _frame = null!;
    private GroupAlpha _canvasGroup = null!;
    private Node _bg = null!;
    private List<ButtonObject> _packButtons = [];
    private Tween? _motion;

    public void CloseView()
    {
        // The blocker doubles as the mark of an open window, so a second call cannot restart the
        // closing motion.
        if (!_bg.Active)
            return;

        _bg.Active = false;
        // Hidden at once, so that nothing can be pressed during the 0.6 seconds of closing.
        _packButtons.ForEach(button => button.Node.Active = false);
        // With no menu open the target is the frame's own position, and the window shrinks where
        // it stands.
        var shop = Answer<IOfferPlaces>.Get.MenuShop ?? _frame;
        // Ends the opening motion first, or both would drive the frame's scale.
        _motion?.Kill(complete: true);
        _motion = Tween
            .Sequence()
            .Append(_frame.TweenScale(Swell, FlySeconds))
            .Append(_frame.TweenScale(0.1f, FlySeconds))
            .Join(_frame.TweenPosition(shop.Position, FlySeconds))
            .OnComplete(Close);
    }

    public override void OnReturnKeyEvent() => CloseView();

    public override void OnAnyOtherClick() => CloseView();

    protected static Node TemplateOf<T>()
        where T : PackPopUp, new() =>
        Kit.Overlay<T>(view =>
                [
                    view._canvasGroup = Kit.Layer(view._bg = Kit.Blocker().Node, view._frame = Kit.Stack(0, 0))
                        .Add(new GroupAlpha { Alpha = 0 }),
                ]
            )
            .With(new PurchaseRoadTracker());

    /// <param name="page">What the window is reported as.</param>
    protected void Present(string prefab, string page)
    {
        // If the template does not load, the window still opens, with an empty frame.
        Assets.LoadAsset<Template>(prefab)?.Instantiate(_frame);
        _frame.LocalScale = new Vector3(0.5f);
        _motion = Tween
            .Sequence()
            .Append(_canvasGroup.TweenAlpha(1, PopSeconds))
            .Join(_frame.TweenScale(Swell, PopSeconds))
            .Append(_frame.TweenScale(1, PopSeconds));
        Node.Get<PurchaseRoadTracker>()?.Expose(page, "auto");

        // Must follow Instantiate, or the pack's own buttons would be missed.
        _packButtons = Node.GetAllInChildren<ButtonObject>(includeInactive: true);
        foreach (var button in _packButtons.Where(button => button.Node.Name == CancelButton))
            button.AddListener(CloseView);
    }
}
