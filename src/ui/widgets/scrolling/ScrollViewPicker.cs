namespace Lunor.Ui;

/// <summary>A row of cards that snaps one to the middle and enlarges it. It lives on its scroll view's node.</summary>
public sealed class ScrollViewPicker : Widget, IPressHandler, IReleaseHandler, IDragHandler, IWheelHandler
{
    private const float SnapSeconds = 0.15f;

    /// <summary>How near to the middle a card must be before it begins to grow.</summary>
    private const float GrowthReach = 50;

    private readonly List<float> _itemPoints = [];
    private float _wheelTurn;
    private bool _drag;
    private bool _rolling;
    private bool _moving;
    private Tween? _pickAction;
    private int _pickIndex;

    /// <summary>Its content is a row whose children are the cards.</summary>
    public ScrollView ScrollView { get; set; } = null!;

    /// <summary>A coasting row is snapped once it moves less than this in a step.</summary>
    public float PickThreshold { get; set; } = 8;

    /// <summary>The scale of the picked card.</summary>
    public float ScaleValue { get; set; } = 1.15f;
    public Sound? PickAudio { get; set; }

    public int CurrentIndex => _pickIndex;

    private RectNode Content => ScrollView.Content;

    protected override void OnCreate() => ScrollView.WheelScrolls = false;

    protected override void OnStep()
    {
        if (_itemPoints.Count == 0)
            return;

        if (_rolling)
            _SelectIndex();
        if (_moving && !_drag && Math.Abs(ScrollView.Velocity.X) * Clock.UnscaledDelta < PickThreshold)
            _OnAdsorb(_pickIndex);
    }

    /// <summary>To be called once the content has its cards.</summary>
    public void UpdateItems()
    {
        _itemPoints.Clear();
        var items = Content.Children.Cast<RectNode>().ToList();
        if (items.Count == 0)
            return;

        // The first and the last card must be able to reach the middle.
        Content.RebuildLayout();
        var half = (int)(ScrollView.RectNode.Width / 2);
        var (left, right) = (half - (int)items[0].Width / 2, half - (int)items[^1].Width / 2);
        Content.Get<RowLayout>()!.Padding = new Edges(left, 0, right, 0);
        Content.RebuildLayout();

        _itemPoints.AddRange(items.Map(item => item.X - half));
        _pickIndex = Math.Min(_pickIndex, items.Count - 1);
        _OnAdsorb(_pickIndex);
        ScalePick(ScaleValue);
    }

    public void OnPress(PointerEvent pointer)
    {
        _drag = _rolling = _moving = true;
        _pickAction?.Kill();
    }

    public void OnRelease(PointerEvent pointer) => _drag = false;

    // A card with a button of its own takes the press, and only the drag arrives here.
    public void OnDragStart(PointerEvent pointer) => OnPress(pointer);

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer) => OnRelease(pointer);

    /// <summary>The wheel steps the pick, so that the card in the middle is always the one that is chosen.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        _wheelTurn -= pointer.Wheel;
        var steps = (int)_wheelTurn;
        _wheelTurn -= steps;
        if (steps == 0 || _drag || _itemPoints.Count == 0)
            return;

        _rolling = false;
        ScalePick(1);
        _pickIndex = Math.Clamp(_pickIndex + steps, 0, _itemPoints.Count - 1);
        ScalePick(ScaleValue);
        _OnAdsorb(_pickIndex);
    }

    private void _OnAdsorb(int index)
    {
        _moving = false;
        ScrollView.StopMovement();
        _pickAction?.Kill();
        _pickAction = Content.TweenX(-_itemPoints[index], SnapSeconds).Eased(Ease.OutSine).OnComplete(OnSnapped);
    }

    private void OnSnapped()
    {
        ClickFeedback.Play(PickAudio);
        ScalePick(ScaleValue);
        (_pickAction, _rolling) = (null, false);
    }

    private void _SelectIndex()
    {
        var nearest = 0;
        for (var i = 1; i < _itemPoints.Count; i++)
        {
            if (DistanceOf(i) < DistanceOf(nearest))
                nearest = i;
        }

        if (nearest != _pickIndex)
        {
            ScalePick(1);
            ClickFeedback.Play(PickAudio);
            _pickIndex = nearest;
        }
        ScalePick(float.Lerp(ScaleValue, 1, Math.Min(1, DistanceOf(nearest) / GrowthReach)));
    }

    private float DistanceOf(int index) => Math.Abs(_itemPoints[index] + Content.X);

    private void ScalePick(float scale) => Content.Children[_pickIndex].LocalScale = new Vector3(scale);
}
