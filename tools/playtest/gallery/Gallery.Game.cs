namespace Lunor.Playtest;

public sealed partial class Gallery
{
    /// <summary>Shows the running game, some seconds after it was staged.</summary>
    /// <param name="saves">Where it starts; by default a busy first map.</param>
    /// <param name="files">The disk that it saves to; by default the machine's.</param>
    public void Game(
        string name,
        Action<GameRun> stage,
        Saves? saves = null,
        double seconds = 1,
        FileLayer? files = null
    ) =>
        _shots.Add(
            new Shot(
                name,
                photographer =>
                {
                    using var game = GameRun.From(
                        saves ?? Saves.BusyResort,
                        new() { Window = photographer.Size, Files = files ?? FileLayer.Disk }
                    );
                    stage(game);
                    game.Wait(seconds);
                    var crowded = Crowding.Find(game);
                    photographer.Shoot();
                    if (crowded is not [])
                        throw new InvalidOperationException(string.Join("\n", crowded));
                }
            )
        );

    /// <summary>Shows a window under its own name, and fails if the staging does not leave it open.</summary>
    public void Window<T>(Action<GameRun> open, Saves? saves = null, double seconds = 1)
        where T : UIWindow =>
        Game(
            typeof(T).Name,
            game =>
            {
                open(game);
                game.Window<T>();
            },
            saves,
            seconds
        );
}
