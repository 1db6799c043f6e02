/*
 * Registers pictures of the tournament's windows around the play: its entry on the main menu, the
 * map's own dialogs, the end, the offline report and the toasts. OnTheMap covers the windows that
 * open inside the tournament: it enters, gives cash, lets the scene advance and only then runs the
 * opening step. The entry pictures and the toasts are registered directly, since they begin
 * outside the map or need no cash.
 */
namespace Lunor.Playtest;

public sealed class TournamentShots : IShotSource
{
    /// <summary>
    /// Used both as the score earned and as the cash given on the map.
    /// </summary>
    private const int SomeScore = 400_000;

    public void AddTo(Gallery gallery)
    {
        gallery.Window<DungeonMainMapDetailView>(
            game =>
            {
                game.ClosePopUps();
                game.Click(DungeonMenuView.DungeonMenuButton);
            },
            Saves.TournamentOpen
        );
        gallery.Game(
            "DungeonMainMapDetailView-over",
            game =>
            {
                // The score must be earned while the campaign still runs; OutlastCampaign then
                // carries the game past its end.
                game.Tournament.EarnScore(SomeScore);
                game.ClosePopUps();
                game.OutlastCampaign();
            },
            Saves.TournamentOpen
        );

        // Nothing to do here: entering the tournament already brings up this window.
        OnTheMap<DungeonMainMenuView>(_ => { });
        OnTheMap<DungeonDetailView>(_ => DungeonDetailView.ShowView());
        OnTheMap<DungeonInfoView>(_ => DungeonInfoView.Show());
        OnTheMap<DungeonEndView>(game => game.OutlastCampaign());
        OnTheMap<DungeonGoldTrophyView>(_ => DungeonGoldTrophyView.Show());
        OnTheMap<DungeonGiftPackView>(_ => DungeonGiftPackView.Show());
        OnTheMap<DungeonOfflineView>(game =>
        {
            game.Relaunch(after: TimeSpan.FromMinutes(80));
            // The relaunch leaves the tournament that OnTheMap had entered, so it is entered again
            // to bring up the report on the 80 minutes away.
            game.EnterTournament(DungeonType.Dungeon1);
        });

        gallery.Game(
            "ToastView-tournament",
            game =>
            {
                game.EnterTournament(DungeonType.Dungeon1);
                game.Step(2);
                // Three messages are pushed in a row, the first type coming back after another, so
                // the picture tests how several toasts share the screen.
                Array.ForEach(
                    [
                        ToastMgr.ToastType.BuildComplete,
                        ToastMgr.ToastType.MissionComplete,
                        ToastMgr.ToastType.BuildComplete,
                    ],
                    game.Manager<ToastMgr>().PushToastMessage
                );
            },
            Saves.TournamentOpen
        );

        void OnTheMap<T>(Action<GameRun> open)
            where T : UIWindow =>
            gallery.Window<T>(
                game =>
                {
                    game.EnterTournament(DungeonType.Dungeon1);
                    game.Give(ResourceItemType.DungeonCash, SomeScore);
                    game.Step(2);
                    open(game);
                },
                Saves.TournamentOpen
            );
    }
}
