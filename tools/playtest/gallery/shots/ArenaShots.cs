namespace Lunor.Playtest;

/// <summary>The tournament maps: new, finished, whole, and each room from close by.</summary>
public sealed class ArenaShots : IShotSource
{
    private const float CloseUpSize = 11;

    public void AddTo(Gallery gallery)
    {
        foreach (
            var (map, type) in Arenas.All.Select(arena => arena.Map).Zip([DungeonType.Dungeon1, DungeonType.Dungeon2])
        )
        {
            gallery.Game($"{map.Name}-new", game => game.EnterTournament(type), Saves.TournamentOpen);
            gallery.Game($"{map.Name}-built", game => BuildUp(game, type), Saves.TournamentOpen);
            gallery.Model(
                $"world-{map.Name}",
                () => MapPictures.Finished(map),
                PictureShot.Diorama with
                {
                    Focus = (map.Opening.Position, MapCamera.WidestSize * 2),
                }
            );
            foreach (var room in map.Rooms)
                gallery.Game($"players-{room.Plan.Type}", game => Visit(game, type, room), Saves.TournamentOpen);
        }
    }

    private static void BuildUp(GameRun game, DungeonType type)
    {
        game.EnterTournament(type);
        game.BuildUpArena();
        game.Relaunch();
        game.EnterTournament(type);
        game.Wait(5);
        game.ClosePopUps();
    }

    private static void Visit(GameRun game, DungeonType type, MapRoom room)
    {
        BuildUp(game, type);
        KelFrameworkEntry
            .Scene.WorldCamera!.Node.Get<CameraController>()!
            .SwitchShots(1, MapCamera.Over(room.Pose.Position), CloseUpSize, 0.5f);
    }
}
