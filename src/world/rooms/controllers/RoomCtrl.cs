/*
 * Builds one room's scene and keeps it in step with the room's data. Init creates the empty holder
 * nodes, fills them through RoomMgr and lets a derived room set up its customers; PreLoad then
 * starts the upgrade timer and sets IsLoaded. After that the On... methods answer changes by
 * running the same loaders again, which compare the data with what already stands and add or clear
 * only the difference. When the timer ends, RoomService finishes the upgrade, and OnUpgradeDone
 * swaps in the new models. Clicks on the trigger model go the other way, from the scene to the
 * windows.
 */
namespace Lunor.World;

/// <summary>
/// One room in the world: its models and markers, its click target and the timer of its running upgrade. Rooms that
/// take customers derive from it. Its reactions are started without waiting and may overlap, so each looks at the
/// room again after every load.
/// </summary>
public class RoomCtrl : Component
{
    private readonly Dictionary<int, RoomUnitCtrl> _unitCtrls = [];
    private Node _modRoot = null!;
    private Node _buildHudRoot = null!;
    private Node _upgradeHudRoot = null!;
    private Node _progressHudRoot = null!;
    private Node _waitingRoot = null!;
    private Node _unitRoot = null!;
    private Node _npcHudRoot = null!;
    private TimerHandler? _timerHandler;
    /// <summary>
    /// The model asked for last, set before its load ends, so that a slower, older load can tell it
    /// has been overtaken.
    /// </summary>
    private string _curMod = "";
    /// <summary>
    /// How many waiting seats stand under _waitingRoot. Seats are numbered from 1, so the next to
    /// load is this plus one.
    /// </summary>
    private int _waitingSeats;

    public RoomData RoomData { get; private set; } = null!;

    protected RoomMgr RoomMgr { get; private set; } = null!;
    protected static RoomService RoomService => KelFrameworkEntry.RequireService<RoomService>();
    protected static NpcCollectionService Customers => KelFrameworkEntry.RequireService<NpcCollectionService>();

    /// <summary>Every room of the map has loaded.</summary>
    protected bool IsLoaded { get; private set; }

    protected RoomInfo Info => RoomData.RoomInfo;

    /// <summary>Where the markers over the room stand that show now: its hints, its progress and its sign for guests.</summary>
    public IEnumerable<Vector3> ShownMarkers =>
        new[] { _buildHudRoot, _upgradeHudRoot, _progressHudRoot, _npcHudRoot }
            .SelectMany(holder => holder.Children)
            .Where(marker => marker.ActiveInScene)
            .Select(marker => marker.Position);

    public async Task Init(RoomMgr roomMgr, RoomData roomData)
    {
        (RoomMgr, RoomData) = (roomMgr, roomData);
        // The holders come first because each loader below puts its models under one of them.
        // InitStrategy comes last, when the models and unit controllers it may ask for exist.
        _InitRoots();
        await _LoadTriggerMod();
        await _LoadRoomMods();
        await _LoadWaitingMods();
        await _InitRoomUnit();
        await _LoadBuildHud();
        await _LoadNpcHud();
        InitStrategy();
    }

    public void PreLoad()
    {
        // Picks up an upgrade that was already running when the map was opened; in any other
        // status this does nothing.
        StartTimer();
        IsLoaded = true;
    }

    /// <summary>Every manager of the scene has loaded.</summary>
    public virtual void Run() { }

    /// <summary>
    /// Without this the timer could still fire and finish an upgrade through a destroyed room.
    /// </summary>
    protected override void OnDestroyed() => _CancelTimer();

    public RoomUnitCtrl? GetRoomUnitCtrl(int unitId) => _unitCtrls.GetValueOrDefault(unitId);

    /// <summary>Sets up the handling of customers, once the room's models stand.</summary>
    protected virtual void InitStrategy() { }

    /// <summary>Some room of the map was built or upgraded, or this one was given a player.</summary>
    protected virtual void UpdateStrategy() { }

    /// <summary>One of this room's units was built or upgraded.</summary>
    protected virtual void UpdateStrategy(int unitId) { }

    public virtual void PushCustomer(Npc customer) { }

    public virtual int WaitingCustomerCount() => 0;

    public virtual int GetAvailableCount() => 0;

    /// <summary>Fills the room with a first batch of customers when the map opens.</summary>
    public virtual void InitFakeCustomer() { }

    public virtual void ResetRoom()
    {
        GameLog.Info("Reset Room Ctrl!");
        _CancelTimer();
    }

    public virtual void OnModReload(int unitId) { }

