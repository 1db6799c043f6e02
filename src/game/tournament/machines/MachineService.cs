namespace Lunor.Game;

/// <summary>The rules that the slot machine and the luck wheel share: levels, prices, and draws by weight.</summary>
public abstract class MachineService : GameService
{
    public const int SPIN_CONSUME_NUMBER = 5;

    private int[] _probabilities = [];

    /// <summary>The cells of the present machine, in order.</summary>
    public IEnumerable<MachineCell> Cells => GetCurrentMachineInfo()?.rewards.Select(CellOf) ?? [];

    protected abstract DataModelBase Model { get; }
    protected abstract ref int Level { get; }

    public override void Init() => _LoadProbabilities();

    public abstract MachineLevelInfo GetCurLevelInfo();

    public abstract MachineInfo? GetCurrentMachineInfo();

    public abstract bool IsMaxLevel();

    public int GetUpgradeMachineLevelCount() => 0;

    public int GetSpinCost() =>
        SPIN_CONSUME_NUMBER - GetService<BuffService>().GetBuffValue(BuffType.SlotSpinCostReduce);

    /// <summary>Raises the level. The maximum and the price are the caller's to check.</summary>
    public void Upgrade()
    {
        var before = GetCurLevelInfo().machineLevel;
        Level++;
        SaveModel(Model);
        _LoadProbabilities();

        var after = GetCurLevelInfo().machineLevel;
        AnnounceUpgrade(isNewMachine: after != before);
        GameTrackUtil.DungeonMachineTrack(after);
    }

    public void ResetData()
    {
        Level = 1;
        SaveModel(Model);
    }

    /// <summary>A reward with no row weighs nothing.</summary>
    protected abstract MachineCell CellOf(int rewardId);

    protected abstract void AnnounceUpgrade(bool isNewMachine);

    protected int Draw() => RandomUtil.Rand(_probabilities);

    protected RewardItemData PrizeAt(int cellIndex, List<int> rewardIds)
    {
        var cell = CellOf(GetCurrentMachineInfo()!.rewards[cellIndex]);
        rewardIds.Add(cell.RewardId);
        return RewardItemData.Parse(cell.Reward);
    }

    private void _LoadProbabilities()
    {
        if (GetCurrentMachineInfo() is not null)
            _probabilities = [.. Cells.Select(cell => cell.Probability)];
    }
}
