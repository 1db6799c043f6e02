namespace Lunor.Ui;

/// <summary>
/// The parts that every window is made of. Containers take nodes and components alike, so a layout keeps what it needs
/// as it goes: <c>Kit.Row(Kit.Icon("cash"), view._cost = Kit.Value())</c>. Rows, columns and labels are as large as
/// their content, and a column makes whatever has no width of its own as wide as itself. <see cref="Shaping"/> adjusts a part.
/// </summary>
public static partial class Kit
{
    /// <summary>The template of a component that is not a window: a row of a list, a card, a notice.</summary>
    public static T Part<T>(Func<T, INodeHolder> layout)
        where T : Component, new()
    {
        var part = new T();
        return layout(part).Node.Add(part);
    }

    public static RectNode Row(params INodeHolder[] children) => Line(new RowLayout(), children).Named("Row");

    public static RectNode Column(params INodeHolder[] children) =>
        Line(new ColumnLayout { StretchChildren = true }, children).Named("Column");

    /// <summary>A row whose children share its width equally and are equally tall.</summary>
    public static RectNode EvenRow(params INodeHolder[] children) =>
        Line(new RowLayout { StretchChildren = true }, [.. children.Select(child => child.Grow())]).Named("Row");

    /// <summary>Cells of one size, with a short last row in the middle.</summary>
    public static RectNode Grid(int columns, float cellWidth, float cellHeight, params INodeHolder[] children) =>
        Fitted("Grid")
            .With(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(Theme.Gap),
                    AlignShortRow = true,
                }
            )
            .Holding(children);

    /// <summary>A box of a fixed size whose children lie over each other, centred unless they are pinned.</summary>
    public static RectNode Stack(float width, float height, params INodeHolder[] children) =>
        new RectNode("Stack").Sized(width, height).Holding(children);

    /// <summary>A group that covers its parent, to show or hide several pinned things as one.</summary>
    public static RectNode Layer(params INodeHolder[] children) => new RectNode("Layer").Filling().Holding(children);

    /// <summary>Takes the room that a row or column has left.</summary>
    public static RectNode Spacer() => new RectNode("Spacer").Sized(0, 0).Grow();

    public static RectNode Space(float length) => new RectNode("Space").Sized(length, length);

    /// <summary>Scrolls a column or grid up and down. It takes the height that is left, unless it is made <c>Tall</c>.</summary>
    public static ScrollView Scroll(RectNode content)
    {
        content.FitWidth = false;
        (content.Pivot, content.AnchorMin, content.AnchorMax) = (Anchor.Top, Anchor.TopLeft, Anchor.TopRight);
        content.SizeDelta = Vector2.Zero;
        return Scroller(content).Grow();
    }

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView ScrollRow(float height, RectNode content)
    {
        var view = Scroller(content.Pin(Anchor.Left)).Tall(height);
        (view.Horizontal, view.Vertical) = (true, false);
        return view;
    }

    private static ScrollView Scroller(RectNode content) =>
        new RectNode("Scroll")
            .With(new ClipMask())
            .Holding(content.Named("Content"))
            .Add(new ScrollView { Content = content });

    private static RectNode Line(LineLayout layout, INodeHolder[] children)
    {
        layout.Spacing = Theme.Gap;
        return Fitted("Line").With(layout).Holding(children);
    }

    private static RectNode Fitted(string name) => new(name) { FitWidth = true, FitHeight = true };
}
