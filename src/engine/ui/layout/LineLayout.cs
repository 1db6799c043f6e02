namespace Lunor.Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LineLayout(Axis.X);

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(Axis.Y);

/// <summary>A row or a column. When it is too short, the children that fit their content give way.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    private readonly List<float> _lengths = [];

    public float Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>The children of a row take its full height, and those of a column its full width.</summary>
    public bool StretchChildren
    {
        get;
        set => SetForLayout(ref field, value);
    }

    protected override float MeasureItems(List<RectNode> items, int axis)
    {
        var length = axis == along ? Gaps(items) : 0;
        foreach (var item in items)
        {
            if (axis != along)
                length = Math.Max(length, item.WantedLength(axis));
            else
                length += item.Flex > 0 && !item.Fits(axis) ? item.MinSize[axis] : item.WantedLength(axis);
        }
        return length;
    }

    protected override void ArrangeItems(List<RectNode> items, int axis)
    {
        if (axis != along)
        {
            ArrangeAcross(items, axis);
            return;
        }

        var position = StartOf(along, ShareOut(items));
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Place(along, position, _lengths[i]);
            position += _lengths[i] + Spacing;
        }
    }

    private void ArrangeAcross(List<RectNode> items, int axis)
    {
        foreach (var item in items)
        {
            var length = StretchChildren ? Room(axis) : item.WantedLength(axis);
            if (StretchChildren || item.Fits(axis))
                length = item.Limit(axis, Math.Min(length, Room(axis)));
            item.Place(axis, StartOf(axis, length), length);
        }
    }

    /// <summary>Works out the length of each item, and returns that of the whole line.</summary>
    private float ShareOut(List<RectNode> items)
    {
        var (spare, flex, yielding) = (Room(along) - Gaps(items), 0f, 0f);
        _lengths.Clear();
        foreach (var item in items)
        {
            _lengths.Add(item.Flex > 0 ? 0 : item.WantedLength(along));
            spare -= _lengths[^1];
            flex += item.Flex;
            yielding += item.Fits(along) ? _lengths[^1] : 0;
        }

        var total = Gaps(items);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Flex > 0)
                _lengths[i] = items[i].Limit(along, spare * items[i].Flex / flex);
            else if (spare < 0 && yielding > 0 && items[i].Fits(along))
                _lengths[i] = items[i].Limit(along, _lengths[i] * (1 + spare / yielding));
            total += _lengths[i];
        }
        return total;
    }

    private float Gaps(List<RectNode> items) => Spacing * Math.Max(0, items.Count - 1);
}
