/*
 * Keeps customer bodies in a cycle: Spawn takes one from _npcCache or builds it from a template,
 * ActiveNpc holds it while StepBodies steps it, and once it turns inactive it goes to the cache,
 * where TrimCache destroys the surplus and the stale. Load must finish before Run or a spawn,
 * because it fetches the services, the templates and the asset block they use. Templates not
 * fetched at load time arrive through LoadTemplate when an unlock event names their customer.
 */
namespace Lunor.World;

/// <summary>Makes, steps and reuses the customers' bodies, and unlocks customers as the rooms and the rank grow.</summary>
public sealed class NpcMgr : GameManager
{
    public const string ShadowTemplate = "Assets/Game/Prefabs/NPC/NpcShadow.prefab";
    public const string ControllerAddress = "Assets/Game/Animations/Npc/Animators/BaseCustomer.controller";

    /// <summary>Real seconds that a finished body is kept.</summary>
    private const int _CACHE_MAX_TIME = 30;

    /// <summary>Finished bodies that are kept of one customer.</summary>
    private const int _CACHE_MAX_NUMBER = 10;

    /// <summary>Bodies are drawn on a layer of their own, above the engine's Default and UI.</summary>
    private const Layer NpcLayer = (Layer)8;

    private readonly Dictionary<int, Template> _npcPrefabs = [];
    /// <summary>
    /// By customer id, each queue in the order in which its bodies finished, so the front is the
    /// oldest; TrimCache relies on that order.
    /// </summary>
    private readonly Dictionary<int, Queue<CacheNpcInfo>> _npcCache = [];
    private AssetBlock? _assetBlock;
    private NpcCollectionService _npcCollectionService = null!;
    private RoomService _roomService = null!;
    private Template? _shadowPrefab;
    private AnimatorGraph? _animatorController;
    private Material? _npcMat;

    /// <summary>The bodies that are on a visit.</summary>
    public List<Npc> ActiveNpc { get; } = [];

    protected override void OnCreate() => Node.Tag = "NpcRoot";

    public override async Task Load()
    {
        _assetBlock = AssetBlock.CreateAssetBlock();
        _npcCollectionService = GetService<NpcCollectionService>();
        _roomService = GetService<RoomService>();
        _npcMat = _assetBlock.LoadAsset<Material>(_npcCollectionService.GetCurNpcMat());
        _npcCollectionService.FixMarketingData(_roomService.RoomTypeInfo.casinoRoomTypes.Length);

        // Only customers with modelInfo get their template here; a spawn of one without a template
        // logs an error and yields null.
        var unlocked = _npcCollectionService.AllNpc.Where(npc => npc.modelInfo is not null);
        await _assetBlock.ConcurrentLoadAssetToDic(
            unlocked.ToDictionary(npc => npc.Id, npc => npc.info.prefabPath),
            _npcPrefabs
        );
        _shadowPrefab = await _assetBlock.LoadAssetAsync<Template>(ShadowTemplate);
        _animatorController = await _assetBlock.LoadAssetAsync<AnimatorGraph>(ControllerAddress);
    }

    public override void Run()
    {
        CheckAllUnlocks();
        this.Listen<RoomUpgradeDoneEvent>(e => CheckUnlocks(e.RoomId, e.Level));
        // UnlockCheck takes the rank together with a room's level, so a new rank means asking
        // again for every room, a room upgrade only for that room.
        this.Listen<RankUpgradeEventArgs>(_ => CheckAllUnlocks());
        this.Listen<UnlockNewNpcEventArgs>(e => LoadTemplate(e.NpcId));
    }

