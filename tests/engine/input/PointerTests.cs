/*
 * Drives a simulated pointer over a canvas and a small world, and checks what it hits and which
 * clicks count. Device queues the input, a step hands it on, and Pointer answers directly what
 * lies under a point.
 */
namespace Lunor.Engine.Tests;

public sealed class PointerTests : CanvasBench
{
    [Fact]
    public void Clicks_faster_than_the_steps_arrive_one_edge_a_step()
    {
        var clicks = 0;
        Box(Root, 100, 100).Add<Button>().Clicked += () => clicks++;
        Device.Move(Middle);
        // Both clicks are queued before a single step is made. Four edges therefore need four
        // steps, or a press and its release would cancel out.
        for (var i = 0; i < 2; i++)
        {
            Device.Press();
            Device.Release();
        }

        List<TouchPhase> phases = [];
        while (!Device.IsIdle)
        {
            App.Current.Step();
            phases.Add(Input.Touch.Phase);
        }
        Step();

        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended], phases);
        Assert.Equal((2, 0), (clicks, Input.TouchCount));
    }

    [Fact]
    public void A_click_climbs_to_the_button_unless_it_ends_elsewhere_or_input_is_shut_off()
    {
        var (button, clicks) = (Box(Root, 10, 10).Add<Button>(), 0);
        button.Clicked += () => clicks++;
        Box(button.Node, 200, 200).Add(new Image { HitTarget = true });
        var gate = Scenes.Spawn(new Node()).Add<InputGate>();
        // This point lies on the large child but outside the small button, so a click counts only
        // if it climbs to the parent.
        var onChild = Middle + new Vector2(30);

        Drag(onChild, Vector2.One);
        // An inactive gate shuts input off. It is destroyed before the next click, so that the
        // button's own Interactable is then the only thing left to refuse it.
        gate.Node.Active = false;
        Click(onChild);
        gate.Node.DestroyNow();
        button.Interactable = false;
        Click(onChild);
        Assert.Equal(0, clicks);

        button.Interactable = true;
        Click(onChild);
        Assert.Equal((1, ButtonState.Hovered), (clicks, button.State));
    }

    [Fact]
    public void One_cast_finds_overlays_windows_world_canvases_and_colliders_front_first()
    {
        var eye = Scenes.Spawn(new Node { LocalEuler = new Vector3(40, 225, 0) });
        eye.Position = -eye.Forward * 30;
        eye.Add(new Camera { LayerMask = Layer.Default });
        eye.Add<WorldPicker>();
        // Near stands at the point the camera looks at and Far is 5 behind it. Aside is 3 to the
        // right, off the ray, and must be missing from the hits.
        foreach (var (name, at) in new[] { ("Far", eye.Forward * 5), ("Near", default), ("Aside", eye.Right * 3) })
            Scenes.Spawn(new Node(name) { LocalPosition = at }).Add<BoxCollider>();
        // The sign stands at the origin, as Near does, and must still come before it.
        var sign = Scenes.Spawn(new RectNode("Sign") { LocalScale = new Vector3(0.01f, 0.01f, 0) });
        sign.Add(new Canvas { Space = CanvasSpace.World });
        sign.Add<Button>();
        var overlay = Scenes.Spawn(new RectNode("Overlay"));
        overlay.Add(new Canvas { SortingOrder = -1 });
        overlay.Add<Button>();
        Box(Root, 100, 100, "Window").Add<Button>();
        // An image that is not marked as a hit target is not in the list of hits.
        Box(Root, 100, 100, "Decoration").Add<Image>();
        List<PointerHit> hits = [];

        Pointer.Cast(Middle, hits);

        Assert.Equal(["Overlay", "Window", "Sign", "Near", "Far"], hits.Select(hit => hit.Node.Name));
        Assert.Equal(2, hits.Count(hit => hit.Layer == Layer.UI));
    }

    [Fact]
    public void A_drawn_part_of_a_window_keeps_a_press_from_the_world_but_not_from_a_window_behind_it()
    {
        var eye = Scenes.Spawn(new Node { LocalEuler = new Vector3(40, 225, 0) });
        eye.Position = -eye.Forward * 30;
        eye.Add(new Camera { LayerMask = Layer.Default });
        eye.Add<WorldPicker>();
        Scenes.Spawn(new Node("Room")).Add<BoxCollider>();
        var counter = Box(Root, 100, 100, "Counter").Add(new Image());
        string? Top() => Pointer.Top(Middle)?.Node.Name;

        // The counter is a plain image, not a hit target, yet while it is drawn it comes before
        // the room.
        List<string?> tops = [Top()];
        // Being see-through or having zero alpha is enough on its own to let the press reach the
        // room, so the two are tried one at a time.
        counter.SeeThrough = true;
        tops.Add(Top());
        (counter.SeeThrough, counter.Alpha) = (false, 0);
        tops.Add(Top());
        counter.Alpha = 1;
        // Sibling index 0 puts the button behind the counter. It is still found first, as a drawn
        // image doesn't block what can be pressed in the interface.
        Box(Root, 100, 100, "Button").Add<Button>().Node.SiblingIndex = 0;
        tops.Add(Top());

        Assert.Equal(["Counter", "Room", "Room", "Button"], tops);
    }
}
