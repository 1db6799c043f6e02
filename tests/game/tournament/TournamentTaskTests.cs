/*
 * Tests the tournament's tasks, both as cards on the screen and as saved entries that outlive a
 * restart. Most tests call Enter, which loads a save and goes into one map, and then drive the
 * game by clicks, waits and steps. Start instead builds a single task from a made-up row, so that
 * its kind, subject and target can be chosen freely. Tests of saving and of pools write to Model
 * directly and then read the effect through the game's own task list.
 */
using static Lunor.Rules.ResourceItemType;
using static Lunor.Tournament.DungeonTaskType;

namespace Lunor.Game.Tests;

public sealed class TournamentTaskTests
{
    /// <summary>
    /// This number serves both as the room that is built and as the customer that is levelled up.
    /// The subjects "100" and "100-10001" below repeat it and Unit as text, so they must change
    /// together.
    /// </summary>
    private const int Room = 100;
    private const int Unit = 10001;

    /// <summary>
    /// Looked up at each use and not kept, because one test reads it on both sides of a relaunch.
    /// </summary>
    private static DungeonTaskModel Model =>
        KelFrameworkEntry.RequireService<DungeonTaskService>().GetLocalModel<DungeonTaskModel>();
    private static List<DungeonTaskInfo> Rows =>
        KelFrameworkEntry.RequireService<DungeonTaskService>().GetDataTable<DungeonTaskDataTable>().values;

    [Fact]
    public void A_card_leads_to_its_room_pays_once_and_turns_over_to_the_next_task_of_its_pool()
    {
        using var game = Enter();
        var (build, others) = (game.TournamentTasks[0], game.TournamentTasks.Skip(1).ToList());
        // Found before the claim, so that its later change of name shows the same node being used
        // again for the next task.
        var card = game.Find<DungeonMainMenuView>($"MainTaskItem{build.TaskId}")!;

        game.ClickTask(build);
        game.Click<RoomBuildingView>(RoomBuildingView.BuildButton);
        game.WaitUntil(() => build.Status == DungeonTaskStatus.Completed);
        game.Wait(1);
        Assert.Contains("1/1", game.TextsOf<DungeonTaskNotificationView>());

        game.ClosePopUps();
        var coins = game.Balance(DungeonGameCoin);
        game.ClaimTask(build);
        // Neither call may pay: the first repeats a claim already made, the second asks for a task
        // that is not completed. The balance below allows for one reward only.
        game.Manager<DungeonTaskMgr>().ClaimReward(build);
        game.Manager<DungeonTaskMgr>().ClaimReward(others[0]);

        Assert.Equal(coins + RewardItemData.Parse(build.RewardInfo).number, game.Balance(DungeonGameCoin));
        // The finished task leaves its place, the others move up, and the next id of its pool
        // joins at the end.
        Assert.Equal(
            [others[0].TaskId, others[1].TaskId, build.TaskId + 1],
            game.TournamentTasks.Select(task => task.TaskId)
        );
        Assert.Equal($"MainTaskItem{build.TaskId + 1}", card.Name);
        Assert.Contains(game.TournamentTasks[2].Description, game.TextsOf<DungeonMainMenuView>());
    }

    [Fact]
    public void Banner_toasts_pass_below_the_milestone_bar()
    {
        using var game = Enter();
        game.ClosePopUps();
        game.Manager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.BuildComplete);
        game.Wait(1);

