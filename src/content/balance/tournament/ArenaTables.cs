namespace Lunor.Content;

/// <summary>The room, unit, room-kind and customer tables of the tournament maps.</summary>
public sealed class ArenaTables : ITableSource
{
    private const int Cash = (int)ResourceItemType.DungeonCash;

    // In unit levels.
    private const double RoomSteps = 5;
    private const double BuildSteps = 2;

    private const int LevelsPerStar = 10;

    /// <summary>A player who keeps up carries this much more than their room asks.</summary>
    private const double Purse = 1.5;

    /// <summary>Customers a minute; far more than all the tables of a map can serve.</summary>
    private const float AmpleTraffic = 10_000;

    private static readonly int[] StarMaterial = [10, 25, 60, 150];
    private static readonly Growth BuildSeconds = new(3, 3_600);

    public void Register(TableRegistry tables)
    {
        foreach (var arena in Arenas.All)
        {
            var (scene, schedule) = (arena.Map.Name, arena.Balance.Rooms);
            var rooms = schedule
                .Select((room, index) => RoomRow(room, schedule.ElementAtOrDefault(index - 1)))
                .ToList();
            var units = schedule.SelectMany(room => room.Plan.Units.Select(unit => UnitRow(room, unit))).ToList();
            rooms.ForEach(arena.Map.Dress);
            units.ForEach(arena.Map.Dress);

            // A game is as wide as its room, and would be a speck in an icon of its own.
            foreach (var room in rooms)
                units.First(unit => unit.id == room.units[0]).icon = room.icon;
            AddUnseenFront(rooms, units);

            tables.Add(new RoomDataTable { RoomInfos = rooms.ToDictionary(room => room.id) }, scene);
            tables.Add(new RoomUnitDataTable { RoomUnitInfos = units.ToDictionary(unit => unit.id) }, scene);
            tables.Add(
                new RoomTypeDataTable
                {
                    value = new()
                    {
                        casinoRoomTypes = [.. schedule.Select(room => room.Plan.Type)],
                        consumeRoomTypes = [],
                    },
                },
                scene
            );
            tables.Add(
                new NpcCollectionDataTable { Values = schedule.Select(PlayerRow).ToDictionary(row => row.id) },
                scene
            );
        }
    }

    private static RoomInfo RoomRow(ArenaRoom room, ArenaRoom? before)
    {
        var plan = room.Plan;
        double[] due = [.. Enumerable.Range(1, plan.Levels).Select(room.ProgressOf)];
        return new RoomInfo
        {
            id = plan.Id,
            name = plan.NameText,
            desc = plan.DescriptionText,
            roomType = (int)plan.Type,
            isDungeonRoom = true,
            maxLevel = plan.Levels,
            units = [.. plan.Units.Select(unit => unit.Id)],
            roomRequire = before is null
                ? []
                : [.. Enumerable.Range(1, plan.Levels).Select(level => $"{before.Plan.Id},{level}")],
            upgradeCostType = [.. due.Select(_ => Cash)],
            upgradeCost = [room.BuildCost, .. due.Skip(1).Select(progress => ArenaBalance.Cost(progress, RoomSteps))],
            upgradeTime = [.. due.Select(progress => (int)Curve.Round(BuildSeconds.Geometric(progress)))],
            serveAnimators = ["play"],
        };
    }

    private static RoomUnitInfo UnitRow(ArenaRoom room, UnitPlan unit)
    {
        // Each step takes the room from the stake of the step before to its own.
        var all = room
            .Steps.Select(step =>
                (step.Unit, step.RoomLevel, step.Progress, Stake: (int)ArenaBalance.Stake(step.Progress))
            )
            .ToList();
        var steps = all.Select(
                (step, i) =>
                    (step.Unit, step.RoomLevel, step.Progress, Gain: step.Stake - (i == 0 ? 0 : all[i - 1].Stake))
            )
            .Where(step => step.Unit == unit)
            .ToList();
        var levels = Enumerable.Range(0, steps.Count + 1).ToList();
        var row = UnitRows.BaseRow(unit, [.. steps.Select(step => step.RoomLevel)], Cash);
        row.upgradeCost =
        [
            .. steps.Select((step, level) => ArenaBalance.Cost(step.Progress, level == 0 ? BuildSteps : 1)),
        ];
        row.revenue = [.. levels.Select(level => steps.Take(level).Sum(step => step.Gain))];

        // Seats are counted once, when the map loads, so the game has all of them from the start.
        if (unit.Role == UnitRole.Service)
        {
            row.waitingCapacity = [.. levels.Select(level => level == 0 ? 0 : unit.SeatsPerTable)];
            row.serveEfficiency = [.. levels.Select(level => level == 0 ? 0f : ArenaBalance.GamesPerMinute)];
        }
        return row;
    }

    // Expected income is limited by what an entry and a reception let through, built or not. These two are never
    // built, so nobody arrives, and they have no model.
    private static void AddUnseenFront(List<RoomInfo> rooms, List<RoomUnitInfo> units)
    {
        foreach (var plan in (RoomPlan[])[RoomPlans.Of(RoomType.Entry), RoomPlans.Of(RoomType.Reception)])
        {
            var unitId = plan.Units[0].Id;
            rooms.Add(
                new RoomInfo
                {
                    id = plan.Id,
                    prefix = plan.Prefix,
                    name = plan.NameText,
                    roomType = (int)plan.Type,
                    units = [unitId],
                }
            );
            units.Add(
                new RoomUnitInfo
                {
                    id = unitId,
                    autoBuild = true,
                    maxLevel = 1,
                    unlockRoomLevel = [1],
                    upgradeCostType = [Cash],
                    upgradeCost = [0],
                    customerTraffic = [0, AmpleTraffic],
                    localServeEfficiency = [0, AmpleTraffic],
                }
            );
        }
    }

    private static NpcCollectionInfo PlayerRow(ArenaRoom room)
    {
        var stars = StarMaterial.Length + 1;
        var levels = stars * LevelsPerStar;
        var due = new Curve(level => room.ProgressAt((level - 1.0) / (levels - 1)));
        var row = CustomerTables.Portrayal(ArenaCast.PlayerOf(room.Plan.Type));
        row.chip = new Curve(level => ArenaBalance.Stake(due[level]) * Purse).Rounded(3).Ints(levels);
        row.criticalRate = new float[levels];
        row.criticalSpend = [.. Enumerable.Repeat(1f, levels)];
        row.upgradeExp = new Curve(level => ArenaBalance.ReputationCost(due[level])).Ints(levels - 1);
        row.starMaxLevel = Curve.Linear(LevelsPerStar, LevelsPerStar).Ints(stars);

        // Nothing on a tournament map grants spare cards.
        row.starMaxRequire = new int[StarMaterial.Length];
        row.starUpgradeMaterial = StarMaterial;
        return row;
    }
}
