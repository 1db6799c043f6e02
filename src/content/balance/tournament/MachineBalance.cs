/*
 * Builds the balance tables of a slot machine and a luck wheel from one price curve, one income
 * curve and two prize lists, and hands them over when Register runs. A machine goes through looks
 * of four levels each, and the curves are read at one point per level. LevelRows prices the
 * levels, MachineRows lists the prize ids of each look, and Cells writes the prizes behind those
 * ids. MachineRows and Cells both number prizes through RewardId, which keeps their tables
 * pointing at each other.
 */
using static Lunor.Rules.RewardItemType;

namespace Lunor.Content;

/// <summary>The levels, incomes and odds of both tournament machines.</summary>
public sealed class MachineBalance : ITableSource
{
    private const int LevelsOfALook = 4;

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay above Levels, and Levels above
    /// the curves; otherwise Levels would be worked out from zero.
    /// </summary>
    private static readonly int Looks = MachineTemplates.Looks.Count;
    private static readonly int Levels = Looks * LevelsOfALook;
    private static readonly Curve Price = Curve.Between(first: 120_000, last: 300_000_000, Levels).Rounded();
    private static readonly Curve Income = Curve.Between(first: 100, last: 10_000, Levels).Rounded();

    // Amounts are those of the first look; the second pays twice and the third three times as much. Weights are per mille.
    private static readonly Prize[] Ring =
    [
        new(DungeonCashByTime, 2, 190),
        new(DungeonRandomSkill, 1, 140),
        new(DungeonReputationByTime, 5, 140),
        new(Gem, 2, 30),
        new(DungeonCustomerMaterial, 5, 120),
        new(DungeonCashByTime, 5, 110),
        new(DungeonCashByTime, 30, 10),
        new(DungeonReputationByTime, 15, 60),
        new(DungeonRandomSkill, 3, 50),
        new(DungeonGameCoin, 3, 60),
        new(DungeonCustomerMaterial, 15, 40),
        new(DungeonCashByTime, 10, 50),
    ];

    /// <summary>
    /// These weights add up to 1000, as those of Ring do, so raising one means lowering another. A
    /// prize's place in the list goes into its id, so reordering the list renumbers its rewards.
    /// </summary>
    private static readonly Prize[] Wheel =
    [
        new(DungeonCashByTime, 30, 15),
        new(DungeonRandomSkill, 1, 220),
        new(DungeonReputationByTime, 8, 190),
        new(DungeonCashByTime, 3, 240),
        new(Gem, 2, 30),
        new(DungeonCustomerMaterial, 8, 160),
        new(DungeonCashByTime, 8, 90),
        new(DungeonGameCoin, 3, 55),
    ];

    public void Register(TableRegistry tables)
    {
        const string Slots = "DungeonMap1";
        const string Luck = "DungeonMap2";

        tables.Add(new DungeonSlotsLevelDataTable { values = [.. LevelRows<DungeonSlotsLevelInfo>()] }, Slots);
        tables.Add(
            new DungeonSlotsMachineDataTable
            {
                values = MachineRows<DungeonSlotsMachineInfo>(DungeonType.Dungeon1, Ring),
            },
            Slots
        );
        tables.Add(
            new DungeonSlotsRewardDataTable
            {
                values = Cells(Ring)
                    .ToDictionary(
                        cell => cell.RewardId,
                        cell => new DungeonSlotsRewardInfo
                        {
                            id = cell.RewardId,
                            rewards = cell.Reward,
                            probability = cell.Probability,
                        }
                    ),
            },
            Slots
        );

        // Keyed by level, where the slot machine's table takes the same kind of rows as a plain
        // list.
        tables.Add(new LuckWheelDataTable { values = LevelRows<LuckWheelInfo>().ToDictionary(row => row.level) }, Luck);
        tables.Add(
            new LuckWheelMachineDataTable { values = MachineRows<LuckWheelMachineInfo>(DungeonType.Dungeon2, Wheel) },
            Luck
        );
        tables.Add(
            new LuckWheelRewardDataTable
            {
                values = Cells(Wheel)
                    .ToDictionary(
                        cell => cell.RewardId,
                        cell => new LuckWheelRewardInfo
                        {
                            id = cell.RewardId,
                            reward = cell.Reward,
                            probability = cell.Probability,
                        }
                    ),
            },
            Luck
        );

        // One income row per level, registered once and without a scene name, unlike the tables
        // above.
        var incomes = Income
            .Longs(Levels)
            .Select((income, index) => new DungeonExpInfo { level = index + 1, revenuePerMin = income });
        tables.Add(new DungeonExpDataTable { values = incomes.ToDictionary(row => row.level) });
    }

    /// <summary>
    /// The first cell of look 2 gets 201 and the twelfth of look 3 gets 312. Ids stay unique for
    /// lists of up to 100 prizes; a 101st in look 1 would also be 201, and ToDictionary would
    /// throw. Both machines use the same ids, each in its own table.
    /// </summary>
    private static int RewardId(int look, int cell) => look * 100 + cell + 1;

    /// <summary>
    /// Indexes 0 to 3 fall in machineLevel 1; index 4 becomes level 5 and starts machineLevel 2.
    /// </summary>
    private static IEnumerable<T> LevelRows<T>()
        where T : MachineLevelInfo, new() =>
        Price
            .Longs(Levels)
            .Select(
                (price, index) =>
                    new T
                    {
                        level = index + 1,
                        cashCost = price,
                        machineLevel = index / LevelsOfALook + 1,
                    }
            );

    private static Dictionary<int, T> MachineRows<T>(DungeonType type, Prize[] prizes)
        where T : MachineInfo, new() =>
        Enumerable
            .Range(1, Looks)
            .ToDictionary(
                look => look,
                look => new T
                {
                    level = look,
                    rewards = [.. prizes.Select((_, cell) => RewardId(look, cell))],
                    mod = GrandMachines.AddressOf(type, look),
                    machineView = MachineTemplates.LayoutOf(type, look),
                }
            );

    private static IEnumerable<MachineCell> Cells(Prize[] prizes) =>
        Enumerable
            .Range(1, Looks)
            .SelectMany(look =>
                prizes.Select((prize, cell) => new MachineCell(RewardId(look, cell), prize.Text(look), prize.Weight))
            );

    /// <param name="Amount">Minutes of income, for the kinds that are paid by time.</param>
    private sealed record Prize(RewardItemType Kind, int Amount, int Weight)
    {
        /// <summary>
        /// The amount grows with the look, and the kinds paid by time carry an extra 1 before it: 5
        /// minutes of cash at look 2 ends in ",1,10", while 2 gems at look 3 end in ",6".
        /// </summary>
        public string Text(int look) =>
            Kind is DungeonCashByTime or DungeonReputationByTime
                ? $"{(int)Kind},1,{Amount * look}"
                : $"{(int)Kind},{Amount * look}";
    }
}
