namespace Lunor.Engine;

/// <summary>Gives its children cells of one size, row by row from the top.</summary>
public sealed class GridLayout : LayoutGroup
{
    // Keeps a cell that fits exactly from being lost to rounding.
    private const float Slack = 0.01f;

    public Vector2 CellSize
    {
        get;
        set => SetForLayout(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>Cells to a row; 0 takes as many as the width holds.</summary>
    public int Columns
    {
        get;
        set => SetForLayout(ref field, value);
    }

    /// <summary>A row that is not full is aligned by itself, instead of keeping to the columns.</summary>
    public bool AlignShortRow
    {
        get;
        set => SetForLayout(ref field, value);
    }

    private Vector2 Pitch => CellSize + Spacing;
    private int CellsPerRow => Columns > 0 ? Columns : Math.Max(1, (int)((Room(Axis.X) + Spacing.X + Slack) / Pitch.X));

    protected override float MeasureItems(List<RectNode> items, int axis) =>
        LengthOf(axis, axis == Axis.X ? Math.Min(items.Count, CellsPerRow) : RowsFor(items.Count));

    protected override void ArrangeItems(List<RectNode> items, int axis)
    {
        var columns = CellsPerRow;
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var inRow = AlignShortRow ? Math.Min(columns, items.Count - row * columns) : columns;
            var (index, cells) = axis == Axis.X ? (column, inRow) : (row, RowsFor(items.Count));
            var room = axis == Axis.X && RectNode.FitWidth ? Math.Min(cells, items.Count) : cells;
            items[i].Place(axis, StartOf(axis, LengthOf(axis, room)) + index * Pitch[axis], CellSize[axis]);
        }
    }

    private int RowsFor(int count) => (count + CellsPerRow - 1) / CellsPerRow;

    private float LengthOf(int axis, int cells) => cells == 0 ? 0 : cells * Pitch[axis] - Spacing[axis];
}
