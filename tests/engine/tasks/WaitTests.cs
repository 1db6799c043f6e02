/*
 * Checks how long waits last and what becomes of routines and tasks when their owner is destroyed.
 * Launch.Step advances time by a sixtieth of a second, so each duration turns into a count of
 * steps. Tasks started by a component must stop with it, while those of nobody run on. The
 * assertions read counters straight after the steps, so continuations have to run within them.
 */
namespace Lunor.Engine.Tests;

public sealed class WaitTests
{
    /// <summary>
    /// 0.1 s is 6 steps at normal speed and 3 at double speed. With the scale at 0 only a wait in
    /// real time can end, again after 6.
    /// </summary>
    [Theory]
    [InlineData(1, false, 6)]
    [InlineData(2, false, 3)]
    [InlineData(0, true, 6)]
    public void A_tenth_of_a_second_takes_a_whole_number_of_steps(float scale, bool real, int steps)
    {
        using var launch = new Launch();
        Clock.Scale = scale;
        // The second wait ends on the first step, so it never decides the count.
        var both = Task.WhenAll(Sleep(real ? Wait.RealSeconds(0.1f) : Wait.Seconds(0.1f)), Sleep(Wait.NextStep));

        launch.Step(steps - 1);
        Assert.False(both.IsCompleted);
        launch.Step();
        Assert.True(both.IsCompleted);

        static async Task Sleep(Wait wait) => await wait;
    }

    [Fact]
    public void A_routine_dies_with_its_owner_and_a_task_does_not()
    {
        using var launch = new Launch();
        var owner = Scenes.Spawn(new Node()).Add<SoundListener>();
        var turns = 0;
        owner.StartRoutine(Count());
        Fail().Forget();

        launch.Step(2);
        owner.Node.DestroyNow();
        launch.Step(60);

        // The routine runs up to its first yield when started, which makes 1, and each of the two
        // steps adds 1. The 60 steps after the destruction add nothing.
        Assert.Equal(3, turns);
        Assert.Equal(["TimeoutException: late"], launch.Logged);

        IEnumerator<Wait> Count()
        {
            for (turns++; ; turns++)
                yield return Wait.NextStep;
        }

        static async Task Fail()
        {
            await Wait.Seconds(0.5f);
            throw new TimeoutException("late");
        }
    }

    [Fact]
    public void A_task_of_a_component_ends_silently_with_it_and_one_of_nobody_goes_on()
    {
        using var launch = new Launch();
        var owner = Scenes.Spawn(new Node()).Add<Sleeper>();
        // Continuations do not run inside SetResult, so they come after the owner is already gone.
        var answer = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var (free, freed) = (0, false);
        owner.Sleep().Forget();
        owner.Hear(answer.Task).Forget();
        owner.Watch().Forget();
        owner.Slide().Forget();
        Free(answer.Task).Forget();

        launch.Step(3);
        owner.Node.DestroyNow();
        answer.SetResult();
        // A second is enough for the tween of half a second and for the condition to pass 10, had
        // either gone on.
        launch.Step(60);

        // Asked is 4 because the condition is tried once at the start and once in each of three
        // steps. Had Watch resumed, it would read -1.
        Assert.Equal((3, 0, 4, 0), (owner.Naps, owner.Answers, owner.Asked, owner.Slid));
        Assert.Equal((3, true), (free, freed));
        Assert.Empty(launch.Logged);

        async Task Free(Task heard)
        {
            for (free = 0; free < 3; free++)
                await Wait.NextStep;
            await heard;
            freed = true;
        }
    }

    private sealed class Sleeper : Component
    {
        public int Naps { get; private set; }
        public int Answers { get; private set; }
        public int Asked { get; private set; }
        public int Slid { get; private set; }

        public async Task Sleep()
        {
            for (; ; Naps++)
                await Wait.NextStep;
        }

        /// <summary>
        /// This awaits an ordinary task rather than a Wait, and must still end with the component.
        /// </summary>
        public async Task Hear(Task answer)
        {
            await answer;
            Answers++;
        }

        public async Task Watch()
        {
            await Wait.Until(() => ++Asked > 10);
            Asked = -1;
        }

        public async Task Slide()
        {
            var x = 0f;
            await Tween.To(() => x, value => x = value, 1, 0.5f);
            Slid++;
        }
    }
}
