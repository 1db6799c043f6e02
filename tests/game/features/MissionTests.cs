/*
 * Checks missions from two sides: how they run in a game, and whether the tables behind them are
 * sound. The game tests start from the bare resort, bring missions to completion by play,
 * SkipMissions or SetComplete, then claim them and buy the rank through the windows. The counting
 * tests build their own missions with Row and Watch and feed them events. The table tests go
 * through the ranks and compare each target with what the player can reach by then.
 */
using static Lunor.Rules.MissionType;

namespace Lunor.Game.Tests;

public sealed class MissionTests
{
    public static TheoryData<int> Maps => [1, 2, 3];

    [Fact]
    public void A_reached_mission_pays_once_and_its_slot_takes_the_next()
    {
        using var game = GameRun.From(Saves.BareResort);
        var wallet = game.Service<GameResourceService>();
        var first = game.Missions.ActiveMissionData![0]!;
        wallet.ConsumeResource(ResourceItemType.Cash, 3000, ResourceTrackData.None);
        // The mission is not reached yet, so ending it must leave the four slots as they are.
        game.Manager<MissionMgr>().EndMission(first);
        Assert.Equal([10101, 10102, 10103, 10104], Ids(game));

        game.Build(RoomType.Slot);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        game.Click<MissionView>($"Slot0//{MissionItemView.CompleteButton}");
        // The button has already claimed this mission; a second claim must pay nothing, so the
        // cash below contains the reward once.
        game.Manager<MissionMgr>().ClaimReward(first);

        Assert.Equal(2000 + first.RewardNumber, wallet.GetResourceNumber(ResourceItemType.Cash));
        game.Relaunch();
        // 10105 takes the slot of 10101 itself, so the others keep their places, also after the
        // relaunch.
        Assert.Equal([10105, 10102, 10103, 10104], Ids(game));
        Assert.Equal(1, game.Missions.CurGroupFinishedMissionNumber());
    }

    [Fact]
    public void The_go_button_leads_to_the_room()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        // Slot 0 holds the mission that building the Slot room completes. It is not complete here,
        // so its button leads to the building window instead of paying.
        game.Click<MissionView>($"Slot0//{MissionItemView.SoleButton}");

