/*
 * Checks that dice stay fair and repeatable when the game reseeds them before each roll. Rolls
 * collects the results of one launch under a host seed.
 */
namespace Lunor.Engine.Tests;

public sealed class DiceTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Rolls_are_fair_when_reseeded_from_a_clock_that_stands_or_creeps(int tick)
    {
        var rolls = Rolls(seed: 1, tick);

        // Some 36,000 neighbouring pairs over 36 combinations give about 1000 each, and 12 percent
        // either way is allowed.
        var pairs = rolls.Zip(rolls.Skip(1)).CountBy(pair => pair).Select(count => count.Value).ToList();
        Assert.Equal(36, pairs.Count);
        NonEmpty.All(pairs, count => Assert.InRange(count, 880, 1120));
    }

    [Fact]
    public void The_hosts_seed_decides_the_run()
    {
        Assert.Equal(Rolls(seed: 1, tick: 1), Rolls(seed: 1, tick: 1));
        Assert.NotEqual(Rolls(seed: 1, tick: 1), Rolls(seed: 2, tick: 1));
    }

    private static List<int> Rolls(int seed, int tick)
    {
        using var launch = new Launch(seed);
        List<int> rolls = [];
        for (var i = 0; i < 36_000; i++)
        {
            // With a tick of 0 the same seed is given each time, which must not repeat the same
            // roll.
            Dice.Seed(i * tick);
            rolls.Add(Dice.Range(0, 6));
        }
        return rolls;
    }
}
