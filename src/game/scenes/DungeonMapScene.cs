/*
 * Builds a tournament map, with its slot machine or luck wheel supplied by the subclass through
 * three hooks. AddService first checks, through an unregistered DungeonService, whether the
 * tournament was visited, and if not has StartAfresh clear the saved state. The temporary services
 * are then destroyed and the registered ones added, so those start from saves that are already
 * reset. AddManager adds the managers, and OnLoad opens the menu and the task notifications.
 */
namespace Lunor.Game;

/// <summary>A tournament map. The two differ only in their machine.</summary>
public abstract class DungeonMapScene : BaseScene
{
    /// <summary>
    /// Holder of the temporary services, spawned by the first _GetTempService call and destroyed in
    /// AddService before the first registration.
    /// </summary>
    private Node? _temp;

    public override void AddService()
    {
        // The check itself creates a temporary DungeonService, so the holder exists even when the
        // tournament was visited and nothing is reset.
        if (_GetTempService<DungeonService>() is { IsVisited: false } tournament)
            StartAfresh(tournament);
        // Has to come after StartAfresh, which still uses services on this node, the tournament
        // passed to it among them.
        _temp?.Destroy();

        MapBasics.AddServices();
        KelFrameworkEntry.AddService<DungeonExpService>();
        KelFrameworkEntry.AddService<GameGuideService>();
        KelFrameworkEntry.AddService<MainLevelService>();
        KelFrameworkEntry.AddService<RoomService>();
        KelFrameworkEntry.AddService<DungeonRankService>();
        KelFrameworkEntry.AddService<DungeonService>();
        KelFrameworkEntry.AddService<NpcCollectionService>();
        // The machine takes this fixed place in the order, after the NPC service and before the
        // packs; AddMachineManager has the matching place among the managers.
        AddMachineService();
        KelFrameworkEntry.AddService<GemPackService>();
        KelFrameworkEntry.AddService<DungeonOfflineService>();
        KelFrameworkEntry.AddService<DailyGemPackService>();
        KelFrameworkEntry.AddService<ShopService>();
        KelFrameworkEntry.AddService<DungeonTaskService>();
        KelFrameworkEntry.AddService<DungeonSkillService>();
        KelFrameworkEntry.AddService<DungeonResourcePackService>();
        KelFrameworkEntry.AddService<DungeonGoldTrophyService>();
        KelFrameworkEntry.AddService<OnlineService>();
        KelFrameworkEntry.AddService<DungeonGiftPackService>();
    }

    public override void AddManager()
    {
        MapBasics.AddManagers();
        KelFrameworkEntry.AddManager<GuideMgr>();
        KelFrameworkEntry.AddManager<MainLevelMgr>();
        KelFrameworkEntry.AddManager<NpcMgr>();
        KelFrameworkEntry.AddManager<RoomMgr>();
        KelFrameworkEntry.AddManager<DungeonMgr>();
        AddMachineManager();
        KelFrameworkEntry.AddManager<GemPackMgr>();
        KelFrameworkEntry.AddManager<DungeonOfflineMgr>();
        KelFrameworkEntry.AddManager<DailyGemPackMgr>();
        KelFrameworkEntry.AddManager<ShopMgr>();
        KelFrameworkEntry.AddManager<DungeonTaskMgr>();
        KelFrameworkEntry.AddManager<DungeonSkillMgr>();
        KelFrameworkEntry.AddManager<DungeonResourcePackMgr>();
        KelFrameworkEntry.AddManager<DungeonGoldTrophyMgr>();
        KelFrameworkEntry.AddManager<OnlineMgr>();
        KelFrameworkEntry.AddManager<DungeonGiftPackMgr>();
    }

    public override void OnLoad()
    {
        GameTrackUtil.TrackLoading("loading_complete");
        DungeonMainMenuView.Show();
        DungeonTaskNotificationView.Show();
    }

    protected abstract void AddMachineService();

    protected abstract void AddMachineManager();

    /// <summary>
    /// Runs inside StartAfresh, before the registered services exist, so an override has to reach
    /// its service through _GetTempService.
    /// </summary>
    protected abstract void ResetMachine();

    /// <summary>A service that nobody can find, over the same save models that the real one is about to read.</summary>
    protected T _GetTempService<T>()
        where T : GameService, new()
    {
        // One node serves all calls, and each call adds a new component to it. Init is called by
        // hand because the service is not registered with the framework.
        var service = (_temp ??= Scenes.Spawn(new Node("Temp"))).Add<T>();
        service.Init();
        return service;
    }

    /// <summary>
    /// Resets through temporary services alone, since at this point AddService has registered
    /// nothing for this scene.
    /// </summary>
    private void StartAfresh(DungeonService tournament)
    {
        _GetTempService<NpcCollectionService>().ResetDungeonNpcData();
        _GetTempService<RoomService>().ResetData();
        _GetTempService<DungeonTaskService>().ResetData();
        _GetTempService<DungeonSkillService>().ResetData();
        _GetTempService<DungeonOfflineService>().ResetData();
        _GetTempService<DungeonGoldTrophyService>().ResetData();
        ResetMachine();
        _GetTempService<DungeonExpService>().SetLevel(1);
        _GetTempService<GameResourceService>()
            .ResetDungeonResource(DungeonDefine.DEFAULT_CASH, DungeonDefine.DEFAULT_SLOTS_COIN);
        GameTrackUtil.EnterDungeonTrack(tournament.CurrentDungeonType);

        // Last, so that a reset that is cut short runs again.
        tournament.Visited();
    }
}

/// <summary>The map of the slot machine.</summary>
public sealed class DungeonMap1Scene : DungeonMapScene
{
    protected override void AddMachineService() => KelFrameworkEntry.AddService<DungeonSlotsService>();

    protected override void AddMachineManager() => KelFrameworkEntry.AddManager<DungeonSlotsMgr>();

    protected override void ResetMachine() => _GetTempService<DungeonSlotsService>().ResetData();
}

/// <summary>The map of the luck wheel.</summary>
public sealed class DungeonMap2Scene : DungeonMapScene
{
    protected override void AddMachineService() => KelFrameworkEntry.AddService<LuckWheelService>();

    protected override void AddMachineManager() => KelFrameworkEntry.AddManager<LuckWheelMgr>();

    protected override void ResetMachine() => _GetTempService<LuckWheelService>().ResetData();
}
