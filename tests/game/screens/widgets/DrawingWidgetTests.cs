/*
 * Checks the geometry that widgets produce: the quads of a sliced fill bar, the width of a label
 * that fits its text, and the rectangles that result from stretching along an edge. Nothing is
 * drawn to a screen; the tests read positions, texture coordinates and sizes straight from the
 * widgets.
 */
using Lunor.Engine.Tests;

namespace Lunor.Game.Tests;

public sealed class DrawingWidgetTests : CanvasBench
{
    [Theory]
    [InlineData(0.5f, new[] { 20f, 60, 20 })]
    [InlineData(0.1f, new[] { 10f, 10 })]
    public void A_bar_keeps_its_caps_and_cuts_them_when_it_is_short(float fill, float[] widths)
    {
        var bar = Bar(fill);

        var quads = bar.QuadsFor(1);

        // The bar is 200 wide with caps of 20. At 0.5 it fills 100, split 20 + 60 + 20; at 0.1 it
        // fills 20, too little for both caps, so each is cut to 10.
        Assert.Equal(widths, quads.Select(quad => MathF.Round(quad.C.Position.X - quad.A.Position.X)));
        // A cut cap shows less of the 50-wide sprite and is not squeezed: its texture ends at 10 /
        // 50 = 0.2 where a full cap ends at 0.4.
        Assert.Equal(widths[0] / 50, quads.First().C.Uv.X, 0.001f);
    }

    [Fact]
    public void An_empty_bar_draws_nothing_until_it_fills()
    {
        var bar = Bar(0);
        Assert.Empty(bar.QuadsFor(1));

        bar.FillAmount = 1;
        Assert.Equal(200, bar.QuadsFor(1).Sum(quad => MathF.Round(quad.C.Position.X - quad.A.Position.X)));
    }

    private SliceHasFillImage Bar(float fill) =>
        Box(Root, 200, 50)
            .Add(
                new SliceHasFillImage
                {
                    Sprite = Sprite.Painted("fill", new Vector2(50), _ => { }, new Edges(20, 0)),
                    FillAmount = fill,
                }
            );

    [Fact]
    public void A_fitting_label_takes_the_width_of_its_text_up_to_its_limit_and_keeps_it_when_emptied()
    {
        var label = Box(Root, 10, 50).Add(new ShrinkText { ContentSizeFilter = true, MaxRectSize = 150 });

        label.Text = "Bar";
        Assert.Equal(label.PreferredWidth, label.RectNode.Width);

        label.Text = "Membership desk";
        Assert.Equal((150, false), (label.RectNode.Width, label.Overflows));

        label.Text = "";
        Assert.Equal(150, label.RectNode.Width);
    }

    [Fact]
    public void Stretching_along_an_edge_sets_the_insets_and_the_thickness()
    {
        var parent = Box(Root, 500, 400);
        var (top, right) = (Box(parent, 1, 1), Box(parent, 1, 1));

        top.StretchHorizontalTop(10, -5, 30, 60, adjustPivot: true);
        right.StretchVerticalRight(-5, 10, 60, 30, adjustPivot: true);

        // Across the top, 500 - 10 - 30 leaves a width of 460. Down the right side, x is 500 - 5 -
        // 60 = 435 and the height 400 - 10 - 30 = 360.
        Assert.Equal([(10, 5, 460, 60), (435, 10, 60, 360)], new[] { top, right }.Select(PlaceOf));
    }
}
