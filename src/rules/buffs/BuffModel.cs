namespace Lunor.Rules;

/// <summary>What a bonus applies to. Its values are percent points.</summary>
public enum BuffType
{
    RevenueAddRatio,
    VaultCapacityAddRatio,
    AutoCollectCash,
    AdFastBrowse,
    RevenueAddRatioExtra,
    UpgradeCostReduceRatio,
    SlotExtraChanceRatio,
    SlotExpAddRatio,
    SlotSpinCostReduce,
    MemberRegistrationRatio,
}

/// <summary>The bonuses in force, in the order they were first set.</summary>
public sealed class BuffModel : DataModelBase
{
    public BuffModelInfo[] buffs = [];
}

/// <summary>The one bonus that a source holds.</summary>
public sealed class BuffModelInfo
{
    public string buffSource = "";
    public int buffType;
    public int buffValue;
}
