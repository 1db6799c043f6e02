namespace Lunor.Engine.Tests;

public sealed class WaitTests
{
    [Theory]
    [InlineData(1, false, 6)]
    [InlineData(2, false, 3)]
    [InlineData(0, true, 6)]
    public void A_tenth_of_a_second_takes_a_whole_number_of_steps(float scale, bool real, int steps)
    {
        using var launch = new Launch();
        Clock.Scale = scale;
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
}
