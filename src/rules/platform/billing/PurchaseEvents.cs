namespace Lunor.Rules;

/// <summary>The store is ready to sell.</summary>
public sealed class PurchaseInitCompleteEventArgs : EventRecord<PurchaseInitCompleteEventArgs>
{
    public static PurchaseInitCompleteEventArgs Create() => Spawn();
}

/// <summary>A product was bought or restored, and granted.</summary>
public sealed class PurchaseSuccessEventArgs : EventRecord<PurchaseSuccessEventArgs>
{
    public string ProductId { get; private set; } = "";

    public static PurchaseSuccessEventArgs Create(string productId)
    {
        var record = Spawn();
        record.ProductId = productId;
        return record;
    }
}
