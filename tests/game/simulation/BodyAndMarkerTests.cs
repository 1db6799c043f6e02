/*
 * Runs bodies and their markers in a simulated game and looks at them between steps. Spawn puts a
 * customer at the lobby door; the tests then give orders, either queued between ClearCommand and
 * DoAction or directly with ActionMove, and advance the clock with Step, Wait or WaitUntil.
 * Markers come from HUDMgr, which lends them out and takes them back to a parking position, so the
 * tests compare references to see when one is used again. Visibility beyond the border is updated
 * during a step, so each move of a body is followed by one before the check.
 */
namespace Lunor.Game.Tests;

/// <summary>A customer's body working off its orders, and the markers that it borrows.</summary>
public sealed class BodyAndMarkerTests : IDisposable
{
    private const int SlotPlayer = 1;

    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    private HUDMgr Hud => _game.Manager<HUDMgr>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Orders_begin_one_a_step_and_new_orders_stop_a_walk_where_the_body_stands()
    {
        var body = Spawn();
        var start = body.Node.Position;
        var far = new SpikeInfo { Position = start + new Vector3(4, 0, 0) };
        List<long> calls = [];
        // Makes the first step after DoAction count as 0.
        var firstStep = Clock.StepCount + 1;

        body.ClearCommand()
            .AddSitDownCommand(new SpikeInfo { Position = start })
            .AddCallbackCommand(_ => calls.Add(Clock.StepCount - firstStep))
            .AddStandUpCommand()
            .AddMoveCommand(far)
            .DoAction();
        _game.Step(3);
        // One order begins at each step: sitting at 0, the callback at 1, standing up at 2. The
        // walk is fourth, so after three steps the body is still where it started.
        Assert.Equal(new long[] { 1 }, calls);
        Assert.Equal(start, body.Node.Position);

        _game.Step(40);
        var halfway = body.Node.Position;
        // Proves that the body is under way, neither at its start nor at the end of the 4 units,
        // when the new order reaches it.
        Assert.InRange(Vector3.Distance(start, halfway), 0.3f, 3.5f);

        // A walk that set out from the first place again would come back past it, and take far longer.
        var aside = new SpikeInfo { Position = halfway - Vector3.UnitZ };
        var arrived = false;
        body.ActionMove(aside, _ => arrived = true);
        _game.WaitUntil(() => arrived, 1.2);
        Assert.InRange(Vector3.Distance(aside.Position, body.Node.Position), 0, 0.05f);
    }

    [Fact]
    public void A_marker_is_lent_again_only_for_its_own_sort_and_hides_beyond_the_border()
    {
        var chip = Hud.GetDisplay(HUDType.Tag, TagDisplay.Content(GameConst.TagChip, "+1"))!;
        Hud.RecycleDisplay(chip);
        Assert.Equal(GameConst.HidePosition, chip.Node.Position);

        var revenue = Hud.GetDisplay(HUDType.Tag, TagDisplay.Content(GameConst.TagRevenue, "+1"))!;
        // The chip marker is free at this point, but it is of another sort and must not be handed
        // out for revenue. It comes back for the next chip, even with a different text.
        Assert.NotSame(chip, revenue);
        Assert.Same(chip, Hud.GetDisplay(HUDType.Tag, TagDisplay.Content(GameConst.TagChip, "+2")));

        var body = Spawn();
        body.ShowEmoji(GameConst.EmojiSmile, 1);
        var home = body.Node.Position;
        // What hides at the border is the marker's first child, not the marker node, so the
        // visible child is what singles out the bubble in use.
        var bubble = Hud.Node.Children.Single(node => node.Get<EmojiDisplay>() is not null && node.Children[0].Active);
        body.Node.Position = home with { X = 1000.5f };
        _game.Step();
        Assert.False(bubble.Children[0].Active);
        body.Node.Position = home;
        _game.Step();
        Assert.True(bubble.Children[0].Active);

        // A marker lent again to a body that stands where its last one stood, beyond the border, still hides.
        body.Node.Position = home with
        {
            X = 1000.5f,
        };
        _game.Step(2);
        body.HideStatus();
        body.ShowEmoji(GameConst.EmojiSmile, 1);
        // A marker just lent is visible until the next step compares its place with the border,
        // hence the opposite results on either side of that step.
        Assert.True(bubble.Children[0].Active);
        _game.Step();
        Assert.False(bubble.Children[0].Active);
        body.Node.Position = home;
        _game.Step();
        Assert.True(bubble.Children[0].Active);

        _game.Wait(1.1);
        // The emoji was asked for with a duration of 1, so by now it has run out and the bubble is
        // parked.
        Assert.Equal(GameConst.HidePosition, bubble.Position);
        Hud.ShowLevelUpDisplay(Vector3.Zero, "2,2,2");
        _game.Wait(0.6);
        var markers = Hud.Node.Children.Where(node => node.Get<Display>() is LevelUpDisplay or EmojiDisplay).ToList();
        // These two checks make sure that both sorts are in the list, so that the parking check
        // after them covers each.
        Assert.Contains(bubble, markers);
        Assert.Contains(markers, marker => marker.Get<Display>() is LevelUpDisplay);
        NonEmpty.All(markers, marker => Assert.Equal(GameConst.HidePosition, marker.Position));
    }

