/*
 * Builds two tables for each map that has a lounge plot: the lounge's levels and the orders that
 * guests can fill. Both are registered under the map's scene name, and a map without a plot gets
 * neither. LevelRow computes a level from the two curves and the map's own costs, while Orders
 * crosses the map's casinos with the errands. The guide order is added in front and is the same on
 * each map.
 */
namespace Lunor.Content;

/// <summary>The levels and orders of the VIP lounge, for each map that has room for one.</summary>
public sealed class LoungeTables : ITableSource
{
    private const int LevelsPerSlot = 5;
    /// <summary>
    /// The last slot opens on the last level, so with three entries there would be 5 * 2 + 1 = 11
    /// levels.
    /// </summary>
    private const int Levels = LevelsPerSlot * (VipLoungeRoomView.Entries - 1) + 1;

    /// <summary>A level costs as much as this many levels of a unit.</summary>
    private const double CashSteps = 6;

    /// <summary>A level that adds a slot is paid in gold chips: this many full stocks.</summary>
    private const int StocksForSlot = 3;

    private const int GuideText = 1_150_100;
    private const int FirstDescription = 1_150_110;
    private const int FirstName = 1_151_000;

    /// <summary>
    /// Seconds to make a chip. The line falls to zero at level 21 (30 - 1.5 * 20), so the slope has
    /// to suit the number of levels.
    /// </summary>
    private static readonly Curve ChipSeconds = Curve.Linear(first: 30, step: -1.5);
    private static readonly Curve Capacity = Curve.Linear(first: 40, step: 10);

    private static readonly Errand[] Errands =
    [
        new(Party: 1, Level: 1, Minutes: 5, Chips: 20),
        new(Party: 2, Level: 5, Minutes: 15, Chips: 70),
        new(Party: 3, Level: 10, Minutes: 40, Chips: 220),
    ];

    public void Register(TableRegistry tables)
    {
        foreach (var map in ResortBalance.Maps.Where(map => ResortMaps.Named(map.Tuning.Scene).LoungePlot is not null))
        {
            var levels = Enumerable.Range(1, Levels).ToDictionary(level => level, level => LevelRow(map, level));
            tables.Add(new VipLoungeDataTable { values = levels }, map.Tuning.Scene);
            tables.Add(new VipLoungeOrderDataTable { values = [GuideOrder(), .. Orders(map)] }, map.Tuning.Scene);
        }
    }

    /// <summary>
    /// The cost in a row is the price of leaving that level: row 5 asks for chips, and the second
    /// slot appears in row 6. For row 5 that is a capacity of 80 times 3 stocks, or 240 chips.
    /// </summary>
    private static VipLoungeInfo LevelRow(ResortBalance map, int level)
    {
        var addsSlot = level % LevelsPerSlot == 0;
        // Spreads the lounge's levels over the map's ranks, so that the last level is priced at
        // the last rank. The cast to double keeps the division from cutting to zero.
        var moment = 1 + (double)level / Levels * (map.Tuning.Ranks - 1);
        // Progress counts 0 to 4 within a slot and starts again at level 6. The last level would
        // also start at 0, so it is set to a full bar instead.
        return new VipLoungeInfo
        {
            level = level,
            costType = addsSlot ? ResourceItemType.GoldChips : ResourceItemType.Cash,
            costValue = addsSlot ? (int)Capacity[level] * StocksForSlot : map.Cost(moment, CashSteps),
            prodDuration = (int)(ChipSeconds[level] * 1000),
            goldChipsCapacity = (int)Capacity[level],
            slotCount = 1 + (level - 1) / LevelsPerSlot,
            upgradeProgress = level == Levels ? LevelsPerSlot : (level - 1) % LevelsPerSlot,
            upgradeProgressMax = LevelsPerSlot,
            prodDurationDesc = FormattableString.Invariant($"{ChipSeconds[level + 1] - ChipSeconds[level]:F1}s"),
        };
    }

    // Every player has the first guest, who likes the slots.
    private static VipLoungeOrderInfo GuideOrder() =>
        new()
        {
            orderId = VipLoungeDefine.GuideOrderId,
            name = GuideText,
            desc = GuideText + 1,
            duration = 30,
            rewardGoldChips = 30,
            npcCountRequired = 1,
            npcLvRequired = 1,
            roomTypeRequireds = [(int)RoomType.Slot],
            isGuide = true,
        };

    /// <summary>An order of each size for every casino. The larger ones add rooms that its regulars and the first guests like.</summary>
    private static IEnumerable<VipLoungeOrderInfo> Orders(ResortBalance map)
    {
        // DistinctBy keeps the first member of each casino, so the order of Cast.All decides whose
        // Consume room the orders ask for.
        foreach (
            var regular in Cast.All.Where(member => member.Map <= map.Tuning.Map).DistinctBy(member => member.Casino)
        )
        {
            // The third room must differ from the first: orders of the slots ask for blackjack,
            // and the rest ask for the slots.
            var otherCasino = regular.Casino == RoomType.Slot ? RoomType.Blackjack : RoomType.Slot;
            int[] rooms = [(int)regular.Casino, (int)regular.Consume, (int)otherCasino];
            foreach (var errand in Errands)
            {
                // The party is the last digit of the id, so it has to stay below 10. It also cuts
                // the room list, which has three entries, so a party of four would throw.
                var id = (int)regular.Casino * 10 + errand.Party;
                yield return new VipLoungeOrderInfo
                {
                    orderId = id,
                    name = FirstName + id,
                    desc = FirstDescription + errand.Party,
                    duration = errand.Minutes * TimeUtil.OneMinSecond,
                    rewardGoldChips = errand.Chips,
                    npcCountRequired = errand.Party,
                    npcLvRequired = errand.Level,
                    roomTypeRequireds = rooms[..errand.Party],
                };
            }
        }
    }

    private sealed record Errand(int Party, int Level, int Minutes, int Chips);
}
