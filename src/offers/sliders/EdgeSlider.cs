namespace Lunor.Offers;

/// <summary>Slides a notice in over an edge of the screen, and out again to its end.</summary>
public abstract class EdgeSlider : Component
{
    /// <summary>The child that moves. The notice's own node stays where its column puts it.</summary>
    private const string Body = "Body";
    private const string InFlag = "in";
    private const string OutState = "slideOut";
    private const float Travel = 230;

    private static readonly int In = Animator.Id(InFlag);

    private Animator _animator = null!;
    private bool _show;

    protected abstract AnimatorGraph Motion { get; }

    /// <summary>Makes this the slider of a new node, which holds a notice's body and is as large.</summary>
    public RectNode Around(RectNode body)
    {
        var notice = Kit.Stack(body.Width, body.Height, Kit.Layer(body).Named(Body));
        _animator = notice.Add(new Animator(Motion));
        return notice.With(this);
    }

    public void Show()
    {
        if (_show)
            return;

        Node.SiblingIndex = Node.Parent!.Children.Count - 1;
        Node.Active = true;
        SetIn(true);
    }

    public void Hide()
    {
        if (!_show || IsDestroyed)
            return;

        SetIn(false);
        DestroyWhenOut().Forget();
    }

    // An animator forgets its flags while the menu is switched off.
    protected override void OnActivate() => SetIn(_show);

    /// <param name="side">1 for the right edge, -1 for the left.</param>
    protected static AnimatorGraph MotionFrom(int side)
    {
        var outside = new Vector3(side * Travel, 0, 0);
        return new AnimatorGraph()
            .State("slideIn", new Clip(0.45f).Move(Body, t => outside * (1 - Ease.OutBack(t))))
            .State(OutState, new Clip(0.3f).Move(Body, t => outside * Ease.InQuad(t)), blend: 0.1f)
            .Go("slideIn", OutState, When.Off(InFlag));
    }

    private void SetIn(bool show)
    {
        _show = show;
        _animator.SetBool(In, show);
    }

    private async Task DestroyWhenOut()
    {
        await Wait.Seconds(0.1f);
        await Wait.Until(() => IsDestroyed || _animator is { StateName: OutState, NormalizedTime: > 0.99f });
        Node.Destroy();
    }
}

/// <summary>Slides a notice in from the right.</summary>
public sealed class RToLSlider : EdgeSlider
{
    private static readonly AnimatorGraph FromRight = MotionFrom(1);

    protected override AnimatorGraph Motion => FromRight;
}

/// <summary>Slides a notice in from the left.</summary>
public sealed class LToRSlider : EdgeSlider
{
    private static readonly AnimatorGraph FromLeft = MotionFrom(-1);

    protected override AnimatorGraph Motion => FromLeft;
}
