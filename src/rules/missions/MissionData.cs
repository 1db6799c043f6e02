/*
 * Joins a mission's table row with its save entry and tracks its progress for the current session.
 * MissionService builds one per active slot. SetCurValue and SetComplete carry a mission id and do
 * nothing when it is not this mission's, so a call meant for another one has no effect here.
 * Progress lives in two places, the number in memory and the text in the save entry, and neither
 * setter updates the other. The meaning of the user data depends on the mission type, so
 * Description picks the matching parser.
 */
using System.Diagnostics.CodeAnalysis;

namespace Lunor.Rules;

/// <summary>One active mission: its row, its save entry and how far it has come.</summary>
public sealed class MissionData
{
    private MissionInfo _missionInfo;
    private MissionModelInfo _missionModelInfo;
    private int _curValue;

    public MissionData(MissionInfo missionInfo, MissionModelInfo missionModelInfo) =>
        SetMissionInfo(missionInfo, missionModelInfo);

    /// <summary>The target is reached and the reward can be claimed.</summary>
    public bool Complete { get; private set; }

    public int MissionId => _missionInfo.missionID;
    /// <summary>
    /// The cast accepts a number that has no enum member, which is why Sole and Description test
    /// Enum.IsDefined.
    /// </summary>
    public MissionType MissionType => (MissionType)_missionInfo.missionType;
    public string UserData => _missionInfo.missionUserData;
    public int TargetValue => _missionInfo.targetValue;
    public int RewardType => _missionInfo.rewardType;
    public int RewardParam => _missionInfo.rewardParam;
    public string RewardIcon => _missionInfo.rewardIcon;
    public long RewardNumber => _missionInfo.rewardNumber;
    public int GainGem => _missionInfo.gainGem;
    public string ModelInfo => _missionModelInfo.data;
    public long CurrentValue => _curValue;

    /// <summary>There is somewhere to take the player who presses the go button.</summary>
    public bool Sole =>
        Enum.IsDefined(MissionType)
        && MissionType is not (MissionType.CustomerReception or MissionType.EarnCash or MissionType.WatchVideo);

    /// <summary>
    /// Parses the user data anew on each read. A failed parse logs an error and yields an empty
    /// text; an undefined type yields one without logging.
    /// </summary>
    public string Description =>
        MissionType switch
        {
            MissionType.RoomBuilding or MissionType.RoomReception => TryGetParameter(out var room)
                ? Describe(Loc.Text(Rooms.GetRoomName(room)), TargetValue)
                : "",
            MissionType.RoomUnitBuilding => TryGetUnit(out var room, out var unit)
                ? Describe(Loc.Text(Rooms.GetRoomName(room)), Loc.Text(Rooms.GetRoomUnitName(room, unit)), TargetValue)
                : "",
            MissionType.CustomerReception => TryGetParameter(out var npc) ? Describe(NpcName(npc), TargetValue) : "",
            MissionType.CollectionMedal => Describe(TargetValue, UserData),
            _ => Enum.IsDefined(MissionType) ? Describe(TargetValue) : "",
        };

    private static RoomService Rooms => KelFrameworkEntry.RequireService<RoomService>();

    private string ParseFailure =>
        MissionType switch
        {
            MissionType.RoomBuilding => "Room Building Mission : parse roomId failed! {0}",
            MissionType.RoomUnitBuilding => "Room Unit Building Mission : parse roomId failed! {0}",
            MissionType.CustomerReception => "Customer Reception Mission : parse roomId failed! {0}",
            MissionType.RoomReception => "Room Reception Mission : parse roomId failed! {0}",
            MissionType.CollectionMedal => "Collection Medal Mission : parse rank failed! {0}",
            _ => "Collection Total Medal Mission : parse rank failed! {0}",
        };

    /// <summary>
    /// The attribute tells the compiler that both fields are set here, so the constructor can leave
    /// the work to this method.
    /// </summary>
    [MemberNotNull(nameof(_missionInfo), nameof(_missionModelInfo))]
    public void SetMissionInfo(MissionInfo missionInfo, MissionModelInfo missionModelInfo)
    {
        _missionInfo = missionInfo;
        _missionModelInfo = missionModelInfo;
        // Progress restarts at zero and is not read from the entry's text, so the caller has to
        // supply it through SetCurValue.
        _curValue = 0;
        Complete = false;
    }

    public void SetCurValue(int value, int missionId)
    {
        if (missionId == MissionId)
            _curValue = value;
    }

    /// <summary>
    /// Changes the entry object in memory only; it reaches the save when
    /// MissionService.SaveMissionData runs.
    /// </summary>
    public void SetModelInfo(string data) => _missionModelInfo.data = data;

    /// <param name="runtime">The target was reached in play, not found reached while setting up.</param>
    public void SetComplete(int missionId, bool runtime)
    {
        if (missionId != MissionId)
            return;
        // Set before the event fires, so a handler that reads Complete or MissionService.CanClaim
        // already sees the mission as claimable.
        Complete = true;
        if (runtime)
            Answer<IPresentation>.Get.MissionComplete();
        KelFrameworkEntry.FireEvent(this, MissionAchievedEventArgs.Create(missionId, runtime));
    }

    /// <summary>Reads the user data as one number, and logs it when it is none.</summary>
    public bool TryGetParameter(out int value) => Parsed(int.TryParse(UserData, out value));

    /// <summary>Reads the user data as "room-unit", and logs it when it is not.</summary>
    public bool TryGetUnit(out int roomId, out int unitId)
    {
        // The pattern and the && can stop early, so both results need a value first. "3-12" gives
        // 3 and 12; "3" has one part, so both stay 0 and the result is false.
        roomId = unitId = 0;
        return Parsed(
            UserData.Split('-') is [var room, var unit]
                && int.TryParse(room, out roomId)
                && int.TryParse(unit, out unitId)
        );
    }

    private bool Parsed(bool success)
    {
        if (!success)
            GameLog.Error(ParseFailure, UserData);
        return success;
    }

    private string Describe(params object[] arguments) => Loc.Text(_missionInfo.description, arguments);

    /// <summary>
    /// A customer without data gives an empty name, and the description is still built around it.
    /// </summary>
    private static string NpcName(int npcId) =>
        KelFrameworkEntry.RequireService<NpcCollectionService>().GetData(npcId) is { } npc
            ? Loc.Text(npc.info.name)
            : "";
}
