/*
 * Checks agreements between tables that the features rely on: that rewards can be paid, that
 * customers and media name each other, and that counts fit the windows showing them. The first
 * test starts a new game and jumps to each map in turn, then pays the rewards for real and
 * compares balances. The second needs no map and compares tables with constants in code.
 */
namespace Lunor.Game.Tests;

/// <summary>What the features take for granted about their tables, and never check while the game runs.</summary>
public sealed class FeatureContentTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Every_map_can_pay_its_missions_hold_its_contests_and_open_its_lounge_slots(int map)
    {
        using var game = GameRun.From(Saves.BareResort);
        game.JumpToMap(map);
        var missions = game.Missions.GetDataTable<MissionDataTable>().MissionInfos.Values;
        var groups = game.Missions.GetDataTable<MissionGroupDataTable>().MissionGroupInfos.Values;
        // Missions that pay by a draw carry a gacha id in rewardParam and the others a resource
        // kind, so the two halves need different checks.
        var byDraw = missions.ToLookup(mission => mission.rewardType == MissionInfo.DrawReward);
        var gifts = groups.SelectMany(group => group.rewards).Where(line => line.type == DailyTaskRewardInfo.Resource);

        NonEmpty.All(
            byDraw[true],
            mission => Assert.NotNull(game.Service<GachaService>().GetGachaInfo(mission.rewardParam))
        );
        // A map begins with its vault full.
        game.Service<GameResourceService>().ConsumeResource(ResourceItemType.Cash, 1, ResourceTrackData.None);
        // Other kinds are not paid as what they say: they give no customer, or turn into cash.
        NonEmpty.All(
            byDraw[false].Select(mission => mission.rewardParam).Concat(gifts.Select(line => line.param)).Distinct(),
            kind =>
            {
                // The balance is read anew for each kind, and exactly one more must arrive. A kind
                // that turned into something else would leave its own balance unchanged. Distinct
                // pays each kind once, so the one unit of cash spent above makes room enough.
                var before = game.Balance((ResourceItemType)kind);
                Payout.Blast(game.Service<RewardService>().GetRewardItemType((ResourceItemType)kind), 1, "");
                Assert.Equal(before + 1, game.Balance((ResourceItemType)kind));
            }
        );

        // The same tie is written in both tables. Each customer's preferred media must be exactly
        // the media that list that customer, in the same order.
        NonEmpty.All(
            game.Customers.AllNpc,
            npc =>
                Assert.Equal(
                    game.Media.AllMedias.Where(media => media.clients.Contains(npc.Id)).Select(media => media.id),
                    npc.info.preferredMedia
                )
        );

        // A map without a lounge has nothing more to check.
        if (!game.Lounge.HasData)
            return;
        var slots = game
            .Lounge.GetDataTable<VipLoungeDataTable>()
            .values.Values.Select(level => level.slotCount)
            .ToList();
        // Compares each level with the next: counts of 2, 2, 3 pass, while 2, 4 opens two slots at
        // once and 3, 2 takes one away.
        NonEmpty.All(slots.Zip(slots.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 1));
    }

    [Fact]
    public void The_ladder_the_calendar_and_the_chests_fit_their_windows()
    {
        using var game = GameRun.From(Saves.BareResort);
        var stages = game.Service<DailyTaskService>().GetDataTable<DailyTaskDataTable>(DailyTaskDataTable.Group).Values;
        var days = game.Service<DailyRewardService>().GetDataTable<DailyRewardDataTable>().Values;
        var draws = game.Service<GachaService>().GetDataTable<GachaDataTable>().Values;

        // Stages must be numbered from 1 without a gap, up to as many as the window shows.
        Assert.Equal(Enumerable.Range(1, DailyTaskView.Stages), stages.Keys);
        // Works both ways: a behaviour constant that no task uses fails, and so does a task naming
        // a behaviour that has no constant. Both sides are sorted because their order means
        // nothing.
        Assert.Equal(
            typeof(DailyTaskBehaviour).GetFields().Select(field => (string)field.GetRawConstantValue()!).Order(),
            stages.Values.SelectMany(stage => stage.itemInfos).Select(task => task.behaviour).Distinct().Order()
        );
        Assert.Equal(GameConst.DailyRewardCount, days.Count);
        NonEmpty.All(draws.Values, draw => Assert.Contains(draw.gachaMachine, GameConst.GachaBoxModel.Keys));
        // A chest and the draw behind it each name a key, and the two must be the same. A chest
        // whose draw has no row throws at the lookup.
        NonEmpty.All(
            game.Service<ChestService>().AllChestInfos,
            chest => Assert.Equal(chest.keyType, draws[chest.gacha].costKeyType)
        );
    }
}
