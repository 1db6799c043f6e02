namespace Lunor.Rules;

/// <summary>The run of missions that belongs to one rank, and what finishing it pays.</summary>
public sealed class MissonGroupInfo
{
    public int missionGroupID;
    public int name;
    public int desc;
    public int rank;
    public int minMissionId;
    public int maxMissionId;
    public DailyTaskRewardInfo[] rewards = [];
}

/// <summary>The mission groups of one map.</summary>
public sealed class MissionGroupDataTable : IDataTable<MissonGroupInfo>
{
    [PrimaryKey(nameof(MissonGroupInfo.missionGroupID))]
    public Dictionary<int, MissonGroupInfo> MissionGroupInfos = [];

    public MissonGroupInfo? GetMissionGroupInfo(int groupId) => MissionGroupInfos.GetValueOrDefault(groupId);

    public int MissionGroupIdOfRank(int rank) =>
        MissionGroupInfos.Values.FirstOrDefault(group => group.rank == rank)?.missionGroupID ?? 0;
}
