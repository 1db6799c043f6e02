/*
 * Load fetches the room service, loads what the units share, then sets up one controller per room
 * side by side and files those that succeed by id and by type. Listeners are attached last, so the
 * handlers find the rooms already filed. From then on events drive the code: a handler looks up
 * one room or goes through all of them, and starts the room's asynchronous reaction without
 * waiting for it. Models load through a single asset block that is released with the manager.
 * Loads that an event may overtake check the current state again after their await, before they
 * place anything.
 */
using AssetInfo = Lunor.Rules.AssetInfo;

namespace Lunor.World;

/// <summary>Builds the current map's resort in the world and keeps it in step with <see cref="RoomService"/>.</summary>
public sealed partial class RoomMgr : GameManager
{
    private const int RoomShotPriority = 1;
    private const float RoomShotSeconds = 0.5f;

    private readonly Dictionary<int, RoomCtrl> _rooms = [];
    /// <summary>
    /// Holds one room per type. Where two rooms share a type, the one filed later replaces the
    /// earlier, which can still be reached by its id.
    /// </summary>
    private readonly Dictionary<RoomType, RoomCtrl> _typeRooms = [];
    private RoomService _roomService = null!;
    private AssetBlock _assetBlock = null!;
    private Sound? _unitUpgradeSound;
    private Sound? _roomTriggerSound;
    private Sound? _unitSkinSound;
    private Label? _casinoNameText;
    private Node? _bossRoot;
    /// <summary>
    /// Null while no media model stands, which makes ShowVoteHud do nothing.
    /// </summary>
    private RoomMediaCtrl? _roomMediaCtrl;

    /// <summary>
    /// Unit controllers read these three whenever they refresh their look. A null one leaves the
    /// renderer wearing the material it has.
    /// </summary>
    public Material? UnitNormalMat { get; private set; }
    public Material? UnitPreviewMat { get; private set; }
    public Material? UnitHighlightMat { get; private set; }

    /// <summary>Since the map opened, some casino has come to ask more than its customer carries.</summary>
    public bool IsChipLow { get; private set; }

    public override async Task Load()
    {
        _roomService = GetService<RoomService>();
        _assetBlock = AssetBlock.CreateAssetBlock();
        // Comes before any room is created, because a unit picks its material as soon as its model
        // has arrived.
        LoadSharedAssets();
        if (CurrentMap.Is(SceneType.MainLevel))
            DressMainMap();

        // WhenAll returns the rooms in the order of RoomDatas, whichever finishes first.
        // AddRoomCtrl turns a failed Init into null, so one bad room does not fail the whole load.
        foreach (var room in await Task.WhenAll(_roomService.RoomDatas.Values.Select(AddRoomCtrl)))
        {
            if (room is null)
                continue;

            // A room is filed just before its PreLoad, when each Init has ended but the rooms
            // later in the order cannot be found through GetRoom yet.
            _rooms[room.RoomData.ID] = _typeRooms[room.RoomData.RoomType] = room;
            room.PreLoad();
        }
        _InitListener();
    }

    /// <summary>
    /// The block is still null if the manager is destroyed before Load has created it.
    /// </summary>
    protected override void OnDestroyed() => _assetBlock?.Release();

    public RoomCtrl? GetRoom(int roomId) => _rooms.GetValueOrDefault(roomId);

    public RoomCtrl? GetRoom(RoomType roomType) => _typeRooms.GetValueOrDefault(roomType);

    /// <summary>Loads the pieces of a model. One whose template is missing has been logged, and is left out.</summary>
    public Task<LoadedModel> LoadModel(string mod) => LoadPieces(PlacementsOf(mod));

    public async Task LoadModTask(string mod, Node parent) => (await LoadModel(mod)).PlaceUnder(parent);

    /// <summary>Places only the first piece of a model, and returns it.</summary>
    public async Task<Node?> LoadGameOjectTask(string mod, Node parent) =>
        (await LoadPieces([.. PlacementsOf(mod).Take(1)])).PlaceUnder(parent);

    /// <summary>Opens a room's upgrade dialog on one of its units (0 for any), or its building dialog.</summary>
    public void OpenRoomView(int roomId, int unitId)
    {
        if (_roomService.GetRoomData(roomId) is not { } room)
            return;
        if (room.IsBuilt)
            Answer<IRoomWindows>.Get.OpenUpgrade(room, unitId);
        else
            Answer<IRoomWindows>.Get.OpenBuilding(room);
    }

    public void MoveCameraToRoom(int roomId)
    {
        // The room's shot frames it above where its dialog would stand; the shot is of the room all the same.
        if (_roomService.GetRoomData(roomId)?.RoomInfo is { } room)
            KelFrameworkEntry
                .Scene.WorldCamera?.Node.Get<CameraController>()
                ?.SwitchShots(
                    RoomShotPriority,
                    room.cameraPos,
                    room.cameraSize,
                    RoomShotSeconds,
                    GetRoom(roomId)?.Middle
                );
    }

