using static Lunor.Rules.GameResourceChangeEventArgs;

namespace Lunor.Rules;

/// <summary>The wallet: the one place where balances change. Each change is saved, announced and tracked.</summary>
public sealed class GameResourceService : GameService
{
    public const long StartingCash = 5000;

    private readonly OrderedDictionary<ResourceItemType, ResourceModelInfo> _items = [];
    private ResourceModel _resourceModel = null!;
    private GameResourceDataTable _resourceDataTable = null!;

    public override void Init()
    {
        _resourceDataTable = GetDataTable<GameResourceDataTable>();
        _resourceModel = GetGlobalModel<ResourceModel>();
        if (!_resourceModel.init)
            HandOutStartingBalances();

        // Of a type that a damaged save lists twice, the first entry counts.
        foreach (var entry in _resourceModel.resources)
            _items.TryAdd(entry.resourceItemType, entry);
    }

    public bool IsEnough(ResourceItemType itemType, long value) => GetResourceNumber(itemType) >= value;

    public long GetResourceNumber(ResourceItemType itemType) => Entry(itemType).itemNumber;

    /// <summary>The most that the wallet holds of a kind, or -1 for no limit.</summary>
    public long GetResourceCapacity(ResourceItemType itemType) => Entry(itemType).maximum;

    public GameResourceInfo? GetResourceInfo(ResourceItemType itemType) => _resourceDataTable.GetResourceInfo(itemType);

    /// <summary>Sets a capacity. A balance above it stays until the next earning.</summary>
    public void UpdateResourceCapacity(ResourceItemType resourceType, long resourceCapacity)
    {
        var entry = Entry(resourceType);
        if (entry.maximum == resourceCapacity)
            return;

        entry.maximum = resourceCapacity;
        SaveModel(_resourceModel);
        Announce(resourceType, OperationType.UpdateCapacity, resourceCapacity);
    }

    /// <summary>Adds as much as fits. Listeners hear the amount asked for, so a full vault still advances missions.</summary>
    public void EarnResource(ResourceItemType resourceType, long resourceNumber, ResourceTrackData trackData)
    {
        if (resourceNumber <= 0)
            return;

        var entry = Entry(resourceType);
        var sum = NumberUtil.SaturatingAdd(entry.itemNumber, resourceNumber);
        entry.itemNumber = entry.maximum < 0 ? sum : Math.Min(sum, entry.maximum);
        SaveBalances();
        Announce(resourceType, OperationType.EarnResource, resourceNumber);
        Track(trackData, ResourceTrackData.ResourceTrackType.Earn, resourceType, resourceNumber);
    }

    /// <summary>Pays in full or not at all. A price is taken through <see cref="Payout"/>, which alone calls this.</summary>
    internal bool ConsumeResource(ResourceItemType resourceType, long resourceNumber, ResourceTrackData trackData)
    {
        if (resourceNumber <= 0)
            return resourceNumber == 0;
        if (!_items.TryGetValue(resourceType, out var entry) || entry.itemNumber < resourceNumber)
            return false;

        entry.itemNumber -= resourceNumber;
        SaveBalances();
        Announce(resourceType, OperationType.ConsumeResource, resourceNumber);
        Track(trackData, ResourceTrackData.ResourceTrackType.Consume, resourceType, resourceNumber);
        return true;
    }

    /// <summary>Starts a new main map with a full vault of this size.</summary>
    public void ResetResource(long initCash)
    {
        if (Array.Find(_resourceModel.resources, entry => entry.resourceItemType == ResourceItemType.Cash) is { } cash)
            cash.itemNumber = cash.maximum = initCash;
        SaveModel(_resourceModel);
    }

    /// <summary>Starts a new tournament: its currencies are emptied, then the starting stakes paid in.</summary>
    public void ResetDungeonResource(long initCash, long slotsCoin)
    {
        foreach (var entry in _resourceModel.resources.Where(entry => IsTournamentKind(entry.resourceItemType)))
            (entry.itemNumber, entry.maximum) = (0, ResourceModelInfo.NoCapacity);

        EarnResource(ResourceItemType.DungeonCash, initCash, ResourceTrackData.None);
        EarnResource(ResourceItemType.DungeonGameCoin, slotsCoin, ResourceTrackData.None);
        SaveModel(_resourceModel);
    }

    private void HandOutStartingBalances()
    {
        _resourceModel.init = true;
        _resourceModel.resources =
        [
            new()
            {
                resourceItemType = ResourceItemType.Cash,
                itemNumber = StartingCash,
                maximum = StartingCash,
            },
            Empty(ResourceItemType.Gem),
            Empty(ResourceItemType.AdCoupon),
            Empty(ResourceItemType.Reputation),
            Empty(ResourceItemType.CashTime),
            Empty(ResourceItemType.ReputationTime),
        ];
    }

    private ResourceModelInfo Entry(ResourceItemType type) =>
        _items.TryGetValue(type, out var entry) ? entry : _items[type] = Empty(type);

    private void SaveBalances()
    {
        _resourceModel.resources = [.. _items.Values];
        SaveModel(_resourceModel);
    }

    private void Announce(ResourceItemType type, OperationType operation, long number)
    {
        FireEvent(GameResourceRefreshEventArgs.Create(type));
        FireEvent(GameResourceChangeEventArgs.Create(type, operation, number));
    }

    private static void Track(
        ResourceTrackData source,
        ResourceTrackData.ResourceTrackType trackType,
        ResourceItemType type,
        long number
    ) =>
        GameTrackUtil.ResourceTrack(
            source with
            {
                trackType = trackType,
                resType = type,
                quantity = unchecked((int)number),
            }
        );

    private static ResourceModelInfo Empty(ResourceItemType type) =>
        new() { resourceItemType = type, maximum = ResourceModelInfo.NoCapacity };

    private static bool IsTournamentKind(ResourceItemType type) =>
        type is >= ResourceItemType.DungeonCash and <= ResourceItemType.BuildBlueprint;
}
