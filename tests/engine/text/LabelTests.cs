/*
 * Checks how labels break lines, fit their font size and treat markup tags. The layout tests put
 * labels in boxes on the bench's canvas and compare measured widths, heights and line counts.
 * Widths are taken from other labels instead of being written down, so they follow the font in
 * use. The last two tests call Markup directly and need no label.
 */
namespace Lunor.Engine.Tests;

public sealed class LabelTests : CanvasBench
{
    /// <summary>
    /// The third case counts the empty line between two breaks. The last has no space to break at,
    /// so the word itself is split.
    /// </summary>
    [Theory]
    [InlineData("one two three", 1000, 1)]
    [InlineData("one two three", 150, 2)]
    [InlineData("one\n\nthree", 1000, 3)]
    [InlineData("WWWWWWWW", 150, 2)]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_it_is_too_long(string text, float width, int lines)
    {
        var label = Box(Root, width, 500)
            .Add(
                new Label
                {
                    Text = text,
                    Wrap = true,
                    BestFit = false,
                }
            );

        Assert.Equal(lines, label.LineCount);
        // With best fit off the font size stays at 40, so the height follows from the number of
        // lines.
        Assert.Equal(lines * 40 * Font.LineHeight, label.PreferredHeight, 0.01f);
    }

    [Theory]
    [InlineData("one two three four", "one two three", "one two")]
    [InlineData("x3,800 (+5<sprite=0>)", "x3,800 (+5", "x3,800")]
    public void A_line_breaks_neither_before_a_lone_last_word_nor_before_a_sprite_in_a_word(
        string text,
        string fits,
        string firstLine
    )
    {
        var coin = Sprite.Painted("coin", new Vector2(10), _ => { });
        Label Text(float width, string words, bool wrap = false) =>
            Box(Root, width, 500)
                .Add(
                    new Label
                    {
                        Text = words,
                        Wrap = wrap,
                        BestFit = false,
                        Align = Anchor.TopRight,
                        InlineSprites = [coin],
                    }
                );
        // The box is just wide enough for the longer candidate, so a plain break would fill the
        // line with it. The label must give up that room: "three" moves down to join "four", and
        // "(+5" stays with its sprite.
        var width = Text(5000, fits).PreferredWidth + 5;
        var label = Text(width, text, wrap: true);

        // Right-aligned, the first line starts as far in as it is short of the width.
        var first = width - (label.CaretX(0) - label.RectNode.Rect.Min.X);
        Assert.Equal(2, label.LineCount);
        Assert.Equal(Text(5000, firstLine).PreferredWidth, first, 0.01f);
    }

    [Fact]
    public void Best_fit_shrinks_a_word_rather_than_splitting_it_and_stops_at_the_least_size()
    {
        var label = Box(Root, 200, 200).Add(new Label { Text = "Championship", Wrap = true });
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        Assert.InRange(label.FittedFontSize, 28, 32);

        // No permitted size fits the word into 20 units, so the size stops at the minimum and the
        // label reports the overflow.
        label.RectNode.Size = new Vector2(20);
        Assert.Equal((label.MinFontSize, true), (label.FittedFontSize, label.Overflows));
    }

    [Fact]
    public void Tags_style_what_they_enclose_and_take_no_room()
    {
        var coin = Sprite.Painted("coin", new Vector2(10), _ => { });
        var label = Box(Root, 900, 200).Add(new Label { Text = "888", InlineSprites = [coin] });
        var digit = label.PreferredWidth / 3;

        label.Text = "<sprite=0><color=#FF0000>8<size=80>8</size></color>8";

        // The sprite takes 48. The digits are one at normal size, one at 80, twice the usual 40
        // and so two digits wide, and one more: 1 + 2 + 1 = 4.
        Assert.Equal(48 + 4 * digit, label.PreferredWidth, 0.01f);
        // The sprite stays white, and the digit after the closing tag has no colour of its own.
        Assert.Equal(
            [Color.White, new Color(1, 0, 0), new Color(1, 0, 0), null],
            label.QuadsFor(1).Select(quad => quad.OwnColor)
        );
    }

    /// <summary>
    /// &lt;i&gt; is no known tag, so all 9 characters show. A stray &lt;/b&gt; is hidden, but the
    /// malformed colour shows: 1 + 11 = 12. The emoji is two chars and counts as one.
    /// </summary>
    [Theory]
    [InlineData("1 < 2 <i>", 9)]
    [InlineData("</b>a<color=#12>", 12)]
    [InlineData("<b>\U0001F600!</b>", 2)]
    public void What_is_not_a_tag_is_shown(string text, int shown) => Assert.Equal(shown, Markup.Length(text));

    [Fact]
    public void Typing_out_never_cuts_a_tag() =>
        Assert.Equal(
            ["", "a", "a<color=red>b", "a<color=red>b</color>c"],
            Enumerable.Range(0, 4).Select(shown => Markup.Truncate("a<color=red>b</color>c", shown))
        );
}
