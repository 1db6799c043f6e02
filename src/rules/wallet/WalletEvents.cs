namespace Lunor.Rules;

/// <summary>The counters of a resource are out of date.</summary>
public sealed class GameResourceRefreshEventArgs : EventRecord<GameResourceRefreshEventArgs>
{
    public ResourceItemType ItemType { get; private set; }

    public static GameResourceRefreshEventArgs Create(ResourceItemType itemType)
    {
        var record = Spawn();
        record.ItemType = itemType;
        return record;
    }
}

/// <summary>The wallet changed. The number is the amount asked for, or the new capacity.</summary>
public sealed class GameResourceChangeEventArgs : EventRecord<GameResourceChangeEventArgs>
{
    public enum OperationType
    {
        EarnResource,
        ConsumeResource,
        UpdateCapacity,
    }

    public ResourceItemType Item { get; private set; }
    public OperationType Operation { get; private set; }
    public long ResourceNumber { get; private set; }

    public static GameResourceChangeEventArgs Create(
        ResourceItemType item,
        OperationType operation,
        long resourceNumber
    )
    {
        var record = Spawn();
        record.Item = item;
        record.Operation = operation;
        record.ResourceNumber = resourceNumber;
        return record;
    }
}
