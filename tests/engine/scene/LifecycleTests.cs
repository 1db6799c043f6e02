/*
 * Checks when node and component callbacks run, and how scenes open, prepare and unload. Every
 * test but the last starts a Launch and advances it with launch.Step, because destruction,
 * unloading and first steps take effect only there. Probe and the small component classes report
 * callbacks to a delegate, which several tests point at _calls. Calls() returns that record and
 * empties it, so each assertion covers just what happened since the previous read. The pose test
 * needs no launch, as its nodes never join a scene.
 */
namespace Lunor.Engine.Tests;

public sealed class LifecycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the record starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void A_tree_wakes_parent_first_when_it_joins_a_scene_and_inactive_nodes_wait()
    {
        using var launch = new Launch();
        var root = Probed("root");
        root.AddChild(Probed("child"));
        var hidden = root.AddChild(Probed("hidden"));
        hidden.Active = false;
        // Nodes outside a scene get no callbacks, even while children are added to them.
        Assert.Equal("", Calls());

        Scenes.Spawn(root);
        // Spawn itself runs create and on, and a parent gets both before its child gets either.
        // The first step waits for launch.Step.
        Assert.Equal("root create, root on, child create, child on", Calls());
        launch.Step();
        Assert.Equal("root first, child first, root step, child step", Calls());

        hidden.Active = true;
        hidden.Active = false;
        hidden.Active = true;
        // The setter runs the callbacks at once, so all three switches are recorded, yet creation
        // happens only on the first.
        Assert.Equal("hidden create, hidden on, hidden off, hidden on", Calls());
        launch.Step();
        // First steps run ahead of the ordinary steps: hidden's comes before root's step, although
        // hidden is the last to step.
        Assert.Equal("hidden first, root step, child step, hidden step", Calls());
    }

    [Fact]
    public void Destroy_waits_for_the_end_of_the_step_and_late_children_go_the_same_way()
    {
        using var launch = new Launch();
        var root = Scenes.Spawn(new Node("root"));
        var doomed = root.AddChild(Probed("doomed"));
        doomed.Destroy();
        // Until the step ends the node can still be found by its path.
        Assert.Same(doomed, Scenes.Find("root/doomed"));

        launch.Step();

        // The node still gets its step before it is switched off and destroyed. EndsWith skips the
        // create, on and first calls recorded earlier.
        Assert.EndsWith("doomed step, doomed off, doomed destroyed", Calls());
        Assert.Empty(root.Children);
        // A child added to a destroyed parent is destroyed too. It never woke, so its probe
        // reports nothing, not even "destroyed".
        Assert.True(doomed.AddChild(Probed("late")).IsDestroyed);
        Assert.Equal("", Calls());
    }

    [Fact]
    public void A_scene_is_whole_before_it_wakes_and_an_unload_spares_kept_nodes()
    {
        using var launch = new Launch();
        Node? foundAtCreation = null;
        var first = new Node("first");
        // The probe looks for the tagged node while "first" is being created. That node is listed
        // second, so finding it shows that the whole list had joined before anything woke. Later
        // calls yield null, and ??= keeps what was found.
        first.Add(new Probe(call => foundAtCreation ??= call == "create" ? Scenes.FindTagged("last") : null));
        App.Catalogue.AddScene(3, "Map", () => [first, new Node { Tag = "last" }]);
        Scenes.Open(3);
        // A spawned node belongs to the open scene and goes with it, while KeepAlive takes a node
        // out of the unload's reach.
        var (spawned, kept) = (Scenes.Spawn(new Node()), Scenes.KeepAlive(new Node()));

        var unloading = Scenes.Unload(3)!;
        Assert.False(unloading.IsCompleted);
        launch.Step();

        Assert.NotNull(foundAtCreation);
        Assert.Equal((true, true, false), (unloading.IsCompleted, spawned.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void A_scene_is_prepared_on_another_thread_and_a_failed_preparing_is_left_to_its_opening()
    {
        using var launch = new Launch();
        var (main, preparedOn) = (Environment.CurrentManagedThreadId, 0);
        App.Catalogue.AddScene(3, "Map", () => [], prepare: () => preparedOn = Environment.CurrentManagedThreadId);
        App.Catalogue.AddScene(4, "Broken", () => [], prepare: () => throw new InvalidOperationException("no floor"));
        App.Catalogue.AddScene(5, "Plain", () => []);

        var (prepared, broken) = (Scenes.Prepare(3), Scenes.Prepare(4));

        // No step runs while this thread spins, so preparing has to finish without one. The time
        // limit turns a hang into a failure.
        Assert.True(SpinWait.SpinUntil(() => prepared.IsCompleted && broken.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.NotEqual(main, preparedOn);
        // The exception from scene 4 does not surface in the task that Prepare returns.
        Assert.True(broken.IsCompletedSuccessfully);
        // A scene added without a prepare delegate, and a number never added, both count as
        // prepared at once.
        Assert.True(Scenes.Prepare(5).IsCompleted);
        Assert.True(Scenes.Prepare(6).IsCompleted);
    }

    [Fact]
    public void A_screen_cover_is_up_while_it_is_switched_on()
    {
        using var launch = new Launch();
        var cover = Scenes.Spawn(new Node("cover"));
        cover.Add<ScreenCover>();
        var second = cover.AddChild(new Node("second"));
        second.Add<ScreenCover>();

        cover.Active = false;
        Assert.False(ScreenCover.IsUp);
        cover.Active = true;
        // One of two covers goes while the other stays on, so IsUp has to remain true until the
        // last one is gone.
        second.Destroy();
        launch.Step();
        Assert.True(ScreenCover.IsUp);
        cover.Destroy();
        launch.Step();
        Assert.False(ScreenCover.IsUp);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_others_still_run()
    {
        using var launch = new Launch();
        // The throw sits in a conditional expression so that the lambda fails on "step" alone and
        // lets create, on and first pass.
        Scenes
            .Spawn(new Node())
            .Add(new Probe(call => _ = call == "step" ? throw new InvalidOperationException("no") : 0));
        Scenes.Spawn(Probed("next"));

        launch.Step();

        Assert.Equal(["InvalidOperationException: no"], launch.Logged);
        Assert.EndsWith("next step", Calls());
    }

    [Fact]
    public void Each_callback_reaches_the_classes_that_override_it_also_through_a_parent_class()
    {
        using var launch = new Launch();
        Scenes.Spawn(new Node("late")).Add(new LateOnly(_calls.Add));
        // InheritsLate overrides nothing itself, so its entry appears only if overrides are also
        // looked for in the parent class.
        Scenes.Spawn(new Node("inherited")).Add(new InheritsLate(_calls.Add));
        Scenes.Spawn(new Node("fixed")).Add(new FixedOnly(_calls.Add));

        launch.Step(10);

        // Distinct drops the repeats, so the result does not depend on how many fixed steps fall
        // within ten steps.
        var calls = Calls().Split(", ").Distinct().Order();
        Assert.Equal(["fixed FixedOnly", "late InheritsLate", "late LateOnly"], calls);
    }

    [Fact]
    public void Poses_follow_their_parents_and_can_be_kept_across_a_move()
    {
        var parent = new Node { LocalPosition = new(10, 0, 0), LocalEuler = new(0, 90, 0) };
        var child = parent.AddChild(new Node { LocalPosition = Vector3.UnitZ });
        // A yaw of 90 degrees turns the child's unit Z into unit X, which gives 10 + 1 = 11. With
        // the scale of 2 set below, it becomes 10 + 2 = 12.
        Near(new(11, 0, 0), child.Position);

        parent.LocalScale = new(2);
        // The new parent is turned on all three axes, so the child's local pose must be recomputed
        // for its place and direction to stay.
        child.SetParent(new Node { LocalEuler = new(40, 225, 10) }, keepWorldPose: true);

        Near(new(12, 0, 0), child.Position);
        Near(Vector3.UnitX, child.Forward);
        Near(new(40, 225, 10), child.Parent!.LocalEuler);
        Assert.True(child.Parent.Forward.Y < 0, "A positive pitch looks down.");

        static void Near(Vector3 expected, Vector3 actual) =>
            Assert.Equal(0, Vector3.Distance(expected, actual), 0.001);
    }

    private string Calls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    /// <summary>
    /// Each entry reads as the node's name followed by the callback, such as "root create".
    /// </summary>
    private Node Probed(string name) => new Node(name).Add(new Probe(call => _calls.Add($"{name} {call}"))).Node;

    private class LateOnly(Action<string> tell) : Component
    {
        /// <summary>
        /// GetType gives the runtime class, so an inherited override reports the name of the
        /// derived one.
        /// </summary>
        protected override void OnLateStep() => tell($"late {GetType().Name}");
    }

    private sealed class InheritsLate(Action<string> tell) : LateOnly(tell);

    private sealed class FixedOnly(Action<string> tell) : Component
    {
        protected override void OnFixedStep() => tell($"fixed {GetType().Name}");
    }

    private sealed class Probe(Action<string> tell) : Component
    {
        protected override void OnCreate() => tell("create");

        protected override void OnActivate() => tell("on");

        protected override void OnFirstStep() => tell("first");

        protected override void OnStep() => tell("step");

        protected override void OnDeactivate() => tell("off");

        protected override void OnDestroyed() => tell("destroyed");
    }
}
