/*
 * Builds a table of missions and a table of mission groups for each map and registers both under
 * that map's scene. Register walks the ranks from 1 up; MissionsOf turns a rank's goals into rows,
 * and Group sums those rows up as an id range with the rank's own rewards. RankGoals delivers the
 * goals sorted by moment, and a goal's index in that order, its place, sets both its id and its
 * kind of reward. Adding or moving a goal therefore changes the ids and prizes of those behind it.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Content;

/// <summary>Every map's missions: the goals of each rank with their texts and rewards, and the gift at the rank's end.</summary>
public sealed class MissionTables : ITableSource
{
    // A mission's id reads map, rank, place: 10203 is the third mission of the first map's second rank.
    private const int IdsPerRank = 100;
    /// <summary>
    /// A group's id is map * 100 + rank, so a rank 101 of map 1 would get 201, the id of map 2's
    /// first rank.
    /// </summary>
    private const int RanksPerMap = 100;

    /// <summary>
    /// The type's number is added to one of these two bases, which lie 20 apart, so a type numbered
    /// 20 or more would read into the next block of texts.
    /// </summary>
    private const int FirstText = 1_100_000;
    private const int FirstTextForOne = 1_100_020;
    private const int GroupName = 1_100_040;
    private const int GroupDescription = 1_100_041;

    private const double CashMinutes = 0.4;
    private const double ReputationMembers = 3;
    private const int GemsPerMission = 5;
    private const int MaterialPerMap = 15;

    /// <summary>Before this rank no customer needs a star, and cash is the better prize.</summary>
    private const int FirstStarRank = 3;

    /// <summary>The types that are worded differently when they ask for just one.</summary>
    private static readonly MissionType[] WordedForOne =
    [
        MissionType.RoomBuilding,
        MissionType.RoomUnitBuilding,
        MissionType.WatchVideo,
        MissionType.CollectionMedal,
        MissionType.CollectionTotalMedal,
    ];

    public static MissionInfo[] MissionsOf(ResortBalance map, int rank) =>
        [.. new RankGoals(map, rank).All.Select((goal, place) => Mission(map, rank, goal, place))];

    public void Register(TableRegistry tables)
    {
        foreach (var map in ResortBalance.Maps)
        {
            var (missions, groups) = (new MissionDataTable(), new MissionGroupDataTable());
            for (var rank = 1; rank <= map.Tuning.Ranks; rank++)
            {
                var rows = MissionsOf(map, rank);
                Array.ForEach(rows, row => missions.MissionInfos.Add(row.missionID, row));
                groups.MissionGroupInfos.Add(GroupId(map, rank), Group(map, rank, rows));
            }
            tables.Add(missions, map.Tuning.Scene);
            tables.Add(groups, map.Tuning.Scene);
        }
    }

    private static int GroupId(ResortBalance map, int rank) => map.Tuning.Map * RanksPerMap + rank;

    /// <summary>
    /// Needs at least one row, which holds because RankGoals yields a reception and a cash goal for
    /// every rank. Gems for map 2, rank 3 come to 2 * (30 + 30) = 120. The epic key is reached only
    /// when the map's last rank divides by 4. Epic cards use whole-number division, so rank 6 gives
    /// 1 + 6 / 4 = 2.
    /// </summary>
    private static MissonGroupInfo Group(ResortBalance map, int rank, MissionInfo[] rows) =>
        new()
        {
            missionGroupID = GroupId(map, rank),
            name = GroupName,
            desc = GroupDescription,
            rank = rank,
            minMissionId = rows[0].missionID,
            maxMissionId = rows[^1].missionID,
            rewards =
            [
                RewardLine.Of(Gem, map.Tuning.Map * (30 + 10 * rank)),
                (rank % 4) switch
                {
                    1 => RewardLine.Of(CustomerMaterial, 20 * map.Tuning.Map),
                    2 => RewardLine.Of(CommonBoxKey, 2),
                    3 => RewardLine.Of(rank == 3 ? CommonSkinCoupon : RareSkinCoupon, 10),
                    _ => RewardLine.Of(rank == map.Tuning.Ranks ? EpicBoxKey : RareBoxKey, 1),
                },
                rank % 2 == 1 ? RewardLine.RareCards(3 + rank) : RewardLine.EpicCards(1 + rank / 4),
            ],
        };

    private static MissionInfo Mission(ResortBalance map, int rank, Goal goal, int place)
    {
        var row = new MissionInfo
        {
            missionID = GroupId(map, rank) * IdsPerRank + place + 1,
            description =
                (goal.Target == 1 && WordedForOne.Contains(goal.Type) ? FirstTextForOne : FirstText) + (int)goal.Type,
            missionType = (int)goal.Type,
            missionUserData = goal.Subject,
            targetValue = goal.Target,
            gainGem = GemsPerMission,
        };

        // The tutorial introduces the first customers itself, so the very first rank draws none.
        if (place % 6 == 4 && (map.Tuning.Map, rank) != (1, 1))
            return Paying(row, MissionInfo.DrawReward, Chests.MissionDraw, 1, "gift");
        // A goal can be due just before its rank, as the rank welcome is at rank - 0.1; the
        // maximum keeps its prize from being worked out for the rank below.
        var (resource, number, icon) = Prize(map, Math.Max(rank, goal.Moment), place);
        return Paying(row, DailyTaskRewardInfo.Resource, (int)resource, Curve.Round(number), icon);
    }

    /// <summary>
    /// Places 0, 4 and 6 of each eight fall through to cash, and so does 2 before rank 3. Places 4
    /// and 10 are taken by the draw in Mission and arrive here only at map 1's first rank, where
    /// both pay cash.
    /// </summary>
    private static (ResourceItemType Resource, double Number, string Icon) Prize(
        ResortBalance map,
        double moment,
        int place
    ) =>
        (place % 8) switch
        {
            1 => (Gem, GemsPerMission, "gem"),
            3 or 7 => (
                Reputation,
                map.Tuning.Reputation.Geometric(map.Progress(moment)) * ReputationMembers,
                "reputation"
            ),
            2 when moment >= FirstStarRank => (CustomerMaterial, MaterialPerMap * map.Tuning.Map, "customer_material"),
            5 => (ConstructCoupons, 1, "construct_coupon"),
            _ => (Cash, map.Income(moment) * CashMinutes, "cash"),
        };

    private static MissionInfo Paying(MissionInfo row, int type, int parameter, long number, string icon)
    {
        (row.rewardType, row.rewardParam, row.rewardNumber, row.rewardIcon) = (type, parameter, number, icon);
        return row;
    }
}
