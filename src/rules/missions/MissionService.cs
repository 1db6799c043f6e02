/*
 * Keeps two parallel arrays, the saved entries in the model and the MissionData records built from
 * them, where the same index means the same slot. Init loads the tables and models and, once the
 * service is unlocked, ResetMissionData fits the save to the current rank's group, fills free
 * slots and rebuilds the records. CompleteMission then either puts the next id into the claimed
 * slot or removes the slot from both arrays. Ids are handed out in ascending order by one saved
 * counter, so progress through a group follows from that counter and the number of open slots.
 */
namespace Lunor.Rules;

/// <summary>Issues the missions of the current rank, four at a time, and counts the claimed ones.</summary>
public sealed class MissionService : GameService
{
    private const int _MAX_MISSION_NUMBER = 4;

    private MissionModel _missionModel = null!;
    private MissionDataTable _missionDataTable = null!;
    private MissionGroupDataTable _missionGroupDataTable = null!;
    private RankModel _rankModel = null!;
    /// <summary>
    /// Stays null until ResetMissionData finds a group for the rank; the group counts are 0 until
    /// then.
    /// </summary>
    private MissonGroupInfo? _curGroupInfo;

    /// <summary>One slot per save entry; a slot is empty when its id has no row. Null before the first rebuild.</summary>
    public MissionData?[]? ActiveMissionData { get; private set; }

    /// <summary>The filled slots, in order.</summary>
    public IEnumerable<MissionData> ActiveMissions => ActiveMissionData?.OfType<MissionData>() ?? [];

    public int MissionId => _missionModel.missionId;
    public int GroupId => _missionModel.groupId;
    public MissonGroupInfo? CurGroupInfo => _curGroupInfo;
    public bool Locked => _missionModel.locked;
    public bool CanClaim => ActiveMissions.Any(mission => mission.Complete);

    /// <summary>
    /// Counts save entries, including one whose id has no row and whose slot is therefore empty.
    /// </summary>
    private int ActiveCount => _missionModel.missionModelInfo.Length;

    public override void Init()
    {
        _missionDataTable = GetDataTable<MissionDataTable>();
        _missionGroupDataTable = GetDataTable<MissionGroupDataTable>();
        _missionModel = GetGlobalModel<MissionModel>();
        _rankModel = GetLocalModel<RankModel>();
        if (!Locked)
            ResetMissionData(false);
    }

    /// <summary>
    /// Reaching the last id only means that it was issued; the group is finished once no entry is
    /// left open as well.
    /// </summary>
    public bool CurGroupFinished() => !Locked && MissionId == _curGroupInfo?.maxMissionId && ActiveCount == 0;

    public int CurGroupMissionNumber() => _curGroupInfo is { } group ? group.maxMissionId - group.minMissionId + 1 : 0;

    /// <summary>
    /// Issued missions minus open ones. With ids from 11, the last issued 16 and four open, 16 - 11
    /// - 4 + 1 = 2 are finished.
    /// </summary>
    public int CurGroupFinishedMissionNumber() =>
        _curGroupInfo is { } group ? MissionId - group.minMissionId - ActiveCount + 1 : 0;

