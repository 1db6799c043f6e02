namespace Lunor.Ui;

/// <summary>Pages side by side that snap into view, turn at a swipe, and turn by themselves when left alone.</summary>
public sealed class ScrollPageView : Widget, IDragHandler
{
    private const float TurnSeconds = 0.25f;
    private const int FixedStepsPerSecond = 50;

    private ScrollView _scrollView = null!;
    private List<int> _pages = [];
    private int _selectPage;
    private int _scrollTick;
    private Tween? _action;

    public Action<int>? OnSelectPage { get; set; }
    public Action? OnMove { get; set; }

    /// <summary>The margin before the first page and after the last.</summary>
    public int Order { get; set; }
    public int Spacing { get; set; }

    /// <summary>The last movement of a drag, in pixels, that turns a page.</summary>
    public int JumpDistance { get; set; } = 10;

    /// <summary>Seconds between automatic turns; at least 1.</summary>
    public int AutoScrollTime { get; set; } = 5;

    public RectNode Content => _scrollView.Content;

    protected override void OnFixedStep()
    {
        if (_pages.Count > 0 && !_scrollView.IsDragging && --_scrollTick <= 0)
            _OnScrollToPage((_selectPage + 1) % _pages.Count);
    }

    public void Init() => _scrollView = Node.Get<ScrollView>()!;

    /// <summary>Makes a page of each child of the content.</summary>
    public void RefreshView()
    {
        var row = Content.Get<RowLayout>()!;
        (row.Padding, row.Spacing) = (row.Padding with { Left = Order, Right = Order }, Spacing);

        var count = Content.Children.Count;
        var width = (Content.Children.FirstOrDefault() as RectNode)?.Width ?? 0;
        _pages = [.. Enumerable.Range(0, count).Select(page => (int)(-(width + Spacing) * page))];
        if (count == 0)
            return;

        Content.Width = width * count + 2 * Order + Spacing * (count - 1);
        Content.RebuildLayout();
        MoveToDefault();
        _scrollView.Horizontal = count > 1;
    }

    public void MoveToDefault() => _OnScrollToPage(0);

    public void _OnScrollToPage(int idx)
    {
        if (idx < 0 || idx >= _pages.Count)
            return;

        _action?.Kill();
        _selectPage = idx;
        _scrollView.StopMovement();
        _action = Content.TweenX(_pages[idx], TurnSeconds).Eased(Ease.InOutSine);
        OnSelectPage?.Invoke(idx);
        _scrollTick = AutoScrollTime * FixedStepsPerSecond;
    }

    public void OnDragStart(PointerEvent pointer)
    {
        OnMove?.Invoke();
        _action?.Kill();
    }

    public void OnDrag(PointerEvent pointer) { }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (_pages.Count == 0 || _action is { IsActive: true })
            return;

        var page =
            Math.Abs(pointer.Delta.X) >= JumpDistance
                ? _selectPage - Math.Sign(pointer.Delta.X)
                : _pages.IndexOf(_pages.MinBy(x => Math.Abs(x - Content.X)));
        _OnScrollToPage(Math.Clamp(page, 0, _pages.Count - 1));
    }
}