    [Fact]
    public void The_blob_under_a_body_hides_beyond_the_border_however_the_body_is_carried_there()
    {
        var body = Spawn();
        var blob = body.Node.GetInChildren<PuppetShadow>()!.Node.GetInChildren<Renderer>()!;
        var (home, crowd) = (body.Node.Position, body.Node.Parent!);
        _game.Step(2);
        Assert.True(blob.Enabled);

        foreach (
            var (carry, bringBack) in new (Action, Action)[]
            {
                (() => body.Node.Position = home with { X = 1000.5f }, () => body.Node.Position = home),
                (
                    () => crowd.LocalPosition += new Vector3(1000, 0, 0),
                    () => crowd.LocalPosition -= new Vector3(1000, 0, 0)
                ),
            }
        )
        {
            carry();
            _game.Step();
            Assert.False(blob.Enabled);
            // The blob must also stay hidden while nothing moves, not just in the step of the
            // move.
            _game.Step(3);
            Assert.False(blob.Enabled);
            bringBack();
            _game.Step();
            Assert.True(blob.Enabled);
        }
    }

    [Fact]
    public void A_body_whose_orders_fail_is_reported_and_the_bodies_behind_it_go_on()
    {
        var (first, second) = (Spawn(), Spawn());
        var secondWentOn = false;
        // The error is announced before the step that raises it.
        _game.ExpectError("The first body trips");

        first
            .ClearCommand()
            .AddCallbackCommand(_ => throw new InvalidOperationException("The first body trips"))
            .DoAction();
        second.ClearCommand().AddCallbackCommand(_ => secondWentOn = true).DoAction();
        // One step has to be enough for both: the first body's exception may not cut short the
        // turn of the second, which was spawned after it.
        _game.Step();

        Assert.True(secondWentOn);
        Assert.Contains(_game.Logged, line => line.Contains("The first body trips", StringComparison.Ordinal));
    }

    [Fact]
    public void A_walk_asked_for_again_is_the_same_walk_but_a_copy_of_its_own()
    {
        var navigation = _game.Manager<NavMeshMgr>();
        var anchors = _game.Rooms.SpikeDataTable;
        var door = anchors.GetSeries(GameConst.PrefixLobby, GameConst.SpikeSpawn, 1)[0].Position;
        var far = anchors.GetSeries(GameConst.PrefixLobby, GameConst.SpikeExit, 1)[0].Position;

        var first = navigation.RequestPath(door, far).corners;
        var again = navigation.RequestPath(door, far).corners;
        Assert.Equal(first, again);
        // Equal corners in separate arrays: callers may write to the path they get.
        Assert.NotSame(first, again);

        // What one walker does with its path touches no one else's.
        var kept = again.ToArray();
        // The snapshot was taken before this write, so a shared array would show up as a
        // difference in the next request.
        first[^1] += Vector3.UnitX;
        Assert.Equal(kept, navigation.RequestPath(door, far).corners);
    }

    /// <summary>
    /// Collects the customer before spawning, and can be called repeatedly for more bodies of the
    /// same customer at the same door.
    /// </summary>
    private Npc Spawn()
    {
        _game.Collect(SlotPlayer);
        var door = _game.Rooms.SpikeDataTable.GetSeries(GameConst.PrefixLobby, GameConst.SpikeSpawn, 1)[0];
        return _game.Manager<NpcMgr>().SpawnNpc(SlotPlayer, door)!;
    }
}
