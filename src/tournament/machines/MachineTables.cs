namespace Lunor.Tournament;

/// <summary>An upgrade level of a tournament's machine.</summary>
public class MachineLevelInfo
{
    public int level;

    /// <summary>The price of the level after this one.</summary>
    public long cashCost;
    public int machineLevel;
}

/// <summary>One look of a machine, with its own prizes.</summary>
public class MachineInfo
{
    public int level;

    /// <summary>The reward id of each cell.</summary>
    public int[] rewards = [];
    public string mod = "";
    public string machineView = "";
}

/// <summary>A cell of the slot machine, or a segment of the wheel. Its weight is per mille.</summary>
public readonly record struct MachineCell(int RewardId, string Reward, int Probability);
