/*
 * Builds reward lines in which param means different things by type: the resource's number in a
 * Resource line, the rarity in a Customers line.
 */
namespace Lunor.Content;

/// <summary>Writes the reward lines of mission groups and daily tasks.</summary>
internal static class RewardLine
{
    public static DailyTaskRewardInfo Of(ResourceItemType resource, int number) =>
        new()
        {
            type = DailyTaskRewardInfo.Resource,
            left = true,
            param = (int)resource,
            number = number,
        };

    public static DailyTaskRewardInfo RareCards(int number) => Cards(rarity: 0, number);

    public static DailyTaskRewardInfo EpicCards(int number) => Cards(rarity: 1, number);

    /// <summary>
    /// Rarity is 0 for rare and 1 for epic cards. Unlike Of, this does not set left.
    /// </summary>
    private static DailyTaskRewardInfo Cards(int rarity, int number) =>
        new()
        {
            type = DailyTaskRewardInfo.Customers,
            param = rarity,
            number = number,
        };
}