        var banner = ((RectNode)game.Find<ToastView>("Banner")!).WorldRect;
        var bar = (
            (RectNode)game.Find<DungeonMainMenuView>(DungeonMilestoneMenu.DungeonMilestoneMenuButton)!
        ).WorldRect;
        // Y grows upwards, so the banner is below the bar when its top edge is under the bar's
        // bottom edge.
        Assert.True(banner.Max.Y < bar.Min.Y, $"{banner} reaches {bar}");
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1)]
    [InlineData(DungeonType.Dungeon2)]
    public void A_spin_is_claimed_from_the_banner_with_no_notice_over_the_machine(DungeonType type)
    {
        using var game = Enter(type);
        var spin = game.TournamentTasks[1];
        game.ClickTask(spin);
        game.Click(MachineLayout.TurnButton);
        game.WaitUntil(() => spin.Status == DungeonTaskStatus.Completed);
        game.Wait(0.5);
        Assert.Empty(game.TextsOf<DungeonTaskNotificationView>());

        game.Wait(10);
        var banner = (RectNode)Scenes.Find("TaskBanner")!;
        var ribbon = (RectNode)banner.Parent!.Subtree().First(node => node.Name == "Ribbon");
        Assert.True(banner.WorldRect.Intersect(ribbon.WorldRect).IsEmpty);
        game.Click(DungeonTaskCompleteView.TaskBannerButton);
        game.WaitOutReward();

        Assert.DoesNotContain(spin, game.TournamentTasks);
        Assert.NotNull(game.Find<DungeonMainMenuView>($"MainTaskItem{spin.TaskId + 1}"));
        Assert.False(KelFrameworkEntry.UI.CurrentCanvas.GetInChildren<DungeonTaskCompleteView>()!.IsShowing);
    }

    /// <summary>
    /// The same deeds are done in each case; only the watched task differs. Subject 104 is left
    /// alone, so its room stays at 0/1 and its customer at level 1. Unit 10001 is taken to level 3,
    /// which reads 3/5 as a level but 2/9 as a count of upgrades. Spending 7 coins does not lower
    /// the 20 earned, and progress stops at the target: 3 of 2 reads 2/2, and 7 of 5 reads 5/5.
    /// </summary>
    [Theory]
    [InlineData(RoomBuilding, "100", 1, "1/1")]
    [InlineData(RoomBuilding, "104", 1, "0/1")]
    [InlineData(RoomUnitBuilding, "100-10001", 5, "3/5")]
    [InlineData(RoomUnitBuilding, "100-10001", 2, "2/2")]
    [InlineData(UpgradeRoomUnitCount, "", 9, "2/9")]
    [InlineData(UpgradeCustomerLevel, "100", 4, "2/4")]
    [InlineData(UpgradeCustomerLevel, "104", 4, "1/4")]
    [InlineData(SpinSlotMachine, "", 8, "3/8")]
    [InlineData(SpinLuckWheel, "", 8, "1/8")]
    [InlineData(EarnDungeonGameCoin, "", 30, "20/30")]
    [InlineData(ConsumeDungeonGameCoin, "", 30, "7/30")]
    [InlineData(ConsumeDungeonGameCoin, "", 5, "5/5")]
    public void Each_kind_counts_its_own_deeds_and_no_others(
        DungeonTaskType kind,
        string subject,
        int target,
        string progress
    )
    {
        using var game = Enter();
        var task = Start(game, kind, subject, target);

        game.Build((RoomType)Room);
        game.UpgradeUnit(Unit, 3);
        game.Customers.UpgradeNpcLevel(Room);
        game.Wallet.EarnResource(DungeonGameCoin, 20, ResourceTrackData.None);
        game.Wallet.ConsumeResource(DungeonGameCoin, 7, ResourceTrackData.None);
        KelFrameworkEntry.FireEvent(this, DungeonSlotsSpinEventArgs.Create(3));
        KelFrameworkEntry.FireEvent(this, LuckWheelSpinEventArgs.Create(1));
        game.Step(2);

        Assert.Equal(progress, task.ProgressDescription);
        Assert.Equal(task.Progress == 1, task.Status == DungeonTaskStatus.Completed);
    }

    [Fact]
    public void A_target_in_minutes_is_priced_once_when_the_task_starts()
    {
        using var game = Enter();
        var entry = new DungeonTaskModelInfo();
        // The first start writes the price into the entry. Finishing the task leaves the entry to
        // be handed to a second one.
        Start(game, EarnDungeonCashForMinutes, "", 30, entry).Finish();
        var target = 30L * game.Rooms.ExpectRevenue;

        game.Build((RoomType)Room);
        var task = Start(game, EarnDungeonCashForMinutes, "", 30, entry);
        game.Step(2);
        // Clears what was counted since the start, so that the half target earned next is the
        // whole progress.
        entry.current = 0;
        game.Wallet.EarnResource(DungeonCash, target / 2, ResourceTrackData.None);
        game.Step(2);

        // Shows that the new room did raise the revenue; without that, an unchanged target would
        // prove nothing.
        Assert.True(30L * game.Rooms.ExpectRevenue > target);
        Assert.Equal((target, 0.5f), (entry.required, task.Progress));
    }

    [Fact]
    public void A_row_that_names_nothing_is_logged_and_never_starts()
    {
        using var game = Enter();
        // The subject "100" names a room but no unit, where this kind needs both, as in
        // "100-10001".
        game.ExpectError("Room Unit Building Mission : parse roomId failed! 100");
        var task = Start(game, RoomUnitBuilding, "100", 1);

        Assert.Equal((DungeonTaskStatus.NotStarted, ""), (task.Status, task.Description));
    }

    [Fact]
    public void Progress_is_kept_unless_the_row_has_changed_or_gone()
    {
        using var game = Enter();
        var (gone, changed, kept) = (Model.tasks[0], Model.tasks[1], Model.tasks[2]);
        // Row ids run from 1 to Rows.Count, so this id belongs to no row. The next entry keeps its
        // id but gets a hash that no longer matches its row.
        gone.id = Rows.Count + 1;
        (changed.current, changed.status, changed.hashCode) = (1, DungeonTaskStatus.Completed, changed.hashCode + 1);
        kept.current = 2;
        game.Service<DungeonTaskService>().Save();

        game.Relaunch();
        game.EnterTournament(DungeonType.Dungeon1);

        Assert.Equal(
            [(changed.id, 0), (kept.id, 2)],
            Model.tasks.Take(2).Select(entry => (entry.id, (int)entry.current))
        );
        // The lost entry came from pool 0. The entries of pools 1 and 2 move up, and pool 0
        // supplies a new task at the end.
        Assert.Equal([1, 2, 0], Model.group);
        Assert.Equal(DungeonTaskStatus.InProgress, game.TournamentTasks[0].Status);
        // Since 529 is 23 squared and 206839 is 17 times 23 cubed, the sum is a chain that starts
        // at 17 and three times multiplies by 23 and adds a term: 4, then 3, then the rest. The
        // constants overflow an int, which would not compile without unchecked. A hash that
        // differed from run to run could not meet this fixed value.
        Assert.Equal(unchecked(4 * 529 + 3 * 23 + 206839 + 5381 + 5381 * 1566083941), kept.hashCode);
    }

    [Fact]
    public void The_first_pool_fills_in_for_a_dry_one_and_a_card_leaves_when_all_are_dry()
    {
        using var game = Enter();
        var lengths = TournamentTasks.Pools(DungeonType.Dungeon1).Select(pool => pool.Count).ToList();
        // A next index equal to the pool's length means that the pool has no more tasks. Claiming
        // the task of pool 1 therefore brings one from pool 0.
        Model.nextTasks[1] = lengths[1];
        CompleteAndClaim(1);
        Assert.Equal([0, 2, 0], Model.group);

        // Now no pool has a successor, so each claim shortens the list: three tasks become two,
        // then one.
        Model.nextTasks = lengths;
        CompleteAndClaim(2);
        CompleteAndClaim(0);
        var card = Assert.Single(game.Window<DungeonMainMenuView>().Node.GetAllInChildren<DungeonTaskItemView>());
        Assert.Equal(Assert.Single(game.TournamentTasks).TaskId, card.MainTaskId);

        void CompleteAndClaim(int place)
        {
            // Sets the saved status directly instead of doing the task. This relies on both lists
            // holding the same task at the same place.
            Model.tasks[place].status = DungeonTaskStatus.Completed;
            game.ClaimTask(game.TournamentTasks[place]);
        }
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1, SpinLuckWheel)]
    [InlineData(DungeonType.Dungeon2, SpinSlotMachine)]
    public void Every_task_of_a_map_can_be_done_there(DungeonType type, DungeonTaskType foreign)
    {
        using var game = Enter(type);
        Assert.Equal(Enumerable.Range(1, Rows.Count), Rows.Select(row => row.taskID));
        Assert.DoesNotContain(Rows, row => row.taskType == foreign);
        NonEmpty.All(
            Rows,
            row =>
                Assert.NotNull(
                    App.Catalogue.Load<Sprite>(Assert.Single(RewardData.Parse(row.reward).rewards).smallIcon)
                )
        );

        foreach (var room in game.Rooms.RoomDatas.Values.Where(room => room.RoomInfo.isDungeonRoom))
            Assert.Contains(Rows, row => row.taskType == RoomBuilding && row.taskUserData == $"{room.ID}");
        // A subject is one id or a room and a unit joined by a dash. The target is a level to
        // reach, so one above the highest level could never be met.
        NonEmpty.All(
            Rows.Where(row => row.taskUserData != ""),
            row =>
                Assert.InRange(
                    row.required,
                    1,
                    HighestLevel(game, row.taskType, [.. row.taskUserData.Split('-').Select(int.Parse)])
                )
        );
    }

    [Theory]
    [InlineData(DungeonType.Dungeon1, TournamentTutorial.SlotMachine)]
    [InlineData(DungeonType.Dungeon2, TournamentTutorial.LuckWheel)]
    public void The_host_explains_the_rules_and_the_machine_on_a_first_visit(DungeonType type, int unit)
    {
        using var game = GameRun.From(Saves.TournamentUnexplained);
        game.EnterTournament(type);
        game.FollowGuideThrough(unit);

        Assert.True(game.Guide.IsGuide(TournamentTutorial.Rules));
        game.Click<DungeonMainMenuView>(DungeonSkillMenu.SkillButton);
        game.Window<DungeonSkillView>();
    }

    /// <summary>
    /// Rooms and units state their highest level. For a customer, level 1000 is asked for and the
    /// level that results is taken as the highest.
    /// </summary>
    private static int HighestLevel(GameRun game, DungeonTaskType kind, int[] ids) =>
        kind switch
        {
            RoomBuilding => game.Rooms.GetRoomData(ids[0])!.RoomInfo.maxLevel,
            RoomUnitBuilding => game.Rooms.GetRoomData(ids[0])!.UnitDatas[ids[1]].UnitInfo.maxLevel,
            _ => game.Collect(ids[0], level: 1000).Level,
        };

    /// <summary>
    /// The caller owns the game and must dispose of it.
    /// </summary>
    private static GameRun Enter(DungeonType type = DungeonType.Dungeon1)
    {
        var game = GameRun.From(Saves.TournamentOpen);
        game.EnterTournament(type);
        return game;
    }

    /// <summary>
    /// The task is not added to the tournament's list. Pass an entry to look into the saved
    /// progress or to carry it from one task to another; otherwise a new one is used.
    /// </summary>
    private static IDungeonTask Start(
        GameRun game,
        DungeonTaskType kind,
        string subject,
        int target,
        DungeonTaskModelInfo? entry = null
    )
    {
        var task = DungeonTaskFactory.CreateTask(kind)!;
        var row = new DungeonTaskInfo
        {
            description = Rows[0].description,
            taskType = kind,
            taskUserData = subject,
            required = target,
            reward = Rows[0].reward,
        };
        task.Init(row, entry ?? new(), game.Service<DungeonTaskService>());
        return task;
    }
}
