namespace Lunor.Offers;

/// <summary>The showcase of customers was restocked.</summary>
public sealed class GemBuyCustomerChangeEventArgs : EventRecord<GemBuyCustomerChangeEventArgs>
{
    public static GemBuyCustomerChangeEventArgs Create() => Spawn();
}

/// <summary>The customer in this slot of the showcase was bought.</summary>
public sealed class GemBuyCustomerStatusChangeEventArgs : EventRecord<GemBuyCustomerStatusChangeEventArgs>
{
    public int Index { get; private set; }

    public static GemBuyCustomerStatusChangeEventArgs Create(int index)
    {
        var record = Spawn();
        record.Index = index;
        return record;
    }
}
