/*
 * Checks how frame times become fixed steps of a sixtieth of a second, and how a long absence
 * reaches the game. The pacer carries time between calls, so the order of calls within a test
 * matters.
 */
using Microsoft.Extensions.Time.Testing;

namespace Lunor.Engine.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void Ten_seconds_are_six_hundred_steps_at_any_frame_rate(int framesPerSecond)
    {
        var pacer = new StepPacer();
        var frame = TimeSpan.FromSeconds(1.0 / framesPerSecond);

        // At 24 frames a second a frame is worth 2.5 steps, at 144 about 0.42. The sum comes to
        // 600 only if the fractions are carried over.
        Assert.Equal(600, Enumerable.Range(0, 10 * framesPerSecond).Sum(_ => pacer.StepsFor(frame)));
    }

    [Fact]
    public void Jitter_neither_skips_nor_doubles_a_step_and_a_stall_is_not_made_up()
    {
        var pacer = new StepPacer();

        // A step lasts 16.67 ms, so 15.0 falls short and 18.3 runs over, yet each gives one step.
        // Together the four frames make 66.7 ms, or four steps.
        NonEmpty.All(
            [15.0, 18.3, 16.0, 17.4],
            milliseconds => Assert.Equal(1, pacer.StepsFor(TimeSpan.FromMilliseconds(milliseconds)))
        );
        // A minute would be 3600 steps. What lies above the limit is dropped, as the empty frame
        // that follows shows.
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsFor(TimeSpan.FromMinutes(1)));
        Assert.Equal(0, pacer.StepsFor(TimeSpan.Zero));
    }

    [Fact]
    public void A_stall_behind_a_cover_is_made_up_to_two_seconds()
    {
        var pacer = new StepPacer();

        Assert.Equal(30, pacer.StepsFor(TimeSpan.FromSeconds(0.5), covered: true));
        Assert.Equal(1, pacer.StepsFor(TimeSpan.FromMilliseconds(16), covered: true));
        Assert.Equal(StepPacer.MostStepsAtOnceCovered, pacer.StepsFor(TimeSpan.FromMinutes(1), covered: true));
        // The same half second that gave 30 steps under cover is cut to the lower limit without
        // it.
        Assert.Equal(StepPacer.MostStepsAtOnce, pacer.StepsFor(TimeSpan.FromSeconds(0.5)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_away_lies_between_one_pause_and_one_resume(bool minimised)
    {
        var wall = new FakeTimeProvider();
        var (time, bedtime) = (new WakefulTime(wall), wall.GetUtcNow().UtcDateTime);
        using var app = new App(new Host { Time = time, DataFolder = "" }, new Catalogue());
        var witness = Scenes.Spawn(new Node()).Add<Witness>();

        // When not minimised, the app is never paused by hand, so the pause must come from
        // catching up. When minimised it is already paused, and catching up must not announce it
        // twice.
        time.CatchUp(app);
        app.Paused = minimised;
        wall.Advance(TimeSpan.FromHours(8));
        // The wall clock has moved eight hours, but the game's clock stands still until the next
        // catch-up.
        Assert.Equal(bedtime, Clock.UtcNow);
        time.CatchUp(app);
        app.Paused = false;

        Assert.Equal([(true, bedtime), (false, bedtime.AddHours(8))], witness.Heard);
    }

    private sealed class Witness : Component
    {
        public List<(bool Paused, DateTime At)> Heard { get; } = [];

        protected override void OnPause(bool paused) => Heard.Add((paused, Clock.UtcNow));
    }
}
