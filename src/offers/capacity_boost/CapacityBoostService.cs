namespace Lunor.Offers;

/// <summary>Whether the bigger vault is owned.</summary>
public sealed class CapacityBoostModel : DataModelBase
{
    public bool capacityBoost;
}

/// <summary>The bigger vault, which is bought once for every map.</summary>
public sealed class CapacityBoostService : GameService
{
    private CapacityBoostModel _capacityBoostModel = null!;

    public bool HasCapacityBoost => _capacityBoostModel.capacityBoost;

    public override void Init() => _capacityBoostModel = GetGlobalModel<CapacityBoostModel>();

    public void UpdateStatus(bool status)
    {
        _capacityBoostModel.capacityBoost = status;
        SaveModel(_capacityBoostModel);
        FireEvent(CapacityBoostAcquiredEventArgs.Create());
    }
}
