namespace Lunor.Engine;

/// <summary>A component that lives on a <see cref="RectNode"/>.</summary>
public abstract class Widget : Component
{
    public RectNode RectNode => (RectNode)Node;

    /// <summary>Sets a property that sizes depend on. It may be set before the widget has a node.</summary>
    protected void SetForLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        OnLayoutPropertyChanged();
    }

    protected virtual void OnLayoutPropertyChanged() => (Node as RectNode)?.MarkLayoutDirty();
}
