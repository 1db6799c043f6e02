namespace Lunor.Game.Tests;

public sealed class WindowPlaceTests
{
    /// <summary>The main display, less the system's bar, and another to its right.</summary>
    private static readonly DesktopArea Main = new(0, 0, 1920, 1040);
    private static readonly DesktopArea Beside = new(1920, 0, 1280, 1024);

    [Fact]
    public void The_window_comes_back_where_the_player_left_it_and_whole_on_a_display_that_is_there()
    {
        var desktop = new DesktopStandIn(Main, Beside) { Place = new(new(40, 40, 518, 921)) };
        using var game = GameRun.AtLaunch(Saves.None, new() { Desktop = desktop });
        Assert.Empty(desktop.Moves);

        (WindowPlace Left, DesktopArea[] Displays, WindowPlace Back)[] launches =
        [
            (new(new(100, 60, 700, 900)), [Main, Beside], new(new(100, 60, 700, 900))),
            (new(new(2000, 50, 506, 899)), [Main, Beside], new(new(2000, 50, 506, 899))),
            // The display that it was left on has gone.
            (new(new(2000, 50, 506, 899)), [Main], new(new(1414, 50, 506, 899))),
            // Larger than the display: as large as it can be in the same shape.
            (new(new(100, 60, 1200, 1600)), [Main, Beside], new(new(100, 0, 780, 1040))),
            (new(new(2500, -300, 1000, 2000)), [Main, Beside], new(new(2500, 0, 512, 1024))),
            // Off every display: on the main one.
            (new(new(-5000, 4000, 700, 900)), [Main, Beside], new(new(0, 140, 700, 900))),
            (new(new(100, 60, 700, 900), Maximised: true), [Main], new(new(100, 60, 700, 900), Maximised: true)),
        ];
        foreach (var (left, displays, back) in launches)
        {
            desktop.Place = left;
            game.Quit();
            desktop.Displays = displays;
            var moves = desktop.Moves.Count;
            game.Boot();
            Assert.Equal(moves + 1, desktop.Moves.Count);
            Assert.Equal(back, desktop.Place);
        }
    }
}
