/*
 * Checks how long events, timers and waits live, and in what order they come. The event test pumps
 * a pool of its own, while the others use the timers and scenes of a running game. Most follow one
 * pattern: start something that counts, end its owner or stop the clock, let time pass, and
 * compare the counts with those taken at the end. The probe at the bottom is the owner that can be
 * destroyed.
 */
namespace Lunor.Game.Tests;

public sealed class EventAndTimerTests
{
    [Fact]
    public void A_delivery_skips_who_left_during_it_and_takes_in_what_was_queued()
    {
        using var game = GameRun.AtLaunch(Saves.BareResort);
        // Two of the ids below get a single handler or several; this mode lets the first id have
        // three.
        var pool = new EventPool<BaseEventArgs>(EventPoolMode.AllowDuplicateHandler);
        List<string> heard = [];
        EventHandler<BaseEventArgs> second = (_, _) => heard.Add("second");
        pool.Subscribe(
            RoomViewShowEventArgs.EventId,
            (_, _) =>
            {
                heard.Add("first");
                // The second handler is still to come in this same delivery, so the pool must not
                // walk a list fixed at its start.
                pool.Unsubscribe(RoomViewShowEventArgs.EventId, second);
                // Only queues, like the call outside; the one update below has to deliver this
                // record as well.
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
        // Once delivered, a record goes back for reuse, so the next one created is the very same
        // object. A handler must not hold on to it.
        Assert.Same(record, RoomViewShowEventArgs.Create());
    }

    [Fact]
    public void Every_record_class_has_an_id_of_its_own()
    {
        using var game = GameRun.AtLaunch(Saves.BareResort);
        var classes = GameBoot
            .Assemblies.Prepend(typeof(BaseEventArgs).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseEventArgs)));

        // Makes one of each class, which therefore needs a public constructor without parameters.
        // Two classes with one id would get each other's handlers.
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
        // Longer than the timer's five seconds, so one that had survived the change would have
        // fired.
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
        // The timer fires at steps 7 and 14 and would next at 21. Twenty steps are 320 ms, but
        // what exceeds 100 is not carried over, so there are two calls and not three.
        Assert.Equal(2, scaled);
        game.Wait(1);
        Assert.Equal((3, 3), (scaled, real));
    }

    [Fact]
    public void A_timer_of_a_component_ends_silently_with_it_and_one_of_nobody_goes_on()
    {
        using var game = GameRun.From(Saves.BareResort);
        var probe = Scenes.Spawn(new Node()).Add<Probe>();
        var free = 0;
        probe.Start();
        KelFrameworkEntry.Timer.StartTimer(100, () => free++, TimerModule.Forever);

        game.Wait(1);
        // Taken just before the end, as the probe's counts must stand still from here while the
        // free one grows.
        var (ticks, lambdas, atEnd) = (probe.Ticks, probe.Lambdas, free);
        probe.Node.DestroyNow();
        game.Wait(1);

        Assert.True(ticks > 0 && ticks == lambdas);
        Assert.Equal((ticks, lambdas), (probe.Ticks, probe.Lambdas));
        Assert.True(free > atEnd);
    }

    [Fact]
    public void What_a_window_waits_for_and_times_ends_when_it_closes_or_the_map_changes()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        // One probe sits on a window that is closed, the other on one that stays until the map
        // changes, so each way of ending is seen alone.
        var (shut, moved) = (
            game.Window<MissionView>().Node.Add<Probe>(),
            game.Window<MainMenuView>().Node.Add<Probe>()
        );
        shut.Start();
        moved.Start();

        game.Wait(1);
        KelFrameworkEntry.UI.CloseWindow(game.Window<MissionView>());
        game.WaitUntil(() => shut.IsDestroyed);
        var closed = Counts(shut);
        game.Wait(2);
        Assert.Equal(closed, Counts(shut));
        // Without this, equal counts could also mean that nothing ever ran.
        Assert.True(closed.Naps > 0 && Counts(moved).Naps > closed.Naps);

        KelFrameworkEntry.ChangeScene("Map1", GameConst.TRANSITION_PREFAB["ChangeMap"]);
        game.WaitUntil(() => moved.IsDestroyed);
        var moving = Counts(moved);
        game.WaitForMap();
        game.Wait(2);
        Assert.Equal(moving, Counts(moved));

        static (int Ticks, int Lambdas, int Naps) Counts(Probe probe) => (probe.Ticks, probe.Lambdas, probe.Naps);
    }

    /// <summary>Times and waits through its own methods, as a window does.</summary>
    private sealed class Probe : Component
    {
        public int Ticks { get; private set; }
        public int Lambdas { get; private set; }
        public int Naps { get; private set; }

        public void Start()
        {
            KelFrameworkEntry.Timer.StartTimer(100, Tick, TimerModule.Forever, realTime: true);
            var step = 1;
            // The lambda captures a local beside the probe, so its delegate's target is a closure
            // and not the component, as it is for Tick. The timer has to end with the probe all
            // the same.
            KelFrameworkEntry.Timer.StartTimer(100, () => Lambdas += step, TimerModule.Forever, realTime: true);
            Nap().Forget();
        }

        private void Tick() => Ticks++;

        private async Task Nap()
        {
            // Has no exit of its own: it ends only when a wait is not resumed. Naps counts the
            // waits that have finished.
            for (; ; Naps++)
                await Wait.RealSeconds(0.1f);
        }
    }
}
