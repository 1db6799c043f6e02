namespace Lunor.Engine;

/// <summary>A node with a rectangle that is anchored to its parent's. It starts centred, 100 by 100; y points up.</summary>
public sealed partial class RectNode : Node
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _size = new(100);

    // Where the pivot stands, in the parent's space, when the anchored position is zero.
    private Vector2 _rest;

    public RectNode(string name)
        : base(name) => Layer = Layer.UI;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Reshape(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Reshape(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Reshape(ref _pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(LocalPosition.X, LocalPosition.Y) - _rest;
        set => LocalPosition = new Vector3(_rest + value, LocalPosition.Z);
    }

    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Size = value + AnchorSpan;
    }

    /// <summary>The real size. Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            Width = value.X;
            Height = value.Y;
        }
    }

    public float Width
    {
        get => _size.X;
        set => Declare(Axis.X, value);
    }

    public float Height
    {
        get => _size.Y;
        set => Declare(Axis.Y, value);
    }

    /// <summary>The lower left corner's offset from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-_size * _pivot, _size * (Vector2.One - _pivot));

    /// <summary>The upright box round the rectangle, in the world's x and y.</summary>
    public Rect WorldRect
    {
        get
        {
            var (a, b) = (WorldPointAt(Anchor.BottomLeft).AsVector2(), WorldPointAt(Anchor.TopRight).AsVector2());
            var (c, d) = (WorldPointAt(Anchor.TopLeft).AsVector2(), WorldPointAt(Anchor.BottomRight).AsVector2());
            return new Rect(
                Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
                Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
            );
        }
    }

    private Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    /// <summary>The world position of a point of the rectangle, such as <see cref="Anchor.Center"/>.</summary>
    public Vector3 WorldPointAt(Vector2 fraction) =>
        Vector3.Transform(new Vector3(Rect.PointAt(fraction), 0), WorldMatrix);

    /// <summary>Anchors the node, and its pivot, to one point of the parent.</summary>
    public RectNode Pin(Vector2 anchor, float x = 0, float y = 0)
    {
        var size = _declared;
        AnchorMin = AnchorMax = Pivot = anchor;
        Size = size;
        AnchoredPosition = new Vector2(x, y);
        return this;
    }

    /// <summary>Makes the node cover its parent, less a margin.</summary>
    public RectNode Stretch(Edges margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SetOffsets(new Vector2(margin.Left, margin.Bottom), new Vector2(-margin.Right, -margin.Top));
        return this;
    }

    protected override void OnParentChanged() => FollowParent();

    protected override void OnChildrenChanged()
    {
        // A rebuild lays out all that its own changes touch, so it takes no further marks.
        if (!App.State<LayoutSystem>().IsRebuilding && Measured is not null)
            MarkLayoutDirty();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (max - min) * _pivot;
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        FollowParent();
    }

    /// <summary>Takes the place and size that the parent's rectangle gives, and passes them on to all below.</summary>
    private void FollowParent()
    {
        if (TakeParentRect())
            FollowChildren();
    }

    /// <summary>Takes the place and size that the parent's rectangle gives; true when the rectangle changed.</summary>
    private bool TakeParentRect()
    {
        var rest = ParentRect.PointAt(_anchorMin + (_anchorMax - _anchorMin) * _pivot);
        if (rest != _rest)
        {
            var anchored = AnchoredPosition;
            _rest = rest;
            AnchoredPosition = anchored;
        }

        _size = AnchorSpan + _sizeDelta;
        if (Rect == _settledRect)
            return false;

        _settledRect = Rect;
        OnChildrenChanged();
        return true;
    }

    private void FollowChildren()
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.FollowParent();
    }
}
