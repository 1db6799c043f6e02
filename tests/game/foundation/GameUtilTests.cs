/*
 * Pins the gem price of a wait around its edges: zero seconds still cost 3, and second 601 starts
 * another minute.
 */
namespace Lunor.Game.Tests;

public sealed class GameUtilTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 10)]
    [InlineData(600, 30)]
    [InlineData(601, 33)]
    public void Every_started_minute_of_waiting_costs_gems(int seconds, int gems) =>
        Assert.Equal(gems, GameUtil.Time2GemNumber(seconds));
}