    public void UpdateStorageCapacity()
    {
        // The wallet is shared by all maps, and a tournament map has no vault.
        if (CurrentMap.Is(SceneType.MainLevel))
            GetService<GameResourceService>()
                .UpdateResourceCapacity(ResourceItemType.Cash, _roomService.TotalProperty.StorageCapacity);
    }

    public void ShowVoteHud() => _roomMediaCtrl?.ShowHud();

    public void PlayTriggerSound() => Play(_roomTriggerSound);

    /// <summary>
    /// Latches IsChipLow: once true, it is not worked out again here. Only the first candidate of a
    /// casino counts, and the comparison is strict: with 500 chips against a revenue of 500 the
    /// flag stays false, at 501 it turns true. With no candidate it stays false.
    /// </summary>
    public void CheckChipLow(int roomId)
    {
        if (IsChipLow || _roomService.GetRoomData(roomId) is not { } room || !_roomService.IsRoomCasino(room.RoomType))
            return;

        var customers = GetService<NpcCollectionService>();
        IsChipLow =
            customers.GetCandidateNpcs(room.RoomType) is [var npcId, ..]
            && customers.GetData(npcId)!.Chip < room.RoomProperty.Revenue;
    }

    private static void Play(Sound? sound) => KelFrameworkEntry.Audio.PlaySound(sound, false);

    private void LoadSharedAssets()
    {
        var materials = _roomService.RoomMatInfo;
        UnitNormalMat = _assetBlock.LoadAsset<Material>(materials.normal);
        UnitPreviewMat = _assetBlock.LoadAsset<Material>(materials.preview);
        UnitHighlightMat = _assetBlock.LoadAsset<Material>(materials.highlight);
        _unitUpgradeSound = _assetBlock.LoadAsset<Sound>(Sounds.LevelUp);
        _unitSkinSound = _assetBlock.LoadAsset<Sound>(Sounds.Magic);
        _roomTriggerSound = _assetBlock.LoadAsset<Sound>(Sounds.Click);
    }

    private void DressMainMap()
    {
        Scenes.Find("CasinoNameCanvas")?.Get<Canvas>()?.Camera = KelFrameworkEntry.Scene.WorldCamera;
        _casinoNameText = Scenes.Find("CasinoNameText")?.Get<Label>();
        _casinoNameText?.Text = _roomService.CasinoName;
        // The root is created before _LoadBoss starts, since that method drops its model when
        // there is no root. Neither load below is awaited, so the map can open before the boss and
        // the media model appear.
        _bossRoot = Node.AddChild(new Node("boss_root"));
        _LoadBoss().Forget();
        _UpdateMediaModel().Forget();
    }

    // The map opens without a room that cannot be set up; its customers find no such room and go on.
    private async Task<RoomCtrl?> AddRoomCtrl(RoomData roomData)
    {
        var room = Node.AddChild(new Node($"{roomData.ID}")).Add(ControllerFor(roomData));
        try
        {
            await room.Init(this, roomData);
            return room;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // Takes the half-built room out of the world along with its controller. The null
            // result tells Load to file nothing.
            room.Node.Destroy();
            return null;
        }
    }

    /// <summary>
    /// The order of the arms matters. The dungeon flag is tested before the type, so a dungeon room
    /// whose type is also a casino gets the dungeon controller. Types that match no arm get the
    /// plain base controller.
    /// </summary>
    private RoomCtrl ControllerFor(RoomData room) =>
        room.RoomType switch
        {
            _ when room.RoomInfo.isDungeonRoom => new DungeonRoomCtrl(),
            RoomType.Reception => new ReceptionRoomCtrl(),
            var type when _roomService.IsRoomCasino(type) => new CasinoRoomCtrl(),
            RoomType.Membership => new MembershipRoomCtrl(),
            RoomType.Buffet => new BuffetRoomCtrl(),
            RoomType.Bar => new BarRoomCtrl(),
            RoomType.Club => new ClubRoomCtrl(),
            RoomType.Show => new ShowRoomCtrl(),
            RoomType.Massage => new MassageRoomCtrl(),
            _ => new RoomCtrl(),
        };

    /// <summary>
    /// A null name is looked up as an empty one, and a name without entries gives an empty list, so
    /// callers get a model with no pieces instead of an exception.
    /// </summary>
    private List<AssetInfo> PlacementsOf(string? mod) => _roomService.AssetDataTable.GetInfos(mod ?? "") ?? [];

    private async Task<LoadedModel> LoadPieces(List<AssetInfo> placements)
    {
        // Templates load side by side, but WhenAll keeps their order, so Zip pairs each with its
        // own placement. If the second of three is missing, pieces one and three remain, each
        // still at its own placement.
        var templates = await Task.WhenAll(
            placements.Select(piece => _assetBlock.LoadAssetAsync<Template>(piece.PrefabPath))
        );
        return new LoadedModel([.. placements.Zip(templates).Where(piece => piece.Second is not null)!]);
    }

