/*
 * Defines the tournament skills as one table keyed by skill id. Rows makes fresh rows on each
 * call, and Row derives a skill's texts, icons and values from its id, look and step per level.
 */
namespace Lunor.Content;

/// <summary>The skills, which are the same in both tournaments.</summary>
public sealed class Skills : ITableSource
{
    public const int HighStakes = 1;
    public const int WordOfMouth = 2;

    /// <summary>Both machines show this one.</summary>
    public const int LuckyStreak = 3;
    public const int HouseDiscount = 4;

    /// <summary>
    /// Ten text ids are set aside per skill. Skill id 10 would land on 1185200, where the texts of
    /// TournamentTasks begin.
    /// </summary>
    private const int FirstText = 1_185_100;

    private static readonly int[] Cards = [1, 2, 3, 5, 7, 10, 14, 20];

    public static DungeonSkillInfo[] Rows() =>
        [
            Row(HighStakes, BuffType.RevenueAddRatio, "stakes", perLevel: 10, Cards),
            Row(WordOfMouth, BuffType.SlotExpAddRatio, "fame", perLevel: 15, Cards),
            Row(LuckyStreak, BuffType.SlotExtraChanceRatio, "luck", perLevel: 3, Cards),
            // With the trophy's coin off as well, a spin must still cost something.
            Row(HouseDiscount, BuffType.SlotSpinCostReduce, "thrift", perLevel: 1, [8, 24]),
        ];

    public void Register(TableRegistry tables) =>
        tables.Add(new DungeonSkillDataTable { values = Rows().ToDictionary(skill => skill.id) });

    /// <summary>
    /// There is one more value than there are costs, since level 0 comes free and is worth 0. Costs
    /// of 8 and 24 with a step of 1 give the values 0, 1, 2.
    /// </summary>
    private static DungeonSkillInfo Row(int id, BuffType buff, string look, int perLevel, int[] cards) =>
        new()
        {
            id = id,
            name = FirstText + id * 10,
            desc = FirstText + id * 10 + 1,
            skillIcon = $"skill_{look}",
            costIcon = $"skill_card_{look}",
            cost = cards,
            values = [.. Enumerable.Range(0, cards.Length + 1).Select(level => level * perLevel)],
            buffName = $"Dungeon_Skill_{buff}",
            buff = (int)buff,
        };
}
