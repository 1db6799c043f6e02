/*
 * Checks tweens and sequences: their timing, the order of their callbacks, and how they end when
 * killed or when their node or scene goes. Sixty steps make one second, so the step counts place
 * each check at a known point of the animation. To gives a linear tween of one second on _value,
 * and Call gives a callback that adds a name to _calls. The tests then compare the value reached
 * and the names in order.
 */
namespace Lunor.Engine.Tests;

public sealed class TweenTests
{
    private readonly List<string> _calls = [];
    private float _value;

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_one_before_ended()
    {
        using var launch = new Launch();
        Tween
            .Sequence()
            .Append(To(10))
            .AppendInterval(1)
            .AppendCallback(() => _value = 20)
            .Append(To(30))
            .OnComplete(Call("done"));

        // After 30 steps the first tween is halfway to 10. At 150 steps, or 2.5 s, tween and
        // interval are over, the callback has set 20, and the last tween is halfway from 20 to 30.
        // It must therefore read its start value when its turn comes.
        launch.Step(30);
        Assert.Equal(5, _value, 0.01);
        launch.Step(120);
        Assert.Equal(25, _value, 0.01);
        launch.Step(30);
        Assert.Equal(30, _value);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void Killing_with_completion_runs_every_callback_at_once_and_in_order()
    {
        using var launch = new Launch();
        // A target this large cannot be held exactly by a float or a double, so the end value has
        // to be assigned as it is.
        long large = 0;
        var sequence = Tween
            .Sequence()
            .Append(Tween.To(() => large, value => large = value, long.MaxValue - 1, 1).OnComplete(Call("counted")))
            .InsertCallback(0.5f, Call("half"))
            .OnComplete(Call("done"));
        // At 40 steps, about 0.67 s, "half" has run and the tween is still going, so Kill has
        // "counted" and "done" left to run.
        launch.Step(40);

        sequence.Kill(complete: true);
        // The second call must not repeat any callback.
        sequence.Kill(complete: true);

        Assert.Equal(long.MaxValue - 1, large);
        Assert.Equal(["half", "counted", "done"], _calls);
    }

    [Fact]
    public void Empty_ones_complete_and_those_of_a_destroyed_node_end_silently_but_free_their_waiters()
    {
        using var launch = new Launch();
        var (gone, hidden) = (Scenes.Spawn(new Node()), Scenes.Spawn(new Node { Active = false }));
        Tween.Sequence().OnComplete(Call("empty"));
        hidden.TweenScale(2, 0.5f).OnComplete(Call("hidden"));
        var waiting = Await(Tween.Sequence().Append(gone.TweenScale(2, 0.5f)).OnComplete(Call("gone")));

        gone.DestroyNow();
        launch.Step(30);

        // An inactive node's tween still plays to its end. The destroyed node's callback is
        // missing, yet the code awaiting its sequence is released.
        Assert.Equal(["empty", "hidden"], _calls);
        Assert.True(waiting.IsCompletedSuccessfully);

        static async Task Await(Tween tween) => await tween;
    }

    [Fact]
    public void Callbacks_end_with_a_node_of_any_step_though_it_has_played_and_without_one_with_their_scene()
    {
        using var launch = new Launch();
        var toast = Scenes.Spawn(new Node());
        Tween.Sequence().Append(toast.TweenScale(2, 0.5f)).AppendInterval(0.5f).AppendCallback(Call("toast"));
        // This starts before the new scene exists, so unloading Map does not touch it. The ones
        // started after CreateEmpty go with Map.
        Tween.After(1, Call("kept"));
        var map = Scenes.CreateEmpty("Map");
        Tween.After(1, Call("map"));
        Tween.Sequence().AppendInterval(1).AppendCallback(Call("map's sequence"));
        Scenes.Spawn(new Node()).TweenScale(2, 1).OnComplete(Call("map's node"));

        // At 0.75 s the toast's scaling is over and only the interval runs, yet destroying the
        // node still ends the sequence. The later 30 steps reach 1.25 s, past each callback's
        // time.
        launch.Step(45);
        toast.DestroyNow();
        Scenes.Unload(map);
        launch.Step(30);

        Assert.Equal(["kept"], _calls);
    }

    [Fact]
    public void Loops_go_on_in_real_time_while_the_game_stands_still()
    {
        using var launch = new Launch();
        Clock.Scale = 0;
        To(10).Loops(Tween.Forever, LoopKind.Yoyo).Unscaled();
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(Call("lap")).Loops(3).Unscaled();
        Tween.After(0.1f, Call("scaled"));

        launch.Step(105);

        // 105 steps are 1.75 s: one full pass to 10, then three quarters of the way back, 10 - 7.5
        // = 2.5. The three laps end at 1.5 s, and the scaled callback never comes due.
        Assert.Equal(2.5, _value, 0.01);
        Assert.Equal(["lap", "lap", "lap"], _calls);
    }

    private Tween To(float end) => Tween.To(() => _value, value => _value = value, end, 1).Eased(Ease.Linear);

    private Action Call(string name) => () => _calls.Add(name);
}
