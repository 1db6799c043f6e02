namespace Lunor.Engine;

// How a rectangle takes part in layout. It keeps the size that it was given, unless it fits its content, flexes along
// its parent's row or column, or is stretched across it.
public sealed partial class RectNode
{
    private Vector2 _declared = new(100);
    private Rect _settledRect;

    // The rectangle changed during a rebuild, and the children have yet to follow it.
    private bool _childrenBehind;

    /// <summary>The width follows the content: the node's label, or the children of its layout group.</summary>
    public bool FitWidth
    {
        get;
        set => SetLayoutOption(ref field, value);
    }

    /// <summary>The height follows the content: the node's label, or the children of its layout group.</summary>
    public bool FitHeight
    {
        get;
        set => SetLayoutOption(ref field, value);
    }

    /// <summary>The node's share of the room left over along its parent's row or column; 0 keeps its own size.</summary>
    public float Flex
    {
        get;
        set => SetLayoutOption(ref field, value);
    }

    /// <summary>The least that fitting and flexing make the node.</summary>
    public Vector2 MinSize
    {
        get;
        set => SetLayoutOption(ref field, value);
    }

    /// <summary>The most that fitting and flexing make the node.</summary>
    public Vector2 MaxSize
    {
        get;
        set => SetLayoutOption(ref field, value);
    } = Vector2.PositiveInfinity;

    /// <summary>The parent's layout group leaves the node where its anchors put it: for backgrounds and badges.</summary>
    public bool IgnoreLayout
    {
        get;
        set
        {
            field = value;
            (Parent as RectNode)?.OnChildrenChanged();
        }
    }

    internal bool IsLayoutQueued { get; set; }

    /// <summary>The next flush lays out this root: it waits in the queue, or lies below one that waits.</summary>
    private bool WaitsForLayout => ActiveInScene && (IsLayoutQueued || IsBelowQueued());
    internal bool JoinsLayout => Active && !IgnoreLayout;

    private LayoutGroup? Group => Get<LayoutGroup>() is { Enabled: true } group ? group : null;
    private IMeasurable? Measured => Group ?? (FitWidth || FitHeight ? Get<IMeasurable>() : null);

    /// <summary>The outermost node whose arrangement depends on this one.</summary>
    /// <remarks>A view that fits its scrolled content follows that content's length.</remarks>
    private RectNode LayoutRoot =>
        !IgnoreLayout && Parent is RectNode parent && (parent.Group is not null || parent.Measured is ScrollView)
            ? parent.LayoutRoot
            : this;

    /// <summary>Lays out now what would be laid out at the step's end, so that sizes and positions can be read.</summary>
    public void RebuildLayout()
    {
        var layouts = App.State<LayoutSystem>();
        var root = LayoutRoot;
        var flushed = root.WaitsForLayout;
        layouts.Flush();
        if (!flushed)
            layouts.Rebuild(root);
    }

    /// <summary>Lays out now every active group below the node, and each tree of groups only once.</summary>
    public void RebuildLayoutBelow()
    {
        var layouts = App.State<LayoutSystem>();
        var groups = GetAllInChildren<LayoutGroup>();
        var roots = new HashSet<RectNode>(groups.Count);
        List<RectNode> unflushed = new(groups.Count);
        foreach (var group in groups)
        {
            var root = group.RectNode.LayoutRoot;
            if (roots.Add(root) && !root.WaitsForLayout)
                unflushed.Add(root);
        }
        layouts.Flush();
        // The rebuild of a tree arranges the trees inside it as well.
        foreach (var root in unflushed)
        {
            if (!root.IsBelowAny(roots))
                layouts.Rebuild(root);
        }
    }

    /// <summary>Has the node, and the groups that hold it, laid out at the step's end.</summary>
    public void MarkLayoutDirty()
    {
        if (ActiveInScene)
            App.State<LayoutSystem>().Enqueue(LayoutRoot);
    }

    /// <summary>Whether the flush rebuilds one of the rectangles above this one, and so arranges this one too.</summary>
    internal bool IsBelowQueued()
    {
        // An arrangement walks down through the active rectangles only.
        for (var node = this; node.Active && node.Parent is RectNode parent; node = parent)
        {
            if (parent.IsLayoutQueued)
                return true;
        }
        return false;
    }

    /// <summary>Whether the rebuild of one of these roots arranges this one too.</summary>
    private bool IsBelowAny(HashSet<RectNode> roots)
    {
        for (var node = this; node.Active && node.Parent is RectNode parent; node = parent)
        {
            if (roots.Contains(parent))
                return true;
        }
        return false;
    }

    internal bool Fits(int axis) => axis == Axis.X ? FitWidth : FitHeight;

    internal float Limit(int axis, float length) => Math.Max(MinSize[axis], Math.Min(length, MaxSize[axis]));

    /// <summary>The length that the node asks of its layout group.</summary>
    internal float WantedLength(int axis) =>
        Fits(axis) && Measured is { } content ? Limit(axis, content.Measure(axis)) : _declared[axis];

    /// <summary>Puts the node at a distance from its parent's left or top edge.</summary>
    internal void Place(int axis, float start, float length)
    {
        _anchorMin = _anchorMax = Anchor.TopLeft;
        ResizeForArrange(axis, length);
        if (axis == Axis.X)
            X = start + length * _pivot.X;
        else
            Y = -start - length * (1 - _pivot.Y);
    }

    /// <summary>Sizes and places everything below the node on one axis. Widths go first: text heights depend on them.</summary>
    /// <remarks>
    /// Each node follows its parent once, when the walk reaches it, rather than again for every level above it that
    /// moves: the children that the walk goes on to arrange take only their own rectangles from this one.
    /// </remarks>
    internal void Arrange(int axis, bool placedByParent)
    {
        if (!placedByParent && Fits(axis))
            ResizeForArrange(axis, WantedLength(axis));

        if (_childrenBehind)
        {
            _childrenBehind = false;
            for (var i = 0; i < Children.Count; i++)
            {
                if (Children[i] is not RectNode child)
                    continue;
                if (child.Active)
                    child._childrenBehind |= child.TakeParentRect();
                else
                    child.FollowParent();
            }
        }

        var group = Group;
        group?.Arrange(axis);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode { Active: true } child)
                child.Arrange(axis, group is not null && !child.IgnoreLayout);
        }
    }

    private void Declare(int axis, float length)
    {
        if (_declared[axis] == length && _size[axis] == length)
            return;
        _declared[axis] = length;
        Resize(axis, length);
        if (LayoutRoot != this)
            MarkLayoutDirty();
    }

    private void Resize(int axis, float length)
    {
        _sizeDelta[axis] = length - AnchorSpan[axis];
        FollowParent();
    }

    /// <summary>Resizes the node while it is arranged, and leaves its children to follow when the walk reaches it.</summary>
    private void ResizeForArrange(int axis, float length)
    {
        _sizeDelta[axis] = length - AnchorSpan[axis];
        _childrenBehind |= TakeParentRect();
    }

    private void SetLayoutOption<T>(ref T option, T value)
    {
        option = value;
        MarkLayoutDirty();
    }
}
