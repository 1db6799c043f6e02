/*
 * Builds the table of daily task stages, keyed by stage number. Register lists each stage as pairs
 * of behaviour and target with three rewards, and Stage turns a list into a row, working out the
 * task ids and texts. The text of a task depends on where its behaviour stands in Behaviours, so
 * that array has to keep the order of the texts.
 */
using static Lunor.Rules.DailyTaskBehaviour;
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Content;

/// <summary>The daily ladder. Its early stages come by simply playing, and only the last asks for a video.</summary>
public sealed class DailyTasks : ITableSource
{
    /// <summary>
    /// The text of the first behaviour; the others follow one by one, so Gacha, fourth in
    /// Behaviours, reads 1_120_004.
    /// </summary>
    private const int FirstText = 1_120_001;
    /// <summary>
    /// Leaves a stage room for 100 tasks before its ids meet those of the next stage.
    /// </summary>
    private const int IdsPerStage = 100;
    private const int Minute = 60;

    /// <summary>In the order of their texts.</summary>
    private static readonly string[] Behaviours =
    [
        OnLine,
        UpgradeRoom,
        UpgradeUnit,
        Gacha,
        RegisterMember,
        UpgradeCustomer,
        WatchVideo,
    ];

    public void Register(TableRegistry tables)
    {
        DailyTaskInfo[] stages =
        [
            Stage(
                1,
                [(OnLine, 5 * Minute), (UpgradeUnit, 10), (RegisterMember, 3)],
                RewardLine.Of(Gem, 10),
                RewardLine.Of(RareCustomerFragment, 5),
                RewardLine.RareCards(2)
            ),
            Stage(
                2,
                [(UpgradeUnit, 20), (Gacha, 1), (UpgradeCustomer, 2)],
                RewardLine.Of(ConstructCoupons, 2),
                RewardLine.Of(EpicCustomerFragment, 5),
                RewardLine.RareCards(3)
            ),
            Stage(
                3,
                [(OnLine, 10 * Minute), (UpgradeRoom, 1), (RegisterMember, 15)],
                RewardLine.Of(Gem, 20),
                RewardLine.Of(CommonSkinCoupon, 2),
                RewardLine.RareCards(4)
            ),
            Stage(
                4,
                [(UpgradeUnit, 30), (UpgradeCustomer, 3), (WatchVideo, 2)],
                RewardLine.Of(Gem, 30),
                RewardLine.Of(RareBoxKey, 1),
                RewardLine.EpicCards(2)
            ),
        ];
        tables.Add(
            new DailyTaskDataTable { Values = stages.ToDictionary(stage => stage.group) },
            DailyTaskDataTable.Group
        );
    }

    /// <summary>
    /// A task's id joins the stage and its place, so the third task of stage 2 gets 2 * 100 + 2 + 1
    /// = 203. Reordering tasks therefore changes their ids. Each behaviour must stand in
    /// Behaviours: IndexOf gives -1 for an unknown one, which yields the text id just before
    /// FirstText and no error.
    /// </summary>
    private static DailyTaskInfo Stage(
        int number,
        (string Behaviour, int Target)[] tasks,
        params DailyTaskRewardInfo[] rewards
    ) =>
        new()
        {
            group = number,
            rewardInfos = rewards,
            itemInfos =
            [
                .. tasks.Select(
                    (task, index) =>
                        new DailyTaskItemInfo
                        {
                            id = number * IdsPerStage + index + 1,
                            behaviour = task.Behaviour,
                            description = FirstText + Array.IndexOf(Behaviours, task.Behaviour),
                            target = task.Target,
                        }
                ),
            ],
        };
}
