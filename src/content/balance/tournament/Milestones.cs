/*
 * Describes both tournaments as one table of two rows, and lists the pass that is sold for their
 * premium prizes. Row fills in everything that follows from the tournament's type, so the two rows
 * differ only in that and their icon, and share the same scores and prizes.
 */
using static Lunor.Rules.RewardItemType;

namespace Lunor.Content;

/// <summary>The two tournaments and their prizes, all of which are of use back at the resort.</summary>
public sealed class Milestones : ITableSource, IProductSource
{
    private const int FirstNameText = 1_180_100;

    /// <summary>
    /// One entry per milestone, in the order they are reached. The length also sets how many scores
    /// are drawn from the curve, so adding a prize moves the scores between the first and the last.
    /// </summary>
    private static readonly (RewardItemType Kind, int Free, int Premium)[] Prizes =
    [
        (Gem, 10, 40),
        (CommonBoxKey, 1, 3),
        (CashTime, 1, 3),
        (CommonSkinCoupon, 2, 5),
        (Gem, 15, 60),
        (ReputationTime, 1, 3),
        (RareBoxKey, 1, 2),
        (CommonSkinCoupon, 3, 8),
        (Gem, 25, 100),
        (CashTime, 2, 5),
        (RareSkinCoupon, 2, 5),
        (RareBoxKey, 1, 3),
        (Gem, 40, 160),
        (RareSkinCoupon, 3, 8),
        (EpicBoxKey, 1, 3),
    ];

    /// <summary>The first falls within minutes; the last takes most of a map's rooms to their best.</summary>
    public static long[] Scores =>
        Curve.Between(first: 50_000, last: 5e9, Prizes.Length).Rounded().Longs(Prizes.Length);

    public IEnumerable<BillingProductInfo> Products =>
        [StoreProducts.Repeatable(ProductIds.TournamentPass, "Tournament Pass", 399)];

    public void Register(TableRegistry tables) =>
        tables.Add(
            new DungeonDataTable
            {
                Values =
                {
                    [1] = Row(DungeonType.Dungeon1, "room_slot"),
                    [2] = Row(DungeonType.Dungeon2, "room_wheel"),
                },
            }
        );

    /// <summary>
    /// Scores, free rewards and premium rewards are parallel lists: the same index in each is the
    /// same milestone. The scene name must equal the one under which the tournament's other tables
    /// are registered, such as "DungeonMap1".
    /// </summary>
    private static DungeonTypeInfo Row(DungeonType type, string icon) =>
        new()
        {
            dungeonType = type,
            name = FirstNameText + (int)type,
            entryImage = icon,
            promotionalImage = $"preview_dungeonmap{(int)type}",
            milestoneIcon = "trophy",
            premiumMilestoneIcon = "crown",
            milestoneScores = Scores,
            milestoneRewards = [.. Prizes.Select(prize => $"{(int)prize.Kind},{prize.Free}")],
            premiumMilestoneRewards = [.. Prizes.Select(prize => $"{(int)prize.Kind},{prize.Premium}")],
            sceneName = $"DungeonMap{(int)type}",
            premiumProductId = ProductIds.TournamentPass,
        };
}
