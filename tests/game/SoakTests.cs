namespace Lunor.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void Half_an_hour_of_random_play_breaks_nothing()
    {
        List<string> report = [];
        var soak = new Soak(seed: 1, report.Add);

        soak.Run(minutes: 30);

        Assert.True(soak.Errors == 0, string.Join('\n', report));
    }
}
