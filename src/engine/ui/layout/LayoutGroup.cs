namespace Lunor.Engine;

/// <summary>Indices of the two axes in a <see cref="Vector2"/>.</summary>
public static class Axis
{
    public const int X = 0;
    public const int Y = 1;
}

/// <summary>Content that a fitting <see cref="RectNode"/> takes its size from.</summary>
public interface IMeasurable
{
    /// <summary>The length needed on one <see cref="Axis"/>. The height is asked once the width is settled.</summary>
    float Measure(int axis);
}

/// <summary>Places the active children of its node, and anchors them to its top left corner.</summary>
public abstract class LayoutGroup : Widget, IMeasurable
{
    private readonly List<RectNode> _items = [];

    public Edges Padding
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Where the children gather when they leave room: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Align
    {
        get;
        set => SetForLayout(ref field, value);
    } = Anchor.Center;

    public float Measure(int axis) => Padding.Total[axis] + MeasureItems(GatherItems(), axis);

    internal void Arrange(int axis) => ArrangeItems(GatherItems(), axis);

    protected override void OnActivate() => RectNode.MarkLayoutDirty();

    protected abstract float MeasureItems(List<RectNode> items, int axis);

    protected abstract void ArrangeItems(List<RectNode> items, int axis);

    protected float Room(int axis) => RectNode.Size[axis] - Padding.Total[axis];

    /// <summary>Where a stretch of that length begins when it is aligned, measured from the left or the top.</summary>
    protected float StartOf(int axis, float length)
    {
        var spare = Room(axis) - length;
        return axis == Axis.X ? Padding.Left + spare * Align.X : Padding.Top + spare * (1 - Align.Y);
    }

    private List<RectNode> GatherItems()
    {
        _items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { JoinsLayout: true } item)
                _items.Add(item);
        }
        return _items;
    }
}
