/*
 * Serves the wheel's data: its level, its prize rows and its draw. Init sets the tables and the
 * model before it calls base.Init, because the Model, Level and Owed overrides read that model. A
 * play takes a segment index from RandomRewardsByProbability, and GetRewards turns it into a
 * prize.
 */
namespace Lunor.Tournament;

/// <summary>The second tournament's machine: a wheel that is turned once for each play, whatever the stake.</summary>
public sealed class LuckWheelService : MachineService
{
    private LuckWheelDataTable _rouletteDataTable = null!;
    private LuckWheelRewardDataTable _rewardDataTable = null!;
    private LuckWheelMachineDataTable _machineDataTable = null!;
    private LuckWheelModel _rouletteModel = null!;

    protected override DataModelBase Model => _rouletteModel;
    protected override ref int Level => ref _rouletteModel.level;
    protected override List<string> Owed => _rouletteModel.owed;

    public override void Init()
    {
        _rouletteDataTable = GetDataTable<LuckWheelDataTable>();
        _rewardDataTable = GetDataTable<LuckWheelRewardDataTable>();
        _machineDataTable = GetDataTable<LuckWheelMachineDataTable>();
        _rouletteModel = GetLocalModel<LuckWheelModel>();
        base.Init();
    }

    public override LuckWheelInfo? GetCurLevelInfo() => _rouletteDataTable.values.GetValueOrDefault(Level);

    /// <summary>
    /// A missing level row and a missing machine row both give null.
    /// </summary>
    public override LuckWheelMachineInfo? GetCurrentMachineInfo() =>
        GetCurLevelInfo() is { } level ? _machineDataTable.values.GetValueOrDefault(level.machineLevel) : null;

    /// <summary>
    /// The row count stands for the top level, which holds while the keys run from 1 without gaps.
    /// </summary>
    public override bool IsMaxLevel() => Level >= _rouletteDataTable.values.Count;

    public LuckWheelRewardInfo? GetRewardInfo(int id) => _rewardDataTable.values.GetValueOrDefault(id);

    public int RandomRewardsByProbability()
    {
        FireEvent(LuckWheelSpinEventArgs.Create(1));
        return Draw();
    }

    public RewardData GetRewards(int hitIndex, int multiplier, List<int> rewardIds)
    {
        var prize = PrizeAt(hitIndex, rewardIds);
        // The stake raises the amount, not the number of entries: 20 of an item at stake 3 becomes
        // one entry of 60.
        prize.number *= multiplier;
        return RewardData.Create(prize);
    }

    /// <summary>
    /// An id without a row gives a default cell instead of throwing.
    /// </summary>
    protected override MachineCell CellOf(int rewardId) =>
        GetRewardInfo(rewardId) is { } row ? new(rewardId, row.reward, row.probability) : default;

    protected override void AnnounceUpgrade(bool isNewMachine)
    {
        if (isNewMachine)
            FireEvent(LuckWheelMachineUpgradeEventArgs.Create());
        FireEvent(LuckWheelLevelUpgradeEventArgs.Create());
    }
}