    public async Task OnUpgradeUnit(int unitId)
    {
        GetRoomUnitCtrl(unitId)?.OnUpgrade();
        // Runs before UpdateStrategy, so that seats added by a larger WaitingCapacity have their
        // models before customers are handled again.
        await _LoadWaitingMods();
        UpdateStrategy(unitId);
        await _LoadBuildHud();
    }

    public Task OnUpgrade()
    {
        StartTimer();
        return _LoadBuildHud();
    }

    public Task OnUpgradeSpeedup()
    {
        // StartTimer keeps a timer that already runs, so the old one has to go before the
        // shortened time is read.
        _CancelTimer();
        return OnUpgrade();
    }

    /// <summary>Every room hears of every finished upgrade, since it may meet a requirement of its own.</summary>
    public async Task OnUpgradeDone(int roomId)
    {
        if (roomId == RoomData.ID)
        {
            // Clears the handle even if the upgrade ended by some way other than the timer, or the
            // room's next upgrade would start none.
            _CancelTimer();
            await _LoadRoomMods();
            _unitRoot.Active = true;
            await _LoadWaitingMods();
        }
        // Reached for other rooms' upgrades too: CanBuild or CanUpgrade may now give another
        // answer here.
        await _LoadBuildHud();
        await OnPlayerAssigned();
    }

    public Task OnRankUpgrade() => _LoadBuildHud();

    public Task OnMarketingUpdate() => _LoadNpcHud();

    public async Task OnPlayerAssigned()
    {
        await _LoadNpcHud();
        UpdateStrategy();
    }

    public Task OnSkinSwitch(int unitId) => GetRoomUnitCtrl(unitId)?.SwitchMod() ?? Task.CompletedTask;

    public async Task ReloadRoomAndUnitMods()
    {
        if (!GameConst.SkinRoomTypes.Contains(RoomData.RoomType))
            return;

        // The room's own model is loaded again only if its key changed, while the units and
        // waiting seats below are redone either way.
        if (RoomData.GetMods() != _curMod)
            await _LoadRoomMods();
        foreach (var unit in _unitCtrls.Values)
            await unit.ResetMod();
        _waitingRoot.DestroyChildren();
        // Has to go back to zero along with the models, or the loader would think the seats still
        // stand. With 3 seats it now loads 1, 2 and 3 again.
        _waitingSeats = 0;
        await _LoadWaitingMods();
    }

    protected static void Earn(ResourceItemType resource, int amount) =>
        KelFrameworkEntry.RequireService<GameResourceService>().EarnResource(resource, amount, ResourceTrackData.None);

    private void _InitRoots()
    {
        _modRoot = Holder("_mod");
        Holder("_effect");
        _buildHudRoot = Holder("_build_hud");
        _upgradeHudRoot = Holder("_upgrade_hud");
        _progressHudRoot = Holder("_progress_hud");
        _waitingRoot = Holder("_waiting");
        _unitRoot = Holder("_unit");
        _npcHudRoot = Holder("_npc_hud");

        Node Holder(string suffix) => Node.AddChild(new Node(Info.prefix + suffix));
    }

    /// <summary>The middle of the room's floor, where a tap on it lands; the room's own node stands at the map's origin.</summary>
    public Vector3? Middle => _trigger is { IsDestroyed: false } trigger ? trigger.Position : null;

    /// <summary>
    /// Null until the trigger model has loaded, and it may be destroyed later, so Middle checks for
    /// both.
    /// </summary>
    private Node? _trigger;

    private async Task _LoadTriggerMod()
    {
        var trigger = _trigger = await RoomMgr.LoadGameOjectTask(Info.triggerMod, Node);
        // A model can have several colliders, and each gets the listener. If nothing was loaded,
        // the room simply takes no clicks.
        foreach (var target in trigger?.GetAllInChildren<ColliderObject>() ?? [])
            target.AddListener(_OnClickEntity);
    }

    private async Task _LoadRoomMods()
    {
        var mod = _curMod = RoomData.GetMods();
        var model = await RoomMgr.LoadModel(mod);
        // Two loads may overlap and end in either order. Only the one whose key is still current
        // replaces the children, so the latest request wins.
        if (mod == _curMod)
            model.ReplaceChildrenOf(_modRoot);
    }