        game.Window<RoomBuildingView>();
        Assert.False(game.IsOpen<MissionView>());
    }

    [Fact]
    public void The_rank_is_bought_with_cash_that_arrives_while_the_window_is_open_and_not_with_cash_just_spent()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.SkipMissions();
        game.ClosePopUps();
        // The purse is emptied before the window opens, so the button first sees too little cash
        // and must notice what arrives later.
        game.Wallet.ConsumeResource(ResourceItemType.Cash, game.Balance(ResourceItemType.Cash), ResourceTrackData.None);
        game.Click<MainMenuView>(MainMenuView.MissionButton);
        game.Window<MissionView>();

        game.Give(ResourceItemType.Cash, ResortBalance.Of(1).RankCost(2));
        game.Step();
        // Cash spent elsewhere reaches the button a frame later: a click meanwhile buys nothing and offers nothing.
        game.Wallet.ConsumeResource(ResourceItemType.Cash, 1, default);
        // Calls the handler directly so that no frame passes: the button still looks affordable,
        // but the purse is 1 short of the cost. The rank must stay 1.
        game.Find<MissionView>(MainMissionView.RankUpButton)!.Get<Button>()!.OnClick(default!);
        Assert.Equal((1, false), (game.Service<RankService>().Level, game.IsOpen<RefillView>()));

        // Brings the cash back to exactly the cost, which must be enough.
        game.Give(ResourceItemType.Cash, 1);
        game.Click<MissionView>(MainMissionView.RankUpButton);

        Assert.Equal(2, game.Service<RankService>().Level);
    }

    [Fact]
    public void The_last_claim_pays_the_group_and_the_rank_up_issues_the_next_one()
    {
        using var game = GameRun.From(Saves.BareResort);
        var wallet = game.Service<GameResourceService>();
        // Leaves one mission of the group open, so the claim below is the one that finishes the
        // group.
        game.SkipMissions(game.Missions.CurGroupMissionNumber() - 1);
        var last = Assert.Single(game.Missions.ActiveMissions);
        last.SetComplete(last.MissionId, runtime: false);
        game.ClosePopUps();

        game.Click<MainMenuView>(MainMenuView.MissionButton);
        game.Click<MissionView>(MissionItemView.CompleteButton);
        // The group's reward comes up in its own window over the missions, and has to go before
        // the rank can be bought.
        KelFrameworkEntry.UI.CloseWindow(game.Window<BonusView>());
        Assert.InRange(wallet.GetResourceNumber(ResourceItemType.Gem), 40, 45);

        var cash = wallet.GetResourceNumber(ResourceItemType.Cash);
        game.Click<MissionView>(MainMissionView.RankUpButton);
        game.Click<RankRewardView>(RankRewardView.ContinueButton);

        Assert.Equal(cash - ResortBalance.Of(1).RankCost(2), wallet.GetResourceNumber(ResourceItemType.Cash));
        Assert.Equal([10201, 10202, 10203, 10204], Ids(game));
        Assert.Contains("Reach rank 2", game.TextsOf<MissionView>());
        // The new group asks for rank 2, which the player has just reached, so one of its missions
        // can be claimed at once.
        Assert.True(game.Missions.CanClaim);
    }

    [Fact]
    public void A_heading_of_the_rank_up_never_shows_without_a_reward_under_it()
    {
        using var game = GameRun.From(Saves.BareResort);
        string[] headings = ["New rooms", "Upgrades", "New guests"];
        HashSet<string> seen = [];
        game.ClosePopUps();
        for (var rank = 2; rank <= ResortBalance.Of(1).Tuning.Ranks; rank++)
        {
            RankRewardView.Show(rank - 1, rank);
            // Looks at each step of six seconds, because a heading that is alone for a single
            // frame is enough to fail.
            for (var step = 0; step < 6 * Clock.StepsPerSecond; step++)
            {
                foreach (var heading in Letters.Shown(game.Window<RankRewardView>().Node))
                {
                    // A heading less than a pixel high, as while it grows from nothing, does not
                    // count as shown.
                    if (!headings.Contains(heading.Text) || PixelsHigh(heading) < 1)
                        continue;
                    // The rewards are the other labels under the heading's parent; at least one
                    // must have ink, since a label can be present with nothing drawn.
                    var rewards = Letters.Shown(heading.Node.Parent!).Where(label => label != heading);
                    Assert.True(
                        rewards.Any(label => !Letters.Of(label).IsEmpty),
                        $"\"{heading.Text}\" shows alone {step} steps into the rank-up to {rank}"
                    );
                    seen.Add(heading.Text);
                }
                game.Step();
            }
            game.Click<RankRewardView>(RankRewardView.ContinueButton);
            game.WaitUntil(() => !game.IsOpen<RankRewardView>(), 2, "the rank-up closes");
        }
        // Every kind of reward had its heading on some rank.
        Assert.Equal(headings.Length, seen.Count);
    }

    [Fact]
    public void Earnings_are_counted_across_a_relaunch_and_a_huge_one_does_not_wrap()
    {
        using var game = GameRun.From(Saves.BareResort);
        // The first missions need not include one for earning cash, so missions are skipped one by
        // one until it takes a slot.
        while (Active(game, EarnCash) is null)
            game.SkipMissions(1);
        var wallet = game.Service<GameResourceService>();
        wallet.EarnResource(ResourceItemType.Cash, 300, ResourceTrackData.None);
        wallet.EarnResource(ResourceItemType.Cash, 700, ResourceTrackData.None);
        wallet.EarnResource(ResourceItemType.Gem, 50, ResourceTrackData.None);
        wallet.ConsumeResource(ResourceItemType.Cash, 100, ResourceTrackData.None);
        game.Step(2);

        game.Relaunch();
        // 300 + 700 make 1000: the gems are another resource, and the 100 spent are not taken off.
        Assert.Equal(1000, Active(game, EarnCash)!.CurrentValue);

        // On top of the 1000 this would pass the range of int and turn negative; the count has to
        // stop at int.MaxValue. The service is asked for again, as wallet dates from before the
        // relaunch.
        game.Service<GameResourceService>().EarnResource(ResourceItemType.Cash, int.MaxValue, ResourceTrackData.None);
        game.Step(2);
        Assert.True(Active(game, EarnCash) is { Complete: true, CurrentValue: int.MaxValue });
    }

    [Fact]
    public void Counting_missions_count_only_their_own_room_customer_or_medal()
    {
        using var game = GameRun.From(Saves.BareResort);
        MissionData[] missions =
        [
            Watch<RoomReceptionMission>(RoomReception, "7"),
            Watch<CustomerReceptionMission>(CustomerReception, "2"),
            Watch<CollectionMedalMission>(CollectionMedal, "2"),
            Watch<CollectionTotalMedalMission>(CollectionTotalMedal, "3"),
        ];

        foreach (var (room, customer) in new[] { (7, 2), (4, 2), (9, 2), (6, 1) })
            KelFrameworkEntry.FireEvent(this, CustomerEndServeEvent.Create(room, customer));
        foreach (var rank in new[] { 1, 2, 3 })
            game.Service<MediaService>().ObtainMedal(1, rank);
        game.Step(2);

        // Room 7 served once, and customer 2 three times in whichever room. Of the three medals
        // the mission with subject 2 counts two, and the total-medal mission with subject 3 counts
        // one.
        Assert.Equal([1, 3, 2, 1], missions.Select(mission => mission.CurrentValue));
    }

    [Fact]
    public void Large_targets_and_rewards_are_written_as_the_wallet_writes_amounts()
    {
        using var game = GameRun.From(Saves.BareResort);
        var info = Row(EarnCash, "", target: 1_000_000_000);
        info.rewardNumber = 4_500_000;
        var mission = new MissionData(info, new());
        // The value is more than twice the target, but the row must write it as the target:
        // 1,000M/1,000M, not 2,147M. The reward of 4,500,000 is written out in full.
        mission.SetCurValue(int.MaxValue, mission.MissionId);
        var row = new Template(MissionItemView.Template)
            .Instantiate(KelFrameworkEntry.UI.CurrentCanvas)
            .Get<MissionItemView>()!;

        row.SetMissionData(mission, AssetBlock.CreateAssetBlock());
        row.Show();

        var texts = row.Node.GetAllInChildren<Label>().Select(label => label.Text).ToList();
        Assert.Contains("1,000M/1,000M", texts);
        Assert.Contains(texts, text => text.StartsWith("x4,500,000", StringComparison.Ordinal));
    }

    [Theory, MemberData(nameof(Maps))]
    public void Every_rank_has_varied_missions_that_it_lets_the_player_finish(int map)
    {
        var balance = ResortBalance.Of(map);
        var rooms = RoomTables.RoomsOf(balance).ToDictionary(room => room.id);
        var units = RoomTables.UnitsOf(balance).ToDictionary(unit => unit.id);
        for (var rank = 1; rank <= balance.Tuning.Ranks; rank++)
        {
            var missions = MissionTables.MissionsOf(balance, rank);
            Assert.InRange(missions.Length, 6, 20);
            Assert.True(missions.DistinctBy(mission => mission.missionType).Count() >= 3);
            // Two missions may share a type and a subject, as long as their targets differ.
            Assert.Distinct(
                missions.Select(mission => (mission.missionType, mission.missionUserData, mission.targetValue))
            );
            NonEmpty.All(missions, mission => Assert.InRange(mission.targetValue, 1, Limit(mission)));

            // The level a room may have at this rank: one for each required rank already reached.
            // With requirements 1, 3 and 5, rank 3 gives level 2, and a room whose first
            // requirement is still ahead gives 0.
            int RoomLevel(int id) => rooms[id].rankRequire.Count(needed => needed <= rank);

            // The highest target that the player can meet at this rank. A limit of 0 makes the
            // range 1 to 0, which no target passes, so such a mission may not appear at all:
            // serving in a room that cannot be built yet, or a medal before rank 3. Customers of
            // earlier maps count in full, those of this map once their rank is reached. Types
            // without a case have no limit.
            int Limit(MissionInfo mission) =>
                ((MissionType)mission.missionType, mission.missionUserData.Split('-')) switch
                {
                    (RoomBuilding, [var room]) => RoomLevel(int.Parse(room)),
                    (RoomUnitBuilding, [var room, var unit]) => LevelsForCash(
                        units[int.Parse(unit)],
                        RoomLevel(int.Parse(room))
                    ),
                    (RoomReception, [var room]) when RoomLevel(int.Parse(room)) == 0 => 0,
                    (Rank, _) => rank,
                    (CollectionMedal or CollectionTotalMedal, _) => rank < 3 ? 0 : MediaOutlets.Count,
                    (CollectionCustomer, _) => Cast.All.Count(member =>
                        member.Map < map || (member.Map == map && CustomerTables.UnlockRank(member) <= rank)
                    ),
                    _ => int.MaxValue,
                };
        }
    }

    [Fact]
    public void The_first_map_uses_every_type_of_mission_and_each_has_its_words()
    {
        using var game = GameRun.From(Saves.BareResort);
        var map = ResortBalance.Of(1);
        var missions = Enumerable
            .Range(1, map.Tuning.Ranks)
            .SelectMany(rank => MissionTables.MissionsOf(map, rank))
            .Select(row => new MissionData(row, new()))
            .ToList();

        // Both lists are in order of value, so a type that no rank uses shows up as a difference.
        Assert.Equal(Enum.GetValues<MissionType>(), missions.Select(mission => mission.MissionType).Distinct().Order());
        // A brace left in the text would mean a placeholder that was not filled in.
        NonEmpty.All(missions, mission => Assert.Matches(@"^[A-Z][^{}]+$", mission.Description));
        NonEmpty.All(missions, mission => Kit.Sprite(mission.RewardIcon));
    }

    /// <summary>
    /// Counts the upgrades from the start that the room's level unlocks and cash pays for, and
    /// stops at the first that fails either test. With unlock levels 1, 1, 2, 3 and the third paid
    /// in gems, room level 3 gives 2: the fourth costs cash but lies behind the third.
    /// </summary>
    private static int LevelsForCash(RoomUnitInfo unit, int roomLevel) =>
        unit
            .unlockRoomLevel.Zip(unit.upgradeCostType)
            .TakeWhile(step => step.First <= roomLevel && step.Second == (int)ResourceItemType.Cash)
            .Count();

    /// <summary>
    /// The height of the drawn letters on the screen, with the scale of the canvas and the label
    /// included, so a label still growing measures near 0. The difference is made absolute, so the
    /// direction of the screen's Y does not matter. The label must be under a Canvas.
    /// </summary>
    private static float PixelsHigh(Label label)
    {
        var (ink, canvas) = (Letters.Of(label), label.Node.GetInParents<Canvas>()!);
        return MathF.Abs(canvas.WorldToScreen(new(ink.Max, 0)).Y - canvas.WorldToScreen(new(ink.Min, 0)).Y);
    }

    /// <summary>
    /// In the order of ActiveMissions, which the tests compare as well as the ids themselves.
    /// </summary>
    private static IEnumerable<int> Ids(GameRun game) =>
        game.Missions.ActiveMissions.Select(mission => mission.MissionId);

    /// <summary>
    /// Gives null while no active mission has the type, which the loop that skips missions waits
    /// on.
    /// </summary>
    private static MissionData? Active(GameRun game, MissionType type) =>
        game.Missions.ActiveMissions.FirstOrDefault(mission => mission.MissionType == type);

    private static MissionInfo Row(MissionType type, string subject, int target) =>
        new()
        {
            missionType = (int)type,
            missionUserData = subject,
            targetValue = target,
            description = 1_100_006,
        };

    /// <summary>
    /// Ties a task to a mission that is not among the game's active ones, so its count comes only
    /// from what the test does. The target of 10 lies above the counts reached there, and no
    /// mission completes halfway.
    /// </summary>
    private static MissionData Watch<TTask>(MissionType type, string subject)
        where TTask : IMissionTask, new()
    {
        var mission = new MissionData(Row(type, subject, target: 10), new());
        new TTask().Init(mission);
        return mission;
    }
}
