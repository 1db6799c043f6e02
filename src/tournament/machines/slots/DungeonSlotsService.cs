/*
 * Serves the slot machine's data: its level, its prize rows and its draws. Init sets the tables
 * and the model before it calls base.Init, because the Model, Level and Owed overrides read that
 * model. RandomRewardsByProbability returns cell indexes, and GetRewards turns them into prizes.
 */
namespace Lunor.Tournament;

/// <summary>The first tournament's machine: a ring of cells, of which a play draws one or three.</summary>
public sealed class DungeonSlotsService : MachineService
{
    private DungeonSlotsRewardDataTable _slotsRewardDataTable = null!;
    private DungeonSlotsMachineDataTable _slotsMachineDataTable = null!;
    private DungeonSlotsLevelDataTable _slotsLevelDataTable = null!;
    private DungeonSlotsModel _slotsModel = null!;

    protected override DataModelBase Model => _slotsModel;
    protected override ref int Level => ref _slotsModel.level;
    protected override List<string> Owed => _slotsModel.owed;

    public override void Init()
    {
        _slotsRewardDataTable = GetDataTable<DungeonSlotsRewardDataTable>();
        _slotsMachineDataTable = GetDataTable<DungeonSlotsMachineDataTable>();
        _slotsLevelDataTable = GetDataTable<DungeonSlotsLevelDataTable>();
        _slotsModel = GetLocalModel<DungeonSlotsModel>();
        base.Init();
    }

    public override DungeonSlotsLevelInfo GetCurLevelInfo()
    {
        // Level is a ref into the model, so the clamped value is written back: with 30 rows, a
        // stored 35 becomes 30.
        Level = Math.Min(Level, _slotsLevelDataTable.values.Count);
        return _slotsLevelDataTable.values[Level - 1];
    }

    public override DungeonSlotsMachineInfo? GetCurrentMachineInfo() =>
        _slotsMachineDataTable.values.GetValueOrDefault(GetCurLevelInfo().machineLevel);

    /// <summary>
    /// This reads the last row's level while GetCurLevelInfo counts rows; they agree as long as row
    /// i holds level i + 1.
    /// </summary>
    public override bool IsMaxLevel() => Level == _slotsLevelDataTable.values[^1].level;

    public DungeonSlotsRewardInfo? GetRewardInfo(int id) => _slotsRewardDataTable.values.GetValueOrDefault(id);

    /// <summary>The cells of so many independent draws.</summary>
    public int[] RandomRewardsByProbability(int number)
    {
        // The draws are independent, so an index can come up twice, and the hits keep the order of
        // the draws.
        int[] hits = [.. Enumerable.Range(0, number).Select(_ => Draw())];
        FireEvent(DungeonSlotsSpinEventArgs.Create(number));
        return hits;
    }

    public RewardData GetRewards(int[] hitIndexes, List<int> rewardIds) =>
        RewardData.Create(Array.ConvertAll(hitIndexes, hit => PrizeAt(hit, rewardIds)));

    protected override MachineCell CellOf(int rewardId) =>
        GetRewardInfo(rewardId) is { } row ? new(rewardId, row.rewards, row.probability) : default;

    protected override void AnnounceUpgrade(bool isNewMachine)
    {
        // A new machine fires both events, its own first; a plain level fires just the second.
        if (isNewMachine)
            FireEvent(DungeonSlotsMachineUpgradeEventArgs.Create());
        FireEvent(DungeonSlotsLevelUpgradeEventArgs.Create());
    }
}