    private async Task _LoadBoss()
    {
        // Remembered across the await, because the boss may change while the model loads. If index
        // 1 is loading when the boss becomes 2, the model for 1 is dropped on arrival and the load
        // started by the change event places its own. An index outside the list loads an empty
        // model.
        var index = _roomService.BossIndex;
        var boss = await LoadModel(GameConst.BossPrefabs.ElementAtOrDefault(index) ?? "");
        if (_bossRoot is not null && index == _roomService.BossIndex)
            boss.ReplaceChildrenOf(_bossRoot);
    }

    /// <summary>
    /// Brings the world in line with the current vote, so it can be called on any status change:
    /// without media the model goes, and with media a standing model is kept.
    /// </summary>
    private async Task _UpdateMediaModel()
    {
        if (CurrentMap.MediaInVote is not { } media)
        {
            _roomMediaCtrl?.Node.Destroy();
            _roomMediaCtrl = null;
            return;
        }
        if (_roomMediaCtrl is not null)
            return;

        var model = await LoadPieces([.. PlacementsOf(media.modelPath).Take(1)]);
        // During the load the manager may have been destroyed or the vote may have moved on. Two
        // calls may also have loaded at once: the right side of ??= runs only while the field is
        // null, so the second places nothing.
        if (!IsDestroyed && CurrentMap.MediaInVote == media)
            _roomMediaCtrl ??= model.PlaceUnder(Node)?.GetOrAdd<RoomMediaCtrl>();
    }

    private void _InitListener()
    {
        this.Listen<RoomUnitUpgradeEvent>(_OnRoomUnitUpgradeEvent);
        this.Listen<RoomUpgradeEvent>(_OnRoomUpgradeEvent);
        this.Listen<RoomUpgradeSpeedupEvent>(e => GetRoom(e.RoomId)?.OnUpgradeSpeedup().Forget());
        // Goes to every room with the id of the finished one, so each room decides for itself what
        // the news means to it.
        this.Listen<RoomUpgradeDoneEvent>(e => TellEveryRoom(room => room.OnUpgradeDone(e.RoomId)));
        this.Listen<NameChangeEvent>(_OnNameChangeEvent);
        this.Listen<BossChangeEvent>(_ => _LoadBoss().Forget());
        this.Listen<MediaStatusChangeEventArgs>(_ => _UpdateMediaModel().Forget());
        this.Listen<RankUpgradeEventArgs>(_ => TellEveryRoom(room => room.OnRankUpgrade()));
        this.Listen<NpcMarketingUpdateEvent>(_ => TellEveryRoom(room => room.OnMarketingUpdate()));
        this.Listen<RoomPlayerAssignEvent>(e => GetRoom(e.RoomId)?.OnPlayerAssigned().Forget());
        this.Listen<RoomSkinSwitchEvent>(_OnRoomSkinSwitchEvent);
        this.Listen<SwitchRoomSkinEventArgs>(_ => TellEveryRoom(room => room.ReloadRoomAndUnitMods()));
        this.Listen<ObtainRoomSkinEventArgs>(_ => TellEveryRoom(room => room.ReloadRoomAndUnitMods()));
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.BuffBuilder, (_, _) => _OnRewardTeamBuilder());
    }

    /// <summary>
    /// Each reaction runs up to its first incomplete await before the next room is told, so
    /// reactions overlap. None may add to _rooms in that first stretch, as the enumeration would
    /// then throw.
    /// </summary>
    private void TellEveryRoom(Func<RoomCtrl, Task> reaction)
    {
        foreach (var room in _rooms.Values)
            reaction(room).Forget();
    }

    private void _OnRoomUnitUpgradeEvent(RoomUnitUpgradeEvent e)
    {
        if (GetRoom(e.RoomId) is not { } room)
            return;

        room.OnUpgradeUnit(e.UnitId).Forget();
        UpdateStorageCapacity();
        Play(_unitUpgradeSound);
        // The upgrade may have raised the room's revenue above what its customer carries, so the
        // check is made again here.
        CheckChipLow(e.RoomId);
    }

    private void _OnRoomUpgradeEvent(RoomUpgradeEvent e)
    {
        if (GetRoom(e.RoomId) is not { } room)
            return;

        room.OnUpgrade().Forget();
        UpdateStorageCapacity();
    }

    private void _OnNameChangeEvent(NameChangeEvent e)
    {
        StartSpawning();
        _casinoNameText?.Text = _roomService.CasinoName;
    }

    /// <summary>
    /// The switch is not awaited, so the sound plays at once, even while another model is still
    /// loading.
    /// </summary>
    private void _OnRoomSkinSwitchEvent(RoomSkinSwitchEvent e)
    {
        GetRoom(e.RoomId)?.OnSkinSwitch(e.UnitId).Forget();
        Play(_unitSkinSound);
    }
}
