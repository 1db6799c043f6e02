namespace Lunor.Offers;

/// <summary>A notice that slides in and out.</summary>
public abstract class SlidingNotice : GameComponent, INotificationSlider
{
    private EdgeSlider _slider = null!;

    public virtual void SlideIn() => _slider.Show();

    public virtual void SlideOut() => _slider.Hide();

    /// <summary>The root of the notice's template, round a body of a fixed size.</summary>
    protected RectNode Sliding<TSlider>(INodeHolder body)
        where TSlider : EdgeSlider, new() => (_slider = new TSlider()).Around(body.RectNode).Named(GetType().Name);
}