    protected override void OnStep()
    {
        StepBodies();
        TrimCache();
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <summary>A body of any advertised customer.</summary>
    public Npc? SpawnNpc(SpikeInfo spawnInfo) => Spawn(_npcCollectionService.GenerateSpwanNpcData(), spawnInfo);

    public Npc? SpawnNpc(List<int> candidateNpcs, SpikeInfo spawnInfo) =>
        candidateNpcs.Count == 0 ? null : SpawnNpc(candidateNpcs[RandomUtil.Index(candidateNpcs.Count)], spawnInfo);

    public Npc? SpawnNpc(int npcId, SpikeInfo spawnInfo) => Spawn(_npcCollectionService.GetData(npcId), spawnInfo);

    private Npc? Spawn(NpcData? data, SpikeInfo spawnInfo)
    {
        if (data is null || (TakeCached(data.Id) ?? _CreatePuppet(data.Id)) is not { } npc)
            return null;

        ActiveNpc.Add(npc);
        // A cached body still carries the last visit's notes; InitData resets them before the new
        // visit begins.
        npc.Property.InitData(data);
        npc.Spawn(spawnInfo);
        // Comes after Spawn because the badge takes its first position from the body's node.
        if (CurrentMap.MediaInVote is { } media && data.CanVote(media.id))
            npc.ShowMedia($"{media.id}");
        return npc;
    }

    private Npc? TakeCached(int npcId) =>
        _npcCache.TryGetValue(npcId, out var cache) && cache.TryDequeue(out var oldest) ? oldest.npc : null;

    private Npc? _CreatePuppet(int npcId)
    {
        if (_npcPrefabs.GetValueOrDefault(npcId) is not { } template || _shadowPrefab is null)
        {
            GameLog.Error("No corresponding puppet preset found : {0}", npcId);
            return null;
        }

        var body = template.Build();
        body.LocalPosition = GameConst.HidePosition;
        body.Layer = NpcLayer;
        if (_npcMat is not null)
            body.GetInChildren<SkinnedMeshRenderer>()?.SharedMaterial = _npcMat;

        var animator = body.GetOrAdd<Animator>();
        animator.Graph = _animatorController;
        animator.PoseOnlyWhenSeen = true;
        var shadow = _shadowPrefab.Instantiate(body).GetOrAdd<PuppetShadow>();
        var entity = body.Add(new PuppetEntity(animator, body.Add<Mover>()));
        var npc = body.Add(new Npc(npcId, entity, body.Add<NpcProperty>(), shadow));
        Node.AddChild(body);
        return npc;
    }

    private void StepBodies()
    {
        // An index loop, with Count read afresh, lets an order's callback spawn a body during the
        // walk: the newcomer joins the end of the list, where a foreach would throw.
        for (var i = 0; i < ActiveNpc.Count; i++)
        {
            var npc = ActiveNpc[i];
            if (npc.Active)
            {
                // One body's trouble must not freeze those behind it in the list. It is caught here rather than in a
                // guarded callback, which would be a call and a delegate more for every body in every step.
                try
                {
                    npc.Excute();
                }
                catch (Exception fault)
                {
                    Log.Exception(fault);
                }
                // A body that finishes during its own step stays listed until the next step, when
                // the check above finds it inactive.
                continue;
            }

            if (!_npcCache.TryGetValue(npc.NpcId, out var cache))
                _npcCache[npc.NpcId] = cache = [];
            cache.Enqueue(new CacheNpcInfo(npc, Clock.UnscaledElapsed));
            // Steps the index back because removal shifts the rest down: with index 2 removed, the
            // old 3 is now 2 and comes next.
            ActiveNpc.RemoveAt(i--);
        }
    }

    private void TrimCache()
    {
        foreach (var cache in _npcCache.Values)
        {
            if (!cache.TryPeek(out var oldest))
                continue;
            // At most one body per customer goes in a step, so 12 cached bodies take two steps to
            // come down to 10. Looking at the front's age is enough, as those behind it finished
            // no earlier.
            if (cache.Count > _CACHE_MAX_NUMBER || Clock.UnscaledElapsed - oldest.time > _CACHE_MAX_TIME)
                cache.Dequeue().npc.Node.Destroy();
        }
    }

    private void CheckAllUnlocks()
    {
        foreach (var room in _roomService.RoomDatas.Values)
            CheckUnlocks(room.ID, room.Level);
    }

    private void CheckUnlocks(int roomId, int level) =>
        _npcCollectionService.UnlockCheck(roomId, level, GetService<RankService>().Level);

    private void LoadTemplate(int npcId)
    {
        // TryAdd keeps a template that is already there, so a repeated event leaves the dictionary
        // as it was.
        if (_assetBlock!.LoadAsset<Template>(_npcCollectionService.GetData(npcId)?.info.prefabPath) is { } template)
            _npcPrefabs.TryAdd(npcId, template);
    }

    private readonly record struct CacheNpcInfo(Npc npc, double time);
}
