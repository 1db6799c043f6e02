/*
 * Generates the tasks of each tournament from its rooms and from fixed rounds, and registers them
 * per scene as one flat task table and one table of pools that refer to it by id. Pools runs
 * Building, Playing and Hosting, then numbers the results, and Register writes both tables from
 * that single call so that the ids agree.
 */
using static Lunor.Rules.RewardItemType;
using static Lunor.Tournament.DungeonTaskType;

namespace Lunor.Content;

/// <summary>A tournament's three queues of tasks: one builds the casino, one plays the machine, and one looks after the players.</summary>
public sealed class TournamentTasks : ITableSource
{
    /// <summary>Each kind's text is this plus the kind.</summary>
    private const int FirstText = 1_185_200;
    private const int BuildText = FirstText;
    private const int FirstSpinText = 1_185_211;

    private const int Rounds = 30;
    private const int FirstLaps = 3;

    /// <summary>
    /// Makes new task objects on each call. The spread into lists matters: the generators are lazy,
    /// and running them again would yield other objects without the ids set below.
    /// </summary>
    public static List<DungeonTaskInfo>[] Pools(DungeonType type)
    {
        var rooms = Arenas.Of(type).Balance.Rooms;
        List<DungeonTaskInfo>[] pools =
        [
            [.. Building(rooms)],
            [.. Playing(type == DungeonType.Dungeon1 ? SpinSlotMachine : SpinLuckWheel)],
            [.. Hosting(rooms)],
        ];
        // Ids run on from one queue into the next, starting at 1, so they are unique within a
        // tournament. Adding a task shifts the id of each one after it.
        foreach (var (place, task) in pools.SelectMany(pool => pool).Index())
            task.taskID = place + 1;
        return pools;
    }

    public void Register(TableRegistry tables)
    {
        foreach (var type in (DungeonType[])[DungeonType.Dungeon1, DungeonType.Dungeon2])
        {
            var (pools, scene) = (Pools(type), $"DungeonMap{(int)type}");
            tables.Add(new DungeonTaskDataTable { values = [.. pools.SelectMany(pool => pool)] }, scene);
            tables.Add(
                new DungeonTaskPoolDataTable
                {
                    values =
                    [
                        .. pools.Select(pool => new DungeonTaskPoolInfo
                        {
                            tasks = [.. pool.Select(task => task.taskID)],
                        }),
                    ],
                },
                scene
            );
        }
    }

    /// <summary>Every level of every room, and halfway through each a goal for one of its units, in the order that they are due.</summary>
    private static IEnumerable<DungeonTaskInfo> Building(IEnumerable<ArenaRoom> rooms) =>
        rooms
            .SelectMany(room => Enumerable.Range(1, room.Plan.Levels).SelectMany(level => GoalsOf(room, level)))
            .OrderBy(goal => goal.Due)
            .Select(goal => goal.Task);

    private static (double Due, DungeonTaskInfo Task)[] GoalsOf(ArenaRoom room, int level)
    {
        // Takes the last unit already unlocked at this level, which relies on Units being in
        // unlock order and on one being open by level 1; otherwise Last throws or picks the wrong
        // unit.
        var (id, newest) = ((int)room.Plan.Type, room.Plan.Units.Last(unit => unit.UnlockLevel <= level));
        // Dropping half a level's steps from the end puts the goal midway through the level. At
        // least one step must remain, as the last one gives the due time.
        var steps = room
            .Steps.Where(step => step.Unit == newest && step.RoomLevel <= level)
            .SkipLast(ArenaRoom.StepsPerLevel / 2)
            .ToList();
        // A unit with AutoBuild is counted one level higher than its steps: 7 steps left here ask
        // for level 8.
        var unitLevel = steps.Count + (newest.AutoBuild ? 1 : 0);
        return
        [
            (
                room.ProgressOf(level),
                Task(RoomBuilding, level, Prize(DungeonGameCoin, 10 + 5 * level), $"{id}", level == 1 ? BuildText : 0)
            ),
            (steps[^1].Progress, Task(RoomUnitBuilding, unitLevel, Prize(DungeonGameCoin, 10), $"{id}-{newest.Id}")),
        ];
    }

    private static IEnumerable<DungeonTaskInfo> Playing(DungeonTaskType spin)
    {
        // The coins that a campaign starts with pay for just this.
        yield return Task(spin, 1, Prize(DungeonGameCoin, 15), text: FirstSpinText);
        // The skill number at the end cycles 3, 1, 2 and never reaches 4. Divisions drop the
        // remainder, so the count of skills is 1 up to round 4 and 2 from round 5.
        for (var round = 1; round <= Rounds; round++)
        {
            yield return Task(spin, 2 + round, $"{Prize(DungeonSpecifySkill, 1 + round / 5)},{(round + 1) % 3 + 1}");
            yield return Task(EarnDungeonGameCoin, 15 + 5 * round, Prize(DungeonCustomerMaterial, 8 + 2 * round));
            yield return Task(ConsumeDungeonGameCoin, 20 + 10 * round, Prize(DungeonRandomSkill, 2 + round / 4));
        }
    }

    private static IEnumerable<DungeonTaskInfo> Hosting(IReadOnlyList<ArenaRoom> rooms)
    {
        // Each player's first tasks come together, so that the queue does not wait for a room that is far off.
        var turns = rooms
            .SelectMany(room => Enumerable.Range(0, Rounds / rooms.Count).Select(lap => (Room: room, Lap: lap)))
            .OrderBy(turn => Math.Max(turn.Lap + 1, FirstLaps));
        // The round is the place in the whole queue, while the lap counts within one room. With 6
        // rooms there are 5 laps each: laps 0 to 2 of a room stay side by side, then lap 3 of each
        // room follows, then lap 4.
        foreach (var (round, (room, lap)) in turns.Index())
        {
            // A room's player has the room's id.
            var player = (int)room.Plan.Type;
            yield return Task(UpgradeRoomUnitCount, 3 + round / 3, Prize(DungeonGameCoin, 10));
            yield return Task(
                UpgradeCustomerLevel,
                3 + 6 * lap,
                Prize(DungeonCustomerMaterial, 10 + 10 * lap),
                $"{player}"
            );
            yield return Task(
                round % 2 == 0 ? EarnDungeonCashForMinutes : EarnDungeonReputationForMinutes,
                5 + 3 * round,
                Prize(DungeonGameCoin, 15 + round)
            );
        }
    }

    private static string Prize(RewardItemType kind, int number) => $"{(int)kind},{number}";

    /// <summary>
    /// Leaves taskID unset, for Pools to fill in. A text of 0 means the kind's standard text.
    /// </summary>
    private static DungeonTaskInfo Task(
        DungeonTaskType kind,
        int required,
        string reward,
        string subject = "",
        int text = 0
    ) =>
        new()
        {
            description = text > 0 ? text : FirstText + (int)kind,
            taskType = kind,
            taskUserData = subject,
            required = required,
            reward = reward,
        };
}
