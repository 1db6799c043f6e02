namespace Lunor.Ui;

/// <summary>Scrolls a vertical list to one of its children, by name. It sits on the scroll view or on the list.</summary>
public sealed class Positioner : Widget
{
    private const float _BOTTOM_BORDER = 100;
    private const float ShortestScroll = 0.001f;

    private readonly Dictionary<string, float> _positions = [];
    private bool _measured;

    private RectNode Content => Node.Get<ScrollView>()?.Content ?? RectNode;
    private RectNode Viewport => (RectNode)Content.Parent!;

    /// <summary>Measures how far below the top of the list each child begins.</summary>
    public void Init()
    {
        if (!_measured)
            Content.RebuildLayout();
        _measured = true;

        var layout = Node.GetInChildren<ColumnLayout>();
        var top = layout?.Padding.Top ?? 0;
        _positions.Clear();
        var index = 0;
        foreach (var node in Content.Children)
        {
            if (node is not RectNode child)
                continue;
            _positions.TryAdd(child.Name, top + (layout?.Spacing ?? 0) * Math.Max(0, index - 1));
            top += child.Height;
            index++;
        }
    }

    public void PositionForName(string name, float duration) => PositionForNameCb(name, duration, null);

    /// <param name="callback">Runs when the scroll ends; a jump, with no duration, does not call it.</param>
    public void PositionForNameCb(string name, float duration, Action? callback)
    {
        if (!_positions.TryGetValue(name, out var offset))
            return;
        var end = Content.Height - Viewport.Height;
        if (duration < ShortestScroll)
            Content.Y = Math.Min(offset, end);
        else
            Content.TweenY(Math.Min(offset, end + _BOTTOM_BORDER), duration).OnComplete(callback);
    }

    public void SetContentSize(float contentSize) => Content.Height = contentSize;
}
