/*
 * Joins the customer table with the saved model and keeps the lists that draws and marketing work
 * from. Init chooses tables and model, then Prepare builds one NpcData per row and derives the
 * unlocked, collected and advertised lists. Each NpcData holds the model's own entry, so a change
 * made through it is a change to the model, and Save stores it. Later changes come in through
 * UnlockCheck, the upgrade methods and AddNpcCount, which also renew the lists they affect or fire
 * the matching event.
 */
namespace Lunor.Rules;

/// <summary>The customer collection of the current map: who is unlocked, collected and advertised.</summary>
public sealed partial class NpcCollectionService : GameService
{
    private readonly Dictionary<int, NpcData> _allNpc = [];
    /// <summary>
    /// Ids by rarity, collected or not; random draws and gifts pick from these two lists.
    /// </summary>
    private readonly List<int> _unlockNormalNpcs = [];
    private readonly List<int> _unlockRareNpcs = [];
    private NpcCollectionDataTable _npcCollectionDataTable = null!;
    private NpcMatDataTable _npcMatDataTable = null!;
    private NpcCollectionModel _npcCollectionModel = null!;

    /// <summary>The tutorial has introduced the collection.</summary>
    public bool Active => _npcCollectionModel.active;
    public NpcData[] AllNpc => [.. _allNpc.Values];
    public int AllNpcCount => _allNpc.Count;
    public int NpcActiveCount => _unlockNormalNpcs.Count + _unlockRareNpcs.Count;
    public int NpcCollectCount => OrderedCollectedNpcs.Count;

    /// <summary>The collected customers, the highest bet first as of the last copy that arrived.</summary>
    public List<NpcData> OrderedCollectedNpcs { get; private set; } = [];

    private static RoomService Rooms => KelFrameworkEntry.RequireService<RoomService>();

    public override void Init()
    {
        base.Init();
        _npcCollectionDataTable = GetDataTable<NpcCollectionDataTable>() ?? new();
        _npcMatDataTable = GetDataTable<NpcMatDataTable>() ?? new();
        _npcCollectionModel = CurrentMap.Is(SceneType.MainLevel)
            ? GetGlobalModel<NpcCollectionModel>()
            : GetGlobalModel<DungeonNpcModel>();
    }

    public override void Prepare()
    {
        var lastMap = CurrentMap.Is(SceneType.MainLevel)
            ? KelFrameworkEntry.RequireService<MainLevelService>().CurLevel
            : int.MaxValue;
        // On a main map, rows of maps beyond the current level are left out, so GetData returns
        // null for them. Elsewhere int.MaxValue lets every row in.
        foreach (var row in _npcCollectionDataTable.Values.Values.Where(row => row.map <= lastMap))
        {
            var npc = _allNpc[row.id] = new NpcData(row, _npcCollectionModel.GetModelData(row.id));
            if (npc.modelInfo is not null)
                ListAsUnlocked(npc);
        }
        OrderCollected();
        // Needs _allNpc filled, because it looks up each slot's customer there.
        _UpdateMarketingNpcs();
    }

    public NpcData? GetData(int npcId) => _allNpc.GetValueOrDefault(npcId);

    public bool CollectedNpc(int npcId) => GetData(npcId) is { IsCollected: true };

    public int[] GetCollectedNpc() => [.. OrderedCollectedNpcs.Select(npc => npc.Id)];

    public List<NpcData> GetRoomNpcDatas(RoomType roomType) =>
        OrderedCollectedNpcs.FindAll(npc => npc.Prefers(roomType));

    public bool HasCanUpdateNpc() => OrderedCollectedNpcs.Exists(npc => npc.CanUpgrade());

    public string GetCurNpcMat() =>
        _npcMatDataTable.values.GetValueOrDefault(KelFrameworkEntry.CurrentScene)?.mat ?? "";

    public void ActiveService()
    {
        _npcCollectionModel.active = true;
        Save();
        FireEvent(ActiveServiceEventArgs.Create());
    }

    /// <summary>Unlocks whoever waited for this room at this level, at the rank <paramref name="star"/>.</summary>
    public void UnlockCheck(int roomId, int level, int star)
    {
        // Setting modelInfo takes the customer out of this filter, so a later call does not unlock
        // or announce the same one again.
        foreach (var npc in _allNpc.Values.Where(npc => npc.modelInfo is null && IsMet(npc.info)))
        {
            npc.modelInfo = _npcCollectionModel.UnlockNpc(npc.Id);
            ListAsUnlocked(npc);
            FireEvent(UnlockNewNpcEventArgs.Create(npc.Id));
        }
        Save();

        bool IsMet(NpcCollectionInfo row)
        {
            // The rank is needed in every case. Without a condition it is enough; otherwise the
            // room must be the required one, at the required level or higher.
            if (star < row.unlockCasinoLevel)
                return false;
            if (string.IsNullOrEmpty(row.unlockCondition))
                return true;

            var require = RoomRequire.Parse(row.unlockCondition, '-');
            return roomId == require.requireId && level >= require.level;
        }
    }

    public void UpgradeNpcLevel(int npcId)
    {
        // False for an unknown id or a customer at the level cap, and then nothing is saved or
        // announced.
        if (GetData(npcId)?.UpgradeLevel() == true)
            AnnounceUpgrade(npcId);
    }

    public void UpgradeNpcStar(int npcId)
    {
        if (GetData(npcId)?.UpgradeStar() == true)
            AnnounceUpgrade(npcId);
    }

    public void AddNpcCount(int npcId, int count)
    {
        if (count < 1 || GetData(npcId) is not { } npc)
            return;

        npc.AddCount(count);
        // The first copy makes a customer collected, so the list has to be rebuilt after AddCount.
        OrderCollected();
        Save();
    }

    /// <summary>Starts a tournament with all of its customers collected and advertised.</summary>
    public void ResetDungeonNpcData()
    {
        var model = _npcCollectionModel;
        // Index and entries must both be emptied before the loop: UnlockNpc returns null for an id
        // it still finds, and the level could not be set. This clears whichever model Init chose,
        // so it belongs on a tournament map. NpcData objects that already exist keep their old
        // entries until Prepare builds new ones.
        model.Clean();
        model.marketingNpcs = [.. _npcCollectionDataTable.Values.Keys];
        model.orginMarketingNpcs = [];
        model.npcs = [];
        model.active = true;
        foreach (var npcId in model.marketingNpcs)
            model.UnlockNpc(npcId)!.level = 1;
        Save();
    }

    private void ListAsUnlocked(NpcData npc)
    {
        // Any other rarity joins neither list: it is missing from NpcActiveCount and random picks,
        // but BonusNpc can still give it.
        if (npc.info.rare == 0)
            _unlockNormalNpcs.Add(npc.Id);
        else if (npc.info.rare == 1)
            _unlockRareNpcs.Add(npc.Id);
    }

    /// <summary>
    /// Builds a new list instead of sorting the old one, so a caller that kept the earlier list
    /// does not see it change. Equal bets stay in the order of _allNpc.
    /// </summary>
    private void OrderCollected() =>
        OrderedCollectedNpcs = [.. _allNpc.Values.Where(npc => npc.IsCollected).OrderByDescending(npc => npc.Chip)];

    private void AnnounceUpgrade(int npcId)
    {
        Save();
        FireEvent(NpcUpgradeEvent.Create(npcId));
    }

    private void Save() => SaveModel(_npcCollectionModel);
}
