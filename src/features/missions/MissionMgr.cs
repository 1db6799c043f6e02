/*
 * Holds one IMissionTask for each mission it has started to watch, and is where claims are paid.
 * Load fetches the service that Run depends on; Run then starts tasks for the active missions, or
 * waits for the unlock. Later tasks come and go with the create and complete events. A claim
 * travels from EndMission to the task, which checks that the mission is reached, and back to
 * ClaimReward, which pays and tells the service.
 */
namespace Lunor.Features;

/// <summary>Keeps a task watching every active mission, and pays missions and finished groups.</summary>
public sealed class MissionMgr : GameManager
{
    /// <summary>
    /// Tasks enter in StartTask and leave in _OnMissionComplete; FindTask looks them up by mission
    /// id.
    /// </summary>
    private readonly List<IMissionTask> _activeMission = [];
    private MissionService _missionService = null!;

    public override Task Load()
    {
        _missionService = GetService<MissionService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        this.Listen<MissionCompleteEventArgs>(_OnMissionComplete);
        this.Listen<MissionCreateEventArgs>(_OnMissionCreate);
        if (_missionService.Locked)
            this.Listen<ActiveServiceEventArgs>(_OnUnlockedMission);
        // Does nothing while missions are locked; _OnUnlockedMission calls it again later.
        _SetMissionTask();
    }

    /// <summary>The go button.</summary>
    public void ProcessMission(MissionData missionData)
    {
        // Checked before the window closes, so a mission without a task leaves the window open.
        if (FindTask(missionData.MissionId) is not { } task)
            return;
        KelFrameworkEntry.UI.CloseWindow<MissionView>();
        task.ProcessMission();
    }

    /// <summary>The claim button.</summary>
    public void EndMission(MissionData missionData) => FindTask(missionData.MissionId)?.EndMissions();

    public void ClaimReward(MissionData missionData)
    {
        // The task outlives its claim by a frame; a second press within it must not pay again.
        if (!_missionService.ActiveMissions.Contains(missionData))
            return;

        // RewardParam has two readings: for a draw it is handed to the gacha, otherwise it is the
        // number of a ResourceItemType.
        if (missionData.RewardType == MissionInfo.DrawReward)
            GetManager<GachaMgr>().Gacha(missionData.RewardParam, "reward_gacha", "", "", 0);
        else
            Blast((ResourceItemType)missionData.RewardParam, missionData.RewardNumber, "main_task");
        // Comes on top of the reward above and does not replace it.
        if (missionData.GainGem > 0)
            GetService<GemBankService>().GainGem(missionData.GainGem);
        GameTrackUtil.MissionTrack(missionData.MissionId, "claim");
        // The task is dropped only when the complete event reaches _OnMissionComplete, not here.
        _missionService.CompleteMission(missionData);
    }

    public void FinishGroupMissions()
    {
        const string Source = "rankup";
        // Grant does the paying, with resources going through the Blast callback. The dialog gets
        // the resulting lists only to show them.
        var bonus = ReferencePool.Spawn<BonusViewArgs>();
        (bonus.npcs, bonus.resources) = _missionService.CurGroupInfo!.rewards.Grant(
            Source,
            (resource, number) => Blast(resource, number, Source)
        );
        GetManager<NonModalAutoPopDialogMgr>()
            .PushDialog(BonusView.ShowView, NonModalAutoPopDialogMgr.BONUS_PRIORITY, bonus);
    }

    private void _SetMissionTask()
    {
        if (_missionService.Locked)
            return;
        foreach (var mission in _missionService.ActiveMissions)
            if (!StartTask(mission))
                return;
    }

    private void _OnUnlockedMission()
    {
        _SetMissionTask();
        // The event comes from any service, so listening goes on until missions themselves are
        // unlocked.
        if (!_missionService.Locked)
            this.StopListening<ActiveServiceEventArgs>();
    }

    private void _OnMissionCreate(MissionCreateEventArgs e)
    {
        // The event carries only an id. If no active mission has it, nothing is started.
        if (_missionService.ActiveMissions.FirstOrDefault(mission => mission.MissionId == e.MissionId) is { } created)
            StartTask(created);
    }

    private void _OnMissionComplete(MissionCompleteEventArgs e)
    {
        if (FindTask(e.MissionId) is not { } task)
            return;
        // Stopped before it is removed, because the list is how this class reaches the task and
        // its listeners would otherwise stay on.
        task.StopMission();
        _activeMission.Remove(task);
    }

    private bool StartTask(MissionData mission)
    {
        if (CreateTask(mission.MissionType) is not { } task)
        {
            GameLog.Error("Unknown mission types {0}", (int)mission.MissionType);
            return false;
        }
        // Init can publish a first value and even mark the mission complete, all before FindTask
        // can find the task.
        task.Init(mission);
        _activeMission.Add(task);
        return true;
    }

    private IMissionTask? FindTask(int missionId) => _activeMission.Find(task => task.MissionId == missionId);

    /// <summary>
    /// A new MissionType needs an arm here; without one StartTask logs an error, returns false and
    /// the mission has no task.
    /// </summary>
    private static IMissionTask? CreateTask(MissionType type) =>
        type switch
        {
            MissionType.RoomBuilding => new RoomBuildingMission(),
            MissionType.RoomUnitBuilding => new RoomUnitBuildingMission(),
            MissionType.Rank => new RankMission(),
            MissionType.CustomerReception => new CustomerReceptionMission(),
            MissionType.RoomReception => new RoomReceptionMission(),
            MissionType.EarnCash => new EarnCashMission(),
            MissionType.WatchVideo => new WatchVideoMission(),
            MissionType.CollectionCustomer => new CollectionCustomerMission(),
            MissionType.CollectionMember => new CollectionMemberMission(),
            MissionType.CollectionMedal => new CollectionMedalMission(),
            MissionType.CollectionTotalMedal => new CollectionTotalMedalMission(),
            _ => null,
        };

    private static void Blast(ResourceItemType resource, long number, string source) =>
        Payout.Blast(GetService<RewardService>().GetRewardItemType(resource), number, source);
}