    private async Task _LoadWaitingMods()
    {
        // Loads only the missing seats: with 2 standing and a capacity of 4 it adds 3 and 4. An
        // unbuilt room gets none.
        while (RoomData.IsBuilt && _waitingSeats < RoomData.RoomProperty.WaitingCapacity)
        {
            var seat = _waitingSeats + 1;
            var model = await RoomMgr.LoadModel(GameConst.RoomSpikeInfoKey(Info.prefix, GameConst.ModWaiting, seat));
            // An overlapping call may have placed this seat during the load. If both asked for
            // seat 3 and the other was first, _waitingSeats is 3, so this model is left out and
            // the loop goes on with seat 4.
            if (seat != _waitingSeats + 1)
                continue;

            model.PlaceUnder(_waitingRoot);
            _waitingSeats = seat;
        }
    }

    private async Task _InitRoomUnit()
    {
        // The units of an unbuilt room are created and loaded but stay hidden until OnUpgradeDone
        // turns the holder on.
        _unitRoot.Active = RoomData.IsBuilt;
        foreach (var unit in RoomData.UnitDatas.Values)
            _unitCtrls[unit.ID] = _unitRoot.AddChild(new Node($"{unit.ID}")).Add(new RoomUnitCtrl(RoomMgr, this, unit));
        // The dictionary is complete before any unit starts loading, so GetRoomUnitCtrl finds all
        // of them from then on. The units load side by side.
        await Task.WhenAll(_unitCtrls.Values.Select(unit => unit.Init()));
    }

    private async Task _LoadBuildHud()
    {
        var room = RoomData;
        // The three conditions ask for different statuses, so at most one marker is wanted at a
        // time. Calling all three also clears the marker of the status just left.
        await ShowWhile(() => room.Status == RoomStatus.UnBuilt && room.CanBuild(), _buildHudRoot, Info.buildHub);
        await ShowWhile(
            () => room.Status == RoomStatus.Normal && !room.IsMaxLevel() && room.CanUpgrade(),
            _upgradeHudRoot,
            Info.upgradeHub
        );
        await ShowWhile(() => room.Status == RoomStatus.Upgrading, _progressHudRoot, Info.buildingHub);
    }

    private Task _LoadNpcHud() => ShowWhile(LacksCustomers, _npcHudRoot, Info.noNpcHub);

    private bool LacksCustomers()
    {
        var type = RoomData.RoomType;
        var earns = RoomService.IsRoomCasino(type) || RoomService.IsRoomConsume(type);
        // Only a built casino or consuming room outside the dungeon gets the sign, and only while
        // its type has no candidate customers at all.
        return earns && RoomData.IsBuilt && !CurrentMap.Is(SceneType.Dungeon) && Customers.GetCandidateNpcs(type) is [];
    }

    /// <summary>
    /// Makes the holder match the condition: empties it when the marker is not wanted, and loads
    /// one when it is wanted and missing. The condition is a function because it must be asked
    /// again after the load.
    /// </summary>
    private async Task ShowWhile(Func<bool> isWanted, Node holder, string mod)
    {
        if (!isWanted())
        {
            holder.DestroyChildren();
            return;
        }
        if (holder.Children.Count > 0)
            return;

        var marker = await RoomMgr.LoadModel(mod);
        // During the load the room may have been destroyed, its status changed, or an overlapping
        // call may have placed a marker. Any of these drops this one, so a holder does not get
        // two.
        if (!IsDestroyed && isWanted() && holder.Children.Count == 0)
            marker.PlaceUnder(holder)?.Get<IRoomMarker>()?.Show(RoomData);
    }

    private void StartTimer()
    {
        if (RoomData.Status == RoomStatus.Upgrading)
            _timerHandler ??= KelFrameworkEntry.Timer.StartTimer(
                RoomData.GetLeftUpgradeTime() * 1000L,
                _OnTimerFinish,
                loopTimes: 1,
                realTime: true
            );
    }

    private void _OnTimerFinish()
    {
        // The handle is cleared before the service is told, so an upgrade started in response can
        // have a timer of its own.
        _CancelTimer();
        RoomService.UpgradeRoomDone(RoomData.ID);
    }

    private void _CancelTimer()
    {
        _timerHandler?.Kill();
        _timerHandler = null;
    }

    private void _OnClickEntity()
    {
        // An unbuilt room answers a click only if building can be triggered. The boss room is let
        // through in any state, since its click opens marketing instead of a room view.
        if (!RoomData.IsBuilt && !RoomData.CanTriggerBuild() && RoomData.RoomType != RoomType.Boss)
            return;

        RoomMgr.PlayTriggerSound();
        if (RoomData.RoomType == RoomType.Boss)
            Answer<IRoomWindows>.Get.OpenMarketing();
        else
            RoomMgr.OpenRoomView(RoomData.ID, unitId: 0);
    }
}
