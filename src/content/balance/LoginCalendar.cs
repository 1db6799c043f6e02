/*
 * Turns the list of login rewards into the table of daily rewards, one row a day in the order of
 * Days. Register derives the rest of each row: the title comes from the day's place, the name from
 * its reward type, and the backgrounds from its tone, type and place.
 */
using static Lunor.Features.DailyRewardInfo;

namespace Lunor.Content;

/// <summary>The eight days of the login calendar. The last one repeats for ever, so it stays modest.</summary>
public sealed class LoginCalendar : ITableSource
{
    /// <summary>
    /// Titles run from here by place, 1_120_111 to 1_120_118 for eight days. A tenth day would
    /// reach FirstName.
    /// </summary>
    private const int FirstTitle = 1_120_111;
    private const int FirstName = 1_120_120;

    private static readonly (RewardType Type, int Number, string Icon, string Tone)[] Days =
    [
        (RewardType.Cash, 5_000, "cash_heap", "green"),
        (RewardType.BlueCard, 3, "random_rare", "blue"),
        (RewardType.Gem, 30, "gem", "teal"),
        (RewardType.BlueCard, 6, "random_rare", "blue"),
        (RewardType.PurpleCard, 2, "random_epic", "purple"),
        (RewardType.Gem, 100, "gem_heap", "teal"),
        (RewardType.PurpleCard, 5, "random_epic", "purple"),
        (RewardType.Gem, 40, "gem_heap", "gold"),
    ];

    /// <summary>
    /// The rays mark the purple cards and the last day, so here days 5, 7 and 8. A day added at the
    /// end takes the rays over from the present last one.
    /// </summary>
    public void Register(TableRegistry tables) =>
        tables.Add(
            new DailyRewardDataTable
            {
                Values =
                [
                    .. Days.Select(
                        (day, index) =>
                            new DailyRewardInfo
                            {
                                rewardType = day.Type,
                                rewardNumber = day.Number,
                                rewardIcon = day.Icon,
                                rewardBg = $"card_{day.Tone}",
                                effectBg = day.Type == RewardType.PurpleCard || index == Days.Length - 1 ? "rays" : "",
                                title = FirstTitle + index,
                                name = FirstName + (int)day.Type,
                            }
                    ),
                ],
            }
        );
}
