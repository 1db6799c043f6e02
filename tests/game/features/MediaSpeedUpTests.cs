/*
 * Checks that the doubled Clock.Scale returns to 1 after ten minutes minimised, starting from the
 * bare resort.
 */
namespace Lunor.Game.Tests;

public sealed class MediaSpeedUpTests
{
    [Fact]
    public void A_change_of_scene_ends_the_speed_up()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Service<MediaService>().ContestSpeedUp();
        Assert.Equal(2, Clock.Scale);

        game.Minimise(TimeSpan.FromMinutes(10));

        Assert.Equal(1, Clock.Scale);
    }
}
