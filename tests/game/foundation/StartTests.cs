namespace Lunor.Game.Tests;

public sealed class StartTests
{
    /// <summary>
    /// A thrown exception costs time even when it is caught, and on some systems its handling fails outright: a healthy
    /// start throws none, whether the game is new or has saves, while the readers of records are prepared beside it.
    /// </summary>
    [Theory]
    [InlineData("new")]
    [InlineData("busy")]
    public void A_launch_throws_nothing_on_its_way_to_the_map(string saves)
    {
        var from = saves == "new" ? Saves.None : Saves.BusyResort;
        // The saves are made, by playing, before anything is listened to.
        using (var made = new ScratchFolder())
            from.CopyTo(made.Path);
        List<string> thrown = [];
        void Hear(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs e)
        {
            lock (thrown)
                thrown.Add($"{e.Exception.GetType().Name}: {e.Exception.Message} {e.Exception.StackTrace}");
        }

        AppDomain.CurrentDomain.FirstChanceException += Hear;
        try
        {
            // The readers are made before the game launches, as on a machine whose window is slow to open.
            var records = new Thread(LunorGame.PrepareRecords) { IsBackground = true };
            records.Start();
            Assert.True(records.Join(TimeSpan.FromSeconds(60)));
            using var game = GameRun.From(from);
        }
        finally
        {
            AppDomain.CurrentDomain.FirstChanceException -= Hear;
        }
        Assert.True(thrown.Count == 0, string.Join("\n\n", thrown));
    }
}
