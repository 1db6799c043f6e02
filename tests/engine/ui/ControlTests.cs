/*
 * Drives scroll views, text fields, sliders and toggles through the input device as a user would.
 * The tests queue pointer moves, wheel turns, text and keys on Device, and the bench's steps then
 * deliver them to the controls. The window has half the design size, so a distance on the screen
 * counts double on the canvas. Keys, Shifted and Press build the key sequences, and List makes the
 * scroll view that two tests share.
 */
namespace Lunor.Engine.Tests;

public sealed class ControlTests : CanvasBench
{
    [Fact]
    public void Dragging_a_list_cancels_the_click_coasts_on_and_comes_back_from_the_end()
    {
        var (list, clicks) = (List(), 0);
        list.Content.Add<Button>().Clicked += () => clicks++;

        Click(Middle);
        Drag(Middle, Middle + new Vector2(0, 100));
        var released = list.Content.Y;
        Step(5);
        Assert.Equal(1, clicks);
        // Dragging 100 on the screen moves the content 200 on the canvas. The click count stays at
        // 1, so the drag did not press the button.
        Assert.InRange(released, 199, 250);
        Assert.True(list.Content.Y > released + 50);

        Step(300);
        // The content is 1000 high in a view of 400, so it comes to rest at 600.
        Assert.Equal(600, list.Content.Y, 0.5f);
    }

    [Fact]
    public void The_wheel_and_the_code_scroll_a_list_within_its_ends()
    {
        var list = List();
        Device.Move(Middle);

        Device.Scroll(-1);
        Step(60);
        Assert.Equal(160, list.Content.Y, 0.5f);

        Device.Scroll(20);
        Step(60);
        // A position of 1 is the top, where Y is 0. Hence 0.25 gives 0.75 * 600 = 450.
        Assert.Equal(1, list.VerticalPosition, 0.001f);

        list.VerticalPosition = 0.25f;
        Assert.Equal(450, list.Content.Y, 0.01f);

        // The box reaches from 500 to 600 below the top, so its middle is at 550. Half the view is
        // 200, which leaves 350.
        list.CenterOn(Box(list.Content, 10, 100).Pin(Anchor.Top, y: -500));
        Assert.Equal(350, list.Content.Y, 0.01f);

        // Content shorter than the view has nowhere to scroll and returns to the top.
        list.Content.Height = 100;
        Step(60);
        Assert.Equal(0, list.Content.Y, 0.5f);
    }

    [Fact]
    public void A_text_field_edits_at_the_caret_keeps_pairs_whole_and_lets_go_on_enter()
    {
        var node = Box(Root, 600, 100);
        var field = node.Add(new TextField { Label = Box(node, 600, 100).Add<Label>(), MaxLength = 6 });
        string? submitted = null;
        field.Submitted += text => submitted = text;
        // Text typed before the field has focus must be lost, as must "late" after Enter.
        Device.Type("early");
        Step();
        Click(Middle);

        // The line break is dropped. Two steps left put the caret behind the emoji, and one
        // backspace removes both its chars, leaving "abc".
        Device.Type("a\U0001F600\nbc");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace })
            Device.KeyDown(key);
        // "<b" brings the text to 5 of 6 chars. The emoji needs two, so it is left out whole
        // rather than cut.
        Device.Type("<b\U0001F600");
        Device.KeyDown(Key.Enter);
        Device.Type("late");
        Step();

        Assert.Equal(("a<bbc", "a<bbc"), (submitted, field.Text));
        // Rich text is off, so a typed < is not taken for the start of a tag.
        Assert.False(Device.WantsText || field.Label.RichText);
    }

    /// <summary>
    /// Each edit starts from "Jolly Jo" with the caret at the end and the field full at 8. The
    /// entries hold the edit, the text expected after it, and what it should have copied, or null
    /// for nothing.
    /// </summary>
    private static readonly Dictionary<string, (Action Edit, string Text, string? Copied)> Edits = new()
    {
        ["typing into a full field"] = (() => Keys(Key.Home).Type("xy"), "Jolly Jo", null),
        ["select all, then type"] = (() => Keys(Key.SelectAll).Type("Moon"), "Moon", null),
        ["shift and left, then type over"] = (() => Shifted(Key.Left, Key.Left).Type("e"), "Jolly e", null),
        ["a selection given up by left, then delete"] = (
            () =>
            {
                // This selects " Jo". A plain left then only drops the selection and puts the
                // caret at its start, so delete removes the space.
                Shifted(Key.Left, Key.Left, Key.Left);
                Keys(Key.Left, Key.Delete);
            },
            "JollyJo",
            null
        ),
        ["shift and home, then backspace"] = (() => Shifted(Key.Home, Key.Backspace), "", null),
        ["a paste longer than the selection it replaces"] = (
            () => Shifted(Key.Left, Key.Left).Type("abcdef"),
            "Jolly ab",
            null
        ),
        ["select all, then cut"] = (() => Keys(Key.SelectAll, Key.Cut), "", "Jolly Jo"),
        ["copy without a selection"] = (() => Keys(Key.Copy), "Jolly Jo", null),
    };

    /// <summary>
    /// The theory receives only names and looks the edit up, which gives each case a readable
    /// title.
    /// </summary>
    public static TheoryData<string> EditCases => [.. Edits.Keys];

    [Theory]
    [MemberData(nameof(EditCases))]
    public void A_full_text_field_takes_no_more_and_a_selection_is_replaced_as_in_any_text_field(string edit)
    {
        var node = Box(Root, 600, 100);
        var counter = Box(node, 100, 50).Add<Label>();
        var field = node.Add(
            new TextField
            {
                Label = Box(node, 600, 100).Add<Label>(),
                MaxLength = 8,
                Counter = counter,
            }
        );
        field.Text = "Jolly Jo";
        field.Focus();
        Assert.Equal("8/8", counter.Text);

        Edits[edit].Edit();
        Step();

        Assert.Equal(Edits[edit].Text, field.Text);
        Assert.Equal(Edits[edit].Copied, Device.TakeCopied());
        Assert.Equal($"{field.Text.Length}/8", counter.Text);
    }

    [Fact]
    public void A_slider_and_a_toggle_follow_the_pointer()
    {
        var slider = Box(Root, 400, 50).Add(new Slider { Max = 8 });
        var toggle = Box(Root, 50, 50).Pin(Anchor.Top).Add<Toggle>();

        Drag(Middle, Middle + new Vector2(50, 300));
        Click(Pointer.ScreenPointOf(toggle.RectNode));

        // 50 on the screen is 100 on the canvas, so the pointer is at 300 of 400, and 300 / 400 *
        // 8 = 6. The 300 downwards or upwards has no effect.
        Assert.Equal(6, slider.Value, 0.001f);
        Assert.True(toggle.IsOn);
    }

    private static InputDevice Keys(params Key[] keys) => Press(keys, shift: false);

    private static InputDevice Shifted(params Key[] keys) => Press(keys, shift: true);

    /// <summary>
    /// Returns the device so that a case can go on with Type in the same expression.
    /// </summary>
    private static InputDevice Press(Key[] keys, bool shift)
    {
        foreach (var key in keys)
            Device.KeyDown(key, shift);
        return Device;
    }

    private ScrollView List()
    {
        var view = Box(Root, 400, 400);
        return view.Add(new ScrollView { Content = Box(view, 400, 1000).Pin(Anchor.Top) });
    }
}