    public void UnlockedMission()
    {
        if (!Locked)
            return;
        _missionModel.locked = false;
        // Saved here because ResetMissionData writes only when the missions themselves changed.
        SaveMissionData();
        ResetMissionData(false);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    /// <summary>Starts afresh, on the first visit of a map.</summary>
    public void ResetData()
    {
        _missionModel.missionId = 0;
        _missionModel.groupId = 0;
        _missionModel.missionModelInfo = [];
        ResetMissionData(false);
    }

    /// <summary>Rebuilds the active missions for the current rank.</summary>
    /// <param name="eventCreate">Announce each mission, so that the manager and the open page pick it up.</param>
    public void ResetMissionData(bool eventCreate)
    {
        var groupId = _missionGroupDataTable.MissionGroupIdOfRank(_rankModel.level);
        var changed = groupId != GroupId;
        _missionModel.groupId = groupId;
        _curGroupInfo = _missionGroupDataTable.GetMissionGroupInfo(groupId);
        if (_curGroupInfo is null)
        {
            GameLog.Error("The mission group info was not found : {0}, rank is {1}", groupId, _rankModel.level);
            return;
        }

        // KeepWithin has to come first, for TopUp counts from the clamped id and the entries that
        // remain. The |= operator runs both calls even when changed is already true.
        changed |= KeepWithin(_curGroupInfo);
        changed |= TopUp(_curGroupInfo);
        // Built after the entries are final, so that the indexes match. The records are new, with
        // progress 0 and Complete false, and whoever tracks progress must set them again.
        ActiveMissionData = [.. _missionModel.missionModelInfo.Select(CreateRecord)];
        if (eventCreate)
            foreach (var mission in ActiveMissions)
                FireEvent(MissionCreateEventArgs.Create(mission.MissionId));
        if (changed)
            SaveMissionData();
    }

    /// <summary>Retires a claimed mission: its slot takes the group's next one, or closes.</summary>
    public void CompleteMission(MissionData missionData)
    {
        // Searches the save by id, so claiming a mission that was already retired does nothing.
        var slot = Array.FindIndex(_missionModel.missionModelInfo, entry => entry.missionId == missionData.MissionId);
        if (slot < 0)
            return;
        GameTrackUtil.MissionTrack(missionData.MissionId, "complete");
        FireEvent(MissionCompleteEventArgs.Create(missionData.MissionId));

        if (MissionId >= _curGroupInfo!.maxMissionId)
            CloseSlot(slot);
        else if (!Refill(slot))
            return;
        SaveMissionData();
    }

    public void SaveMissionData() => SaveModel(_missionModel);

    // The model is shared by all maps, so it may still hold the ids of another group.
    private bool KeepWithin(MissonGroupInfo group)
    {
        var before = (MissionId, ActiveCount);
        // The lower bound is one below the first id because NextEntry increments before use. For
        // ids 11 to 20, a stored 7 becomes 10 and the next issued is 11; a stored 25 becomes 20.
        _missionModel.missionId = Math.Clamp(MissionId, group.minMissionId - 1, group.maxMissionId);
        _missionModel.missionModelInfo = Array.FindAll(
            _missionModel.missionModelInfo,
            entry => entry.missionId >= group.minMissionId && entry.missionId <= group.maxMissionId
        );
        // Comparing the count is enough, since the filter can only remove entries.
        return before != (MissionId, ActiveCount);
    }

    private bool TopUp(MissonGroupInfo group)
    {
        // Worked out once, before the loop moves the counter. In a fresh group of 11 to 20 the
        // counter is 10, so min(4, 10) - 0 issues four. A result of zero or less issues none.
        var missing = Math.Min(_MAX_MISSION_NUMBER, group.maxMissionId - MissionId) - ActiveCount;
        for (var i = 0; i < missing; i++)
        {
            _missionModel.missionModelInfo = [.. _missionModel.missionModelInfo, NextEntry()];
            GameTrackUtil.MissionTrack(MissionId, "receive");
        }
        return missing > 0;
    }

    private bool Refill(int slot)
    {
        _missionModel.missionModelInfo[slot] = NextEntry();
        // Both arrays change at the same index to keep the slots aligned.
        ActiveMissionData![slot] = CreateRecord(_missionModel.missionModelInfo[slot]);
        if (ActiveMissionData[slot] is null)
            return false;
        GameTrackUtil.MissionTrack(MissionId, "receive");
        FireEvent(MissionCreateEventArgs.Create(MissionId));
        return true;
    }

    private void CloseSlot(int slot)
    {
        // Later slots move down by one in both arrays, so an index held from before no longer
        // fits.
        _missionModel.missionModelInfo = [.. _missionModel.missionModelInfo.Where((_, i) => i != slot)];
        ActiveMissionData = [.. ActiveMissionData!.Where((_, i) => i != slot)];
        FireEvent(MissionNumberChangeEventArgs.Create());
    }

    private MissionModelInfo NextEntry() => new() { missionId = ++_missionModel.missionId };

    /// <summary>
    /// Gives null when the table has no row for the id; the entry itself stays in the save.
    /// </summary>
    private MissionData? CreateRecord(MissionModelInfo entry)
    {
        if (_missionDataTable.MissionInfos.TryGetValue(entry.missionId, out var info))
            return new MissionData(info, entry);
        GameLog.Error("The mission was not found : {0}", entry.missionId);
        return null;
    }
}
