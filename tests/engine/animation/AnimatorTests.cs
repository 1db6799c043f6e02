/*
 * Checks how animation clips move nodes, change state and send events when driven by whole engine
 * steps. A step is a sixtieth of a second, so the step counts below translate directly into clip
 * time.
 */
namespace Lunor.Engine.Tests;

public sealed class AnimatorTests
{
    [Fact]
    public void A_window_closed_while_it_opens_still_sends_both_end_events_once()
    {
        using var launch = new Launch();
        List<string> events = [];
        // Leaving "open" needs both the bool and the end of its clip, about 13 steps in. The
        // "close" clip is shorter than one step, so its end event must survive being stepped over.
        var graph = new AnimatorGraph()
            .State("open", new Clip(0.21f).Scale("", t => t).Event<Animator>(1, _ => events.Add("opened")))
            .State("close", new Clip(0.001f).Scale("", t => 1 - t).Event<Animator>(1, _ => events.Add("closed")))
            .Go("open", "close", When.On("exit"), When.Finished);
        var animator = new Node().Add(new Animator(graph));
        Assert.Equal("open", animator.StateName);

        Scenes.Spawn(animator.Node);
        Assert.Equal(Vector3.Zero, animator.Node.LocalScale);
        animator.SetBool("exit", true);
        // A name that the graph doesn't use must be ignored without a log line, which the last
        // assertion checks.
        animator.SetTrigger("unknown");
        launch.Step(60);

        Assert.Equal(["opened", "closed"], events);
        Assert.True(animator.NormalizedTime > 1);
        Assert.Empty(launch.Logged);
    }

    [Fact]
    public void A_trigger_is_used_once_and_what_the_next_state_does_not_move_returns_to_rest()
    {
        using var launch = new Launch();
        var arm = new Node("arm") { LocalPosition = Vector3.One };
        var graph = AnimatorGraph
            .OneShot("wave", new Clip(1).Move("arm", t => Vector3.UnitY * t))
            .Go("wave", "rest", When.Finished);
        var animator = Scenes.Spawn(new Node().AddChild(arm).Root).Add(new Animator(graph));

        animator.SetTrigger("wave");
        launch.Step(30);
        // Half a second into the clip the move has added 0.5 to the resting height of 1, so clips
        // move a node relative to its rest.
        Assert.Equal(1.5, arm.LocalPosition.Y, 0.01);
        // At 70 steps the one-second clip is over. A trigger that was still set would have started
        // the wave again.
        launch.Step(40);

        Assert.Equal(("rest", Vector3.One), (animator.StateName, arm.LocalPosition));
    }

    [Fact]
    public void Scenery_keeps_time_but_is_posed_only_when_seen()
    {
        using var launch = new Launch();
        var node = Scenes
            .Spawn(new Node())
            .Add(TimelinePlayer.Scenery(new Clip(1, loop: true).Move("", t => new(t, 0, 0))))
            .Node;

        // 75 steps are 1.25 seconds, which a looping one-second clip reads as 0.25. The node stays
        // at 0 until a pose call accepts it, then jumps straight to that time.
        launch.Step(75);
        ClipPlayer.PoseSeen(_ => false);
        Assert.Equal(0, node.LocalPosition.X);
        ClipPlayer.PoseSeen(_ => true);
        Assert.Equal(0.25, node.LocalPosition.X, 0.01);
    }
}
