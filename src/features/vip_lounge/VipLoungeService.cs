namespace Lunor.Features;

/// <summary>The lounge's levels and its stock of gold chips. It neither takes nor grants anything itself.</summary>
public sealed partial class VipLoungeService : GameService
{
    /// <summary>The unlock level of a slot that no level unlocks.</summary>
    public const int NeverUnlocked = 10_000;

    private readonly List<int> _reqUnlockLvls = [];
    private VipLoungeDataTable? _vipLoungeDataTable;
    private VipLoungeOrderDataTable? _vipLoungeOrderDataTable;
    private VipLoungeModel _vipLoungeModel = null!;

    /// <summary>This map has a lounge.</summary>
    public bool HasData => _vipLoungeDataTable is not null;
    public VipLoungeInfo? CurrLvlInfo => _vipLoungeDataTable?.GetInfoByLevel(Level);
    public VipLoungeInfo? PrevLvlInfo => _vipLoungeDataTable?.GetInfoByLevel(Level - 1);
    public VipLoungeInfo? NextLvlInfo => _vipLoungeDataTable?.GetInfoByLevel(Level + 1);
    public ulong LastProdTime => _vipLoungeModel.lastProdTime;

    /// <summary>Milliseconds carried towards the next chip.</summary>
    public float ProdDuration => _vipLoungeModel.prodDuration;
    public int GoldChips => _vipLoungeModel.currGoldChips;
    public int Level => _vipLoungeModel.currLvl;

    public override void Init()
    {
        _vipLoungeDataTable = GetDataTable<VipLoungeDataTable>();
        _vipLoungeOrderDataTable = GetDataTable<VipLoungeOrderDataTable>();
        _vipLoungeModel = GetLocalModel<VipLoungeModel>();
    }

    /// <summary>A new lounge opens with a full stock.</summary>
    public void FixData()
    {
        if (!HasData)
            return;
        if (LastProdTime == 0)
        {
            _vipLoungeModel.lastProdTime = TimeUtil.GetTimeStamp();
            if (CurrLvlInfo is not { } level)
                return;
            _vipLoungeModel.currGoldChips = level.goldChipsCapacity;
        }
        _vipLoungeModel.currGoldChips = Math.Max(0, GoldChips);
        Save();
    }

    /// <summary>Works out the level at which each slot unlocks.</summary>
    public void LoadData()
    {
        _reqUnlockLvls.Clear();
        for (var level = 1; level <= _vipLoungeDataTable?.values.Count; level++)
            if (_vipLoungeDataTable.GetInfoByLevel(level)?.slotCount > _reqUnlockLvls.Count)
                _reqUnlockLvls.Add(level);
    }

    public int GetUnlockLevelForSlot(int slotIndex) =>
        slotIndex >= 0 && slotIndex < _reqUnlockLvls.Count ? _reqUnlockLvls[slotIndex] : NeverUnlocked;

    /// <summary>The caller has paid.</summary>
    public void Upgrade()
    {
        if (NextLvlInfo is not { } next)
            return;
        _vipLoungeModel.UpgLvl();
        Save();
        FireEvent(VipLoungeUpgradeEventArgs.Create(next));
    }

    /// <summary>Produces chips and completes orders for the time from <paramref name="lastCalcTime"/> to now.</summary>
    public void SyncProdDuration(ulong lastCalcTime)
    {
        var now = TimeUtil.GetTimeStamp();
        if (CurrLvlInfo is not { } level || now <= lastCalcTime)
            return;

        var elapsed = (long)(now - lastCalcTime) * 1000 + _vipLoungeModel.prodDuration;
        var (produced, carried) = Math.DivRem(elapsed, level.prodDuration);
        var total = GoldChips + produced;
        _vipLoungeModel.lastProdTime = now;
        (_vipLoungeModel.currGoldChips, _vipLoungeModel.prodDuration) =
            total < level.goldChipsCapacity ? ((int)total, (int)carried) : (level.goldChipsCapacity, 0);
        CompleteOrders(now);
        Save();
        if (produced > 0)
            FireEvent(VipLoungeGoldChipsUpdateEventArgs.Create());
    }

    /// <summary>Empties the stock. The caller has granted it.</summary>
    public void ClaimGoldChips()
    {
        if (GoldChips <= 0)
            return;
        _vipLoungeModel.currGoldChips = 0;
        Save();
        FireEvent(VipLoungeGoldChipsUpdateEventArgs.Create());
    }

    private void Save() => SaveModel(_vipLoungeModel);
}
