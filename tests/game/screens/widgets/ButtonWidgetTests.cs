/*
 * Exercises clicks by moving, pressing and releasing a simulated pointer over a canvas built on
 * the bench, then checking which listeners were called. Each test builds its nodes under Root or
 * in the scene, attaches listeners that write to a local counter or list, and sends input with
 * Click, Drag or the raw Device calls. Raw calls need a Step after them, so that a press is
 * handled before the scene changes under it. Negative results are mostly paired with a plain click
 * that does get through, which shows that the pointer was aimed at something real.
 */
using Lunor.Engine.Tests;

namespace Lunor.Game.Tests;

public sealed class ButtonWidgetTests : CanvasBench
{
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(3.01f, 1, 0)]
    [InlineData(6, 2, 1)]
    public void A_press_on_the_world_is_a_click_within_three_logical_pixels(float moved, float density, int expected)
    {
        // The limit is measured in logical pixels, so density scales it: 6 device pixels at
        // density 2 are 3 logical ones and still click, while 3.01 at density 1 are too many.
        Viewport.Resize(540, 960, density);
        Camera.Node.Add<WorldPicker>();
        var (room, clicks) = (Scenes.Spawn(new Node { LocalPosition = Vector3.UnitZ * 5 }), 0);
        room.Add<BoxCollider>();
        room.Add<ColliderObject>().AddListener(() => clicks++);

        Drag(Middle, Middle + new Vector2(moved, 0));

        Assert.Equal(expected, clicks);
    }

    /// <summary>The tutorial's overlay may open between a press and its release, and must then take the release.</summary>
    [Fact]
    public void A_press_is_no_click_once_a_window_has_opened_over_it()
    {
        Camera.Node.Add<WorldPicker>();
        var room = Scenes.Spawn(new Node { LocalPosition = Vector3.UnitZ * 5 });
        room.Add<BoxCollider>();
        List<string> clicked = [];
        room.Add<ColliderObject>().AddListener(() => clicked.Add("room"));
        // Pinned 300 off the centre so that it does not cover the room; each of the two points
        // then has one thing to click.
        var choice = Box(Root, 100, 100).Pin(Anchor.Center, 300);
        choice.Add(new StatusButton { ClickAction = (_, _) => clicked.Add("choice") });
        Step();

        foreach (var point in new[] { Middle, Pointer.ScreenPointOf(choice) })
        {
            Device.Move(point);
            Device.Press();
            Step();
            // The cover opens after the press has been stepped through and before the release,
            // which is the moment under test.
            var cover = Root.AddChild(new RectNode("Cover").Stretch());
            cover.Add(new Image { HitTarget = true });
            Step();
            Device.Release();
            Step();
            // The cover must go before the next round, or it would take that round's press as
            // well.
            cover.Destroy();
            Step();
        }
        Assert.Empty(clicked);

        // The same two points click once nothing covers them, so the empty list above was not due
        // to a missed aim.
        Click(Middle);
        Click(Pointer.ScreenPointOf(choice));
        Assert.Equal(["room", "choice"], clicked);
    }

    [Fact]
    public void A_disabled_button_takes_no_click_and_greys_only_what_is_showing()
    {
        var (button, clicks) = (Box(Root, 200, 200).Add<ButtonObject>(), 0);
        var (shown, hidden) = (Box(button.Node, 9, 9).Add<ShrinkText>(), Box(button.Node, 9, 9).Add<Image>());
        hidden.Node.Active = false;
        // The weights tell the listeners apart: one click gives 1 if the second listener replaced
        // the first, and 101 if both were kept. The test expects 1.
        button.AddListener(() => clicks += 100);
        button.AddListener(() => clicks++);
        Click(Middle);

        button.interactable = false;
        Click(Middle);

        Assert.Equal((1, true, false), (clicks, shown.Grey, hidden.Grey));
    }

    [Fact]
    public void The_tutorial_overlay_lets_through_only_presses_on_the_target_itself()
    {
        List<string> clicked = [];
        var (target, other) = (Button("Target", 0), Button("Other", 300));
        // A hit target that is a child of the target but lies outside its rectangle, to show that
        // being a descendant is not enough.
        Box(target, 100, 100).Add(new Image { HitTarget = true }).RectNode.X = -300;
        var overlay = Root.AddChild(new RectNode("Overlay").Stretch()).Add<CustomInputManager>();

        // Clicked before any interaction is opened: the overlay has to block this one too, since
        // the list is checked only after all three clicks.
        Click(Middle);
        overlay.OpenInteraction(target, CustomInputManager.InteractionType.Click);
        Click(Pointer.ScreenPointOf(other));
        Click(Middle - new Vector2(150, 0));
        Assert.Empty(clicked);

        Click(Middle);
        Assert.Equal(["Target"], clicked);

        RectNode Button(string name, float x)
        {
            var node = Box(Root, 100, 100, name).Pin(Anchor.Center, x);
            node.Add<ButtonObject>().AddListener(() => clicked.Add(name));
            return node;
        }
    }

    [Fact]
    public void A_status_button_is_chosen_once_and_not_by_scrolling_its_list()
    {
        var view = Box(Root, 400, 400);
        var list = view.Add(new ScrollView { Content = Box(view, 400, 400) });
        var controller = view.Add(
            new StatusButtonController { StatusButtons = [list.Content.Add(new StatusButton { ID = 7 })] }
        );
        // Gives the drag and the clicks something to hit over the whole of the list's content.
        Box(list.Content, 400, 400).Add(new Image { HitTarget = true });
        List<int> chosen = [];
        controller.AddChangeListener((id, _) => chosen.Add(id));
        Step();

        Drag(Middle, Middle + new Vector2(0, 40));
        Assert.Empty(chosen);

        Click(Middle);
        // A second click on the button that is already chosen must not be announced, so 7 is heard
        // once.
        Click(Middle);
        Assert.Equal([7], chosen);
    }

    [Fact]
    public void A_switch_ignores_clicks_while_its_knob_slides()
    {
        var node = Box(Root, 200, 100);
        var toggle = node.Add(
            new SwitchButton
            {
                Button = node.Add<Button>(),
                OnImage = node.Add<Image>(),
                OnPosition = Box(node, 0, 0).Pin(Anchor.Center, 50),
                OffPosition = Box(node, 0, 0).Pin(Anchor.Center, -50),
                Toggle = Box(node, 80, 80),
            }
        );
        List<SwitchButton.SwitchStatus> heard = [];
        toggle.AddStatusListener(heard.Add);
        // Set after the listener was added, yet the list at the end starts with Off: setting the
        // default status tells no one.
        toggle.SetDefaultStatus(SwitchButton.SwitchStatus.On);

        Click(Middle);
        // Falls while the knob is still sliding from the first click. Were it counted, the switch
        // would turn back on and the knob would not come to rest at -50.
        Click(Middle);
        Step(30);
        Assert.Equal((-50, 0), (toggle.Toggle.X, toggle.OnImage.Alpha));

        Click(Middle);
        Assert.Equal([SwitchButton.SwitchStatus.Off, SwitchButton.SwitchStatus.On], heard);
    }
}
