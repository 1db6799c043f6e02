/*
 * Builds four tables for the Easter event and one for the snow festival, each under the group that
 * its table class names. Register writes the short lists by hand and lets Rows make the regular
 * ones, by calling a row function with the ids from 1 up. The amounts in those rows are formulas
 * of the id, so changing a count extends or cuts a table without further edits.
 */
namespace Lunor.Content;

/// <summary>The tables of the Easter event and of the snow festival.</summary>
public sealed class Seasons : ITableSource
{
    // The wording of the ordinary daily tasks.
    private const int PlayText = 1_120_001;
    /// <summary>
    /// These ids follow the order of Behaviours in DailyTasks, where Gacha is fourth and
    /// UpgradeCustomer sixth. Reordering that list means changing them here.
    /// </summary>
    private const int ChestText = 1_120_004;
    private const int CustomerText = 1_120_006;

    private const int Decoration = 999;

    public void Register(TableRegistry tables)
    {
        tables.Add(new EasterMileStoneDataTable { values = Rows(5, Milestone) }, EasterMileStoneDataTable.Group);
        tables.Add(new EasterPackDataTable { values = Rows(3, Pack) }, EasterPackDataTable.Group);
        // The weights add up to 100, so each reads as a percentage; keep the sum when changing
        // one.
        tables.Add(
            new EasterSlotRewardDataTable
            {
                values =
                [
                    Prize(1, RewardItemType.Gem, number: 5, weight: 70),
                    Prize(2, RewardItemType.CustomerMaterial, number: 10, weight: 25),
                    Prize(3, RewardItemType.RareBoxKey, number: 1, weight: 5),
                ],
            },
            EasterSlotRewardDataTable.Group
        );
        tables.Add(
            new EasterDailyTaskDataTable
            {
                values =
                [
                    DailyTask(1, "OnLine", PlayText, target: 600),
                    DailyTask(2, "Gacha", ChestText, target: 2),
                    DailyTask(3, "UpgradeCustomer", CustomerText, target: 5),
                ],
            },
            EasterDailyTaskDataTable.Group
        );
        // Twenty is a multiple of four, so the path ends on a decoration, the fifth (20 / 4). The
        // free gifts fall on 2, 6, 10, 14 and 18, and they are gems as well: gift 2 gives 10 + 2 =
        // 12.
        tables.Add(new SnowFestivalRewardDataTable { values = Rows(20, Gift) }, SnowFestivalRewardDataTable.Group);
    }

    private static List<T> Rows<T>(int count, Func<int, T> row) => [.. Enumerable.Range(1, count).Select(row)];

    /// <summary>
    /// The requirement grows with the square of the id, 10, 40, 90, 160 and 250, while the gems
    /// grow evenly from 20 to 100.
    /// </summary>
    private static EasterMileStoneInfo Milestone(int id) =>
        new()
        {
            id = id,
            expRequire = 10 * id * id,
            resourceType = (int)ResourceItemType.Gem,
            resourceNumber = 20 * id,
            icon = "gem",
        };

    private static EasterPackInfo Pack(int id) => new() { id = id, eggNumber = 20 * id };

    private static EasterSlotRewardEntry Prize(int id, RewardItemType kind, int number, int weight) =>
        new()
        {
            id = id,
            rewardType = (int)kind,
            rewardNumber = number,
            probability = weight,
        };

    private static EasterDailyTaskInfo DailyTask(int id, string behaviour, int description, int target) =>
        new()
        {
            id = id,
            behaviour = behaviour,
            description = description,
            target = target,
            rewardToken = 5,
        };

    // The path comes in stretches of four: gems, a free gift, gems again and a decoration.
    private static SnowFestivalRewardInfo Gift(int id) =>
        id % 4 == 0
            ? new()
            {
                id = id,
                skinType = Decoration,
                skinParam = id / 4,
                giftIcon = "gift",
                specialReward = true,
            }
            : new()
            {
                id = id,
                isFree = id % 4 == 2,
                resourceType = (int)ResourceItemType.Gem,
                resourceNumber = 10 + id,
                giftIcon = "gem",
            };
}
