using System.Globalization;

namespace Lunor.Tournament;

/// <summary>The rules that the slot machine and the luck wheel share: levels, prices, and draws by weight.</summary>
public abstract class MachineService : GameService
{
    public const int SPIN_CONSUME_NUMBER = 5;

    private int[] _probabilities = [];

    /// <summary>The cells of the present machine, in order.</summary>
    public IEnumerable<MachineCell> Cells => GetCurrentMachineInfo()?.rewards.Select(CellOf) ?? [];

    protected abstract DataModelBase Model { get; }
    protected abstract ref int Level { get; }
    protected abstract List<string> Owed { get; }

    public override void Init() => _LoadProbabilities();

    /// <summary>The row of the present level; null when the table has none for it.</summary>
    public abstract MachineLevelInfo? GetCurLevelInfo();

    public abstract MachineInfo? GetCurrentMachineInfo();

    public abstract bool IsMaxLevel();

    public int GetUpgradeMachineLevelCount() => 0;

    public int GetSpinCost() =>
        SPIN_CONSUME_NUMBER - GetService<BuffService>().GetBuffValue(BuffType.SlotSpinCostReduce);

    /// <summary>Raises the level. The maximum and the price are the caller's to check.</summary>
    public void Upgrade()
    {
        var before = GetCurLevelInfo()?.machineLevel;
        Level++;
        SaveModel(Model);
        _LoadProbabilities();

        var after = GetCurLevelInfo()?.machineLevel;
        AnnounceUpgrade(isNewMachine: after != before);
        if (after is { } machineLevel)
            GameTrackUtil.DungeonMachineTrack(machineLevel);
    }

    /// <summary>What paid plays have drawn and not yet granted, or nothing.</summary>
    public RewardData? GetOwed() => Owed.Count == 0 ? null : RewardData.Create([.. Owed.Select(RewardItemData.Parse)]);

    /// <summary>Keeps a drawn prize on disk until it is granted, so that the game may end during the show.</summary>
    public void Owe(RewardData prize)
    {
        Owed.AddRange(prize.rewards.Select(LineOf));
        SaveModel(Model);
    }

    /// <summary>Called once what <see cref="GetOwed"/> gave has been granted.</summary>
    public void ForgetOwed()
    {
        Owed.Clear();
        SaveModel(Model);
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

    /// <summary>The reward line that <see cref="RewardItemData.Parse"/> reads back as the same item.</summary>
    private static string LineOf(RewardItemData item) =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{(int)item.itemType},{item.number},{item.userData1},{item.userData2}"
        );

    private void _LoadProbabilities()
    {
        if (GetCurrentMachineInfo() is not null)
            _probabilities = [.. Cells.Select(cell => cell.Probability)];
    }
}
