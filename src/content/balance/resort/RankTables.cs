/*
 * Writes one rank table per map, in which each row holds the cost of a rank and the rooms, room
 * levels and customers it brings. Nothing is listed by hand: Row compares the room schedules at
 * this rank and the one before, and asks CustomerTables for each customer's unlock rank.
 */
namespace Lunor.Content;

/// <summary>Each main map's ranks, with what the rooms' and customers' schedules open at them.</summary>
public sealed class RankTables : ITableSource
{
    private const int NewRoom = 1;
    private const int RoomLevel = 2;
    private const int NewCustomer = 3;

    /// <summary>The rewards of one category that fit in a row of the rank-up presentation.</summary>
    private const int MostShown = 4;

    public void Register(TableRegistry tables)
    {
        foreach (var map in ResortBalance.Maps)
            tables.Add(
                new RankDataTable
                {
                    Values = [.. Enumerable.Range(1, map.Tuning.Ranks).Select(rank => Row(map, rank))],
                },
                map.Tuning.Scene
            );
    }

    private static RankInfo Row(ResortBalance map, int rank)
    {
        // Rooms that take guests sort first, as true comes after false and the order is
        // descending. This matters because only the first four of a category are kept.
        var rising = map
            .Rooms.Where(room => room.LevelAt(rank) > room.LevelAt(rank - 1))
            .OrderByDescending(room => room.Plan.TakesGuests)
            .ToList();
        // A room that stands from the start is not announced as new. One that went from 0 straight
        // to 2 would count as upgraded only.
        var built = rising.Where(room => room.LevelAt(rank) == 1 && !room.Plan.StartsBuilt);
        var upgraded = rising.Where(room => room.LevelAt(rank) > 1);
        // The first guests have no unlocking room and count as rank 1, so they appear in the first
        // row of their map.
        var met = Cast.All.Where(member => member.Map == map.Tuning.Map && CustomerTables.UnlockRank(member) == rank);
        return new RankInfo
        {
            level = rank,
            upgradeCost = map.RankCost(rank),
            levelIcon = $"rank_{rank}",
            chipBonuses = ResortBalance.ChipBonus(rank),
            rewards =
            [
                .. built.Take(MostShown).Select(room => Reward(NewRoom, room.Plan)),
                .. upgraded.Take(MostShown).Select(room => Reward(RoomLevel, room.Plan)),
                .. met.Take(MostShown).Select(member => Reward(NewCustomer, member.RoundPortrait, member.NameText)),
            ],
        };
    }

    private static RankReward Reward(int category, RoomPlan room) =>
        Reward(category, HudTemplates.RoomIcon(room.Type), room.NameText);

    private static RankReward Reward(int category, string icon, int name) =>
        new()
        {
            category = category,
            icon = icon,
            preview = icon,
            name = name,
        };
}
