/*
 * Registers pictures of a tournament under way: tasks, skills, the resource pack and the player
 * cards. The local functions Window and Game wrap the gallery's own, so that each setup starts
 * from Begun, with the tournament entered, one room built and reputation in hand. The guide
 * picture goes to the gallery directly, because it needs a save in which the rules haven't been
 * explained yet.
 */
namespace Lunor.Playtest;

/// <summary>A tournament's tasks, skills, packs and players.</summary>
public sealed class TournamentPlayShots : IShotSource
{
    /// <summary>
    /// Serves as the card's id and, cast to RoomType, as the room that Begun builds. Unit ids
    /// follow from it: 100 * 100 + 1 = 10001.
    /// </summary>
    private const int Player = 100;

    public void AddTo(Gallery gallery)
    {
        Window<DungeonTaskNotificationView>(game =>
        {
            game.Rooms.UpgradeRoomUnit(Player, Player * 100 + 1);
            game.Rooms.UpgradeRoomUnit(Player, Player * 100 + 1);
        });
        Game("DungeonTaskCompleteView", game => game.Click(DungeonMainMenuView.GameButton));
        Game("DungeonTaskView-later", ClaimSeveral);
        Window<DungeonSkillView>(OpenSkills);
        Game(ShopView.DungeonName, game => game.Click(Kit.ShopDockButtonName));
        Window<DungeonResourceAdView>(game =>
        {
            game.Manager<DungeonResourcePackMgr>().BuyResourcePack(DungeonResourcePackDefine.NOTICE_RESOURCE_ID);
            // The reward of the purchase covers the screen, so it has to pass before the notice
            // button can be clicked.
            game.WaitOutReward();
            game.Click(DungeonResourceAdNoticeView.CoinNoticeButton);
        });
        Window<DungeonNpcView>(game => game.Click(DungeonMainMenuView.EmployeeButton));
        Window<DungeonNpcDetailView>(_ => DungeonNpcDetailView.ShowView(Player, RoomType.Null, onlyOne: false));
        Window<DungeonNpcUpgradeStarView>(_ => DungeonNpcUpgradeStarView.ShowView(Player));
        Window<DungeonNpcCardLackView>(_ => DungeonNpcCardLackView.ShowView(Player));
        Window<DungeonReputationLackGemView>(game =>
        {
            game.Collect(Player, level: 9);
            // Begun has given 640 reputation, which would pay for an upgrade. Emptying the wallet
            // brings about the lack that this window is for.
            game.Wallet.ResetDungeonResource(0, 0);
            DungeonReputationLackGemView.ShowView(Player);
        });
        Window<TourRoomNpcView>(_ => TourRoomNpcView.ShowView());
        gallery.Game("GuideView-tournament", HearTheRules, Saves.TournamentUnexplained, seconds: 4);

        void Window<T>(Action<GameRun> open)
            where T : UIWindow => gallery.Window<T>(game => open(Begun(game)), Saves.TournamentOpen);

        void Game(string name, Action<GameRun> open) =>
            gallery.Game(name, game => open(Begun(game)), Saves.TournamentOpen);
    }

    private static GameRun Begun(GameRun game)
    {
        // The tournament is entered first, because the room and the reputation belong to it. The
        // wait lets the map settle before callers click.
        game.EnterTournament(DungeonType.Dungeon1);
        game.Build((RoomType)Player);
        game.Give(ResourceItemType.DungeonReputation, 640);
        game.Wait(5);
        return game;
    }

    private static void ClaimSeveral(GameRun game)
    {
        game.UpgradeUnit(Player * 100 + 1, 4);
        game.Collect(Player, level: 3);
        // A spin is reported by its event alone, so the task that counts spins moves on without
        // the machine being played.
        KelFrameworkEntry.FireEvent(game, DungeonSlotsSpinEventArgs.Create(1));
        game.Wait(3);
        // Claims until no completed task is left. The loop ends only because a claimed task is no
        // longer returned.
        while (game.Service<DungeonTaskService>().GetCompletedTask() is { } task)
            game.ClaimTask(task);
    }

    private static void OpenSkills(GameRun game)
    {
        // Each entry is a skill, the cards given for it and the upgrades bought. Skill 1 gets 99
        // cards and rises eight times, while 3 and 4 get a few cards and stay unraised, so the
        // window shows different stages.
        foreach (var (skill, cards, levels) in ((int, int, int)[])[(1, 99, 8), (2, 7, 2), (3, 1, 0), (4, 3, 0)])
        {
            game.TournamentSkills.AddTourSkillCostCount(skill, cards);
            for (var level = 0; level < levels; level++)
                game.TournamentSkills.UpgradeSkill(skill);
        }
        game.Click(DungeonSkillMenu.SkillButton);
    }

    private static void HearTheRules(GameRun game)
    {
        game.EnterTournament(DungeonType.Dungeon1);
        // Stops when the guide works on step 1. While no unit is working the comparison is false,
        // so the guide is followed further.
        game.FollowGuideUntil(() => game.Guide.WorkingUnit?.step == 1);
    }
}
