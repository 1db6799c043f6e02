/*
 * Checks where nodes land under anchors, rows, columns, grids and scroll views, and when that is
 * worked out. A change leaves its groups waiting until Step lays them out, while RebuildLayout and
 * RebuildLayoutBelow settle them on the spot, so tests of those two assert with no Step between.
 * PlaceOf gives left, top, width and height within the parent, in units of half a window pixel.
 * Sizes are chosen so that a wrongly counted gap, child or padding changes an asserted number.
 */
namespace Lunor.Engine.Tests;

public sealed class LayoutTests : CanvasBench
{
    [Fact]
    public void Anchored_nodes_follow_the_window_and_keep_their_offsets()
    {
        // The 1600 by 960 window is 3200 by 1920 units. Taking off 10 + 30 and 20 + 40 leaves 3160
        // by 1860.
        var panel = Root.AddChild(new RectNode("Panel").Stretch(new Edges(10, 20, 30, 40)));
        // The offset's y points up: the corner's top is 1860 - 5 - 50 = 1805, and its left 3160 -
        // 5 - 100 = 3055.
        var corner = Box(panel, 100, 50).Pin(Anchor.BottomRight, -5, 5);

        Viewport.Resize(1600, 960);
        Step();

        Assert.Equal((10, 20, 3160, 1860), PlaceOf(panel));
        Assert.Equal((3055, 1805, 100, 50), PlaceOf(corner));
        // Screen points count from the bottom. The corner's middle is 1850 units from the top, so
        // 70 from the bottom, or 35 pixels.
        Assert.Equal(new Vector2(1557.5f, 35), Vector2.Round(Pointer.ScreenPointOf(corner) * 10) / 10);
    }

    [Fact]
    public void A_row_shares_what_is_left_among_flexible_children_and_skips_the_rest()
    {
        var row = Box(Root, 500, 100);
        // Of 500 units, padding takes 20, two gaps 40 and the icon 80. The 360 left are split 1 to
        // 3 into 90 and 270. Hidden and ignored children take neither width nor a gap.
        row.Add(new RowLayout { Padding = 10, Spacing = 20 });
        var (icon, hidden, badge) = (Box(row, 80, 40), Box(row, 999, 10), Box(row, 30, 30));
        var (one, three) = (Box(row, 1, 80), Box(row, 1, 80));
        (hidden.Active, badge.IgnoreLayout, one.Flex, three.Flex) = (false, true, 1, 3);

        Step();

        Assert.Equal(
            [(10, 30, 80, 40), (110, 10, 90, 80), (220, 10, 270, 80)],
            new[] { icon, one, three }.Select(PlaceOf)
        );
        // A child that ignores the layout keeps the position it had.
        Assert.Equal(Vector2.Zero, badge.AnchoredPosition);
    }

