/*
 * Adds the tournament pictures to the gallery, pairing the map of each arena with a dungeon type
 * by position. The stagings start from the TournamentOpen save and enter the tournament
 * themselves, because no game carries over from one shot to the next. BuildUp prepares the
 * finished map, and Visit goes on from there to bring the camera close to one room.
 */
namespace Lunor.Playtest;

/// <summary>The tournament maps: new, finished, under the room dialogs, and each room from close by.</summary>
public sealed class ArenaShots : IShotSource
{
    private const float CloseUpSize = 11;

    public void AddTo(Gallery gallery)
    {
        // Zip stops at the shorter list, so a third arena gets no shots until a third type is
        // listed here.
        foreach (
            var (map, type) in Arenas.All.Select(arena => arena.Map).Zip([DungeonType.Dungeon1, DungeonType.Dungeon2])
        )
        {
            gallery.Game($"{map.Name}-new", game => game.EnterTournament(type), Saves.TournamentOpen);
            gallery.Game($"{map.Name}-built", game => BuildUp(game, type), Saves.TournamentOpen);
            gallery.Game($"{map.Name}-lot", game => OpenFirstRoom(game, type, isBuilt: false), Saves.TournamentOpen);
            gallery.Game($"{map.Name}-room", game => OpenFirstRoom(game, type, isBuilt: true), Saves.TournamentOpen);
            foreach (var room in map.Rooms)
                gallery.Game($"players-{room.Plan.Type}", game => Visit(game, type, room), Saves.TournamentOpen);
        }
    }

    private static void BuildUp(GameRun game, DungeonType type)
    {
        game.EnterTournament(type);
        game.BuildUpArena();
        // The relaunch starts the game anew after the building, so the tournament has to be
        // entered a second time.
        game.Relaunch();
        game.EnterTournament(type);
        game.Wait(5);
        game.ClosePopUps();
    }

    private static void OpenFirstRoom(GameRun game, DungeonType type, bool isBuilt)
    {
        game.EnterTournament(type);
        // One room type serves both the build and the click, so the dialog belongs to the room
        // that was just built.
        var kind = game.ArenaRooms[0].RoomType;
        if (isBuilt)
            game.Build(kind);
        game.Wait(5);
        game.ClickRoom(kind);
    }

    private static void Visit(GameRun game, DungeonType type, MapRoom room)
    {
        BuildUp(game, type);
        KelFrameworkEntry
            .Scene.WorldCamera!.Node.Get<CameraController>()!
            .SwitchShots(1, MapCamera.Over(room.Pose.Position), CloseUpSize, 0.5f);
    }
}
