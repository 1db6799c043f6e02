namespace Lunor.Game.Tests;

public sealed class EventAndTimerTests
{
    [Fact]
    public void A_delivery_skips_who_left_during_it_and_takes_in_what_was_queued()
    {
        using var game = GameRun.AtLaunch(Saves.BareResort);
        var pool = new EventPool<BaseEventArgs>(EventPoolMode.AllowDuplicateHandler);
        List<string> heard = [];
        EventHandler<BaseEventArgs> second = (_, _) => heard.Add("second");
        pool.Subscribe(
            RoomViewShowEventArgs.EventId,
            (_, _) =>
            {
                heard.Add("first");
                pool.Unsubscribe(RoomViewShowEventArgs.EventId, second);
                pool.Fire(null, RoomViewCloseEventArgs.Create());
            }
        );
        pool.Subscribe(RoomViewShowEventArgs.EventId, second);
        pool.Subscribe(RoomViewShowEventArgs.EventId, (_, _) => heard.Add("third"));
        pool.Subscribe(RoomViewCloseEventArgs.EventId, (_, _) => heard.Add("follow-up"));
        var record = RoomViewShowEventArgs.Create();

        pool.Fire(null, record);
        Assert.Empty(heard);
        pool.Update();

        Assert.Equal(["first", "third", "follow-up"], heard);
        Assert.Same(record, RoomViewShowEventArgs.Create());
    }

    [Fact]
    public void Every_record_class_has_an_id_of_its_own()
    {
        using var game = GameRun.AtLaunch(Saves.BareResort);
        var classes = new[] { typeof(BaseEventArgs).Assembly, typeof(GameConst).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseEventArgs)));

        Assert.Distinct(classes.Select(type => ((BaseEventArgs)Activator.CreateInstance(type)!).Id));
    }

    [Fact]
    public void A_scene_change_ends_subscriptions_and_timers()
    {
        using var game = GameRun.From(Saves.BareResort);
        var calls = 0;
        this.Listen<NameChangeEvent>(() => calls++);
        KelFrameworkEntry.Timer.StartTimer(5000, () => calls++, TimerModule.Forever);

        KelFrameworkEntry.ChangeScene("Map1", GameConst.TRANSITION_PREFAB["ChangeMap"]);
        game.WaitForMap();
        game.Rooms.SetCasinoName("Again");
        game.Wait(6);

        Assert.Equal(0, calls);
    }

    [Fact]
    public void Only_real_timers_run_while_game_time_stands_still()
    {
        using var game = GameRun.From(Saves.BareResort);
        var (scaled, real) = (0, 0);
        KelFrameworkEntry.Timer.StartTimer(100, () => scaled++, loopTimes: 3);
        KelFrameworkEntry.Timer.StartTimer(100, () => real++, loopTimes: 3, realTime: true);

        Clock.Scale = 0;
        game.Wait(1);
        Assert.Equal((0, 3), (scaled, real));

        // A step counts as 16 whole milliseconds, so each 100 takes seven of them.
        Clock.Scale = 1;
        game.Step(20);
        Assert.Equal(2, scaled);
        game.Wait(1);
        Assert.Equal((3, 3), (scaled, real));
    }
}