    [Fact]
    public void An_immediate_rebuild_measures_nested_groups_and_they_shrink_again()
    {
        var column = Box(Root, 340, 0);
        column.Add(new ColumnLayout { Spacing = 10, StretchChildren = true });
        var (header, grid) = (Box(column, 1, 60), Box(column, 1, 1));
        // Three cells and two gaps fill 3 * 100 + 2 * 20 = 340, so the fourth cell starts a second
        // line at 50 + 5 = 55.
        grid.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(20, 5) });
        column.FitHeight = grid.FitHeight = true;
        var cells = Enumerable.Range(0, 4).Select(_ => Box(grid, 1, 1)).ToList();

        // The rebuild starts at a leaf and has to climb through the grid to the column: 60 + 10 +
        // 105 = 175.
        cells[0].RebuildLayout();
        Assert.Equal((175, 340), (column.Height, header.Width));
        Assert.Equal([(240, 0, 100, 50), (0, 55, 100, 50)], cells[2..].Select(PlaceOf));

        // One line of cells remains, so the column shrinks to 60 + 10 + 50.
        cells[3].Destroy();
        Step();
        Assert.Equal(120, column.Height);
    }

    [Fact]
    public void A_fitting_scroll_view_is_as_long_as_its_list_up_to_its_column_s_limit()
    {
        var column = Box(Root, 300, 0);
        column.Add(new ColumnLayout { Spacing = 10, StretchChildren = true });
        column.FitHeight = true;
        // Only the height is limited; an infinite width leaves that side free.
        column.MaxSize = new Vector2(float.PositiveInfinity, 400);
        var header = Box(column, 1, 60);
        var view = Box(column, 1, 1);
        var list = view.AddChild(new RectNode("List") { FitHeight = true });
        list.Add(new ColumnLayout());
        view.Add(new ScrollView { Content = list });
        (view.Flex, view.FitHeight) = (1, true);
        Box(list, 300, 100);

        Step();
        // Header 60, gap 10 and list 100 make 170.
        Assert.Equal((170, 100), (column.Height, view.Height));

        // A row added to the list alone reaches the column, and past the limit the view scrolls.
        Box(list, 300, 100);
        Step();
        Assert.Equal((270, 200), (column.Height, view.Height));
        Box(list, 300, 200);
        Step();
        // The content would need 60 + 10 + 400 = 470. The column stops at 400 and the flexible
        // view gives up the 70, while the list inside keeps its full length and the header its
        // height.
        Assert.Equal((400, 330, 400), (column.Height, view.Height, list.Height));
        Assert.Equal(60, header.Height);
    }

    [Fact]
    public void Nodes_stretched_deep_inside_a_placed_item_follow_it_whether_shown_or_hidden()
    {
        var column = Box(Root, 300, 0);
        column.Add(new ColumnLayout { Padding = 10, StretchChildren = true });
        column.FitHeight = true;
        var item = Box(column, 1, 80);
        var back = item.AddChild(new RectNode("Back").Stretch(5));
        var (inner, hidden) = (back.AddChild(new RectNode("Inner").Stretch(10)), back.AddChild(new RectNode("Hidden")));
        // It is hidden before the first layout, so its size can come only from a pass that also
        // visits inactive nodes.
        hidden.Stretch().Active = false;

        column.RebuildLayout();
        Assert.Equal((10, 10, 280, 80), PlaceOf(item));
        Assert.Equal(
            [(5, 5, 270, 70), (10, 10, 250, 50), (0, 0, 270, 70)],
            new[] { back, inner, hidden }.Select(PlaceOf)
        );

        // The 200 units added must arrive at every depth: item 480, back 470, inner 450.
        column.Width = 500;
        column.RebuildLayout();
        Assert.Equal(
            [(5, 5, 470, 70), (10, 10, 450, 50), (0, 0, 470, 70)],
            new[] { back, inner, hidden }.Select(PlaceOf)
        );
    }

    [Fact]
    public void Laying_out_below_a_node_settles_every_group_under_it_at_once()
    {
        var window = Box(Root, 600, 600);
        var (left, right) = (Box(window, 200, 0), Box(window, 200, 0));
        var pinned = Box(left, 100, 0);
        // Left must come to 40 + 10 + 40 = 90; were the pinned column counted, it would be 190.
        pinned.IgnoreLayout = true;
        var lowest = new[] { left, right, pinned }
            .Select(column =>
            {
                column.Add(new ColumnLayout { Spacing = 10 });
                column.FitHeight = true;
                Box(column, 50, 40);
                return Box(column, 50, 40);
            })
            .ToList();

        // The window has no layout group of its own, so the call must look for groups below it,
        // including one nested in another that ignores it.
        window.RebuildLayoutBelow();

        Assert.Equal([90, 90, 90], new[] { left, right, pinned }.Select(column => column.Height));
        Assert.Equal([(75, 50, 50, 40), (75, 50, 50, 40), (25, 50, 50, 40)], lowest.Select(PlaceOf));
    }

    [Fact]
    public void An_immediate_rebuild_settles_groups_inside_a_waiting_one_and_behind_a_plain_node()
    {
        var column = Box(Root, 300, 0);
        var pinned = Box(column, 100, 0);
        // The holder is a plain node without a rectangle, so this group's size cannot pass through
        // it to the column.
        var behind = Box(column.AddChild(new Node("Holder")), 100, 0);
        foreach (var group in new[] { column, pinned, behind })
        {
            group.Add(new ColumnLayout { Spacing = 10 });
            group.FitHeight = true;
            Box(group, 50, 40);
        }
        pinned.IgnoreLayout = true;
        Step();

        // All three wait to be laid out, and only the column's rebuild reaches the pinned group.
        var added = new[] { column, pinned, behind }.Select(group => Box(group, 50, 20)).ToList();
        pinned.RebuildLayout();
        behind.RebuildLayout();
        // Each group holds 40 + 10 + 20 = 70.
        Assert.Equal([70, 70, 70], new[] { column, pinned, behind }.Select(group => group.Height));
        Assert.Equal([(125, 50, 50, 20), (25, 50, 50, 20), (25, 50, 50, 20)], added.Select(PlaceOf));

        added.ForEach(box => box.Height = 30);
        // Starting from the column, this goes down through both the ignored child and the plain
        // holder, giving 40 + 10 + 30 = 80 in all three.
        column.RebuildLayoutBelow();
        Assert.Equal([80, 80, 80], new[] { column, pinned, behind }.Select(group => group.Height));
    }

    [Fact]
    public void A_new_text_moves_its_neighbours_and_gives_way_when_the_row_is_full()
    {
        var row = Box(Root, 300, 60);
        row.Add(new RowLayout { Align = Anchor.Left });
        var label = Box(row, 1, 60).Add(new Label { Text = "12" });
        label.RectNode.FitWidth = true;
        var icon = Box(row, 60, 60);
        Step();

        label.Text = "12,345";
        Step();
        // The row is packed from the left without gaps, so the icon starts where the label ends.
        Assert.Equal(label.PreferredWidth, PlaceOf(icon).X, 0.01f);

        label.Text = "123,456,789,000";
        Step();
        // The icon keeps its 60 of 300 units. The label gets the other 240 and fits its text by
        // shrinking the font.
        Assert.Equal(240, PlaceOf(icon).X, 0.01f);
        Assert.True(label.FittedFontSize < label.FontSize && !label.Overflows);
    }

    [Fact]
    public void A_quiet_step_and_its_drawing_allocate_nothing()
    {
        var list = Box(Root, 400, 300);
        var content = Box(list, 400, 1);
        content.FitHeight = true;
        content.Add<ColumnLayout>();
        list.Add(new ScrollView { Content = content });
        for (var i = 0; i < 10; i++)
            Box(content, 400, 80).Add(new Label { Text = "<b>Row</b>", Outline = Color.Black }).Node.Add<Button>();
        var drawList = new CanvasDrawList();
        // The pointer rests on the list, so the cost of hovering is measured too.
        Device.Move(Middle);
        // A first run fills whatever buffers and caches are made on first use, so that the second
        // measures only the steady state.
        Run();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (var i = 0; i < 40; i++)
            {
                Step();
                drawList.Collect(Camera);
            }
        }
    }
}
