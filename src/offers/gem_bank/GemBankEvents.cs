namespace Lunor.Offers;

/// <summary>The gem bank opened.</summary>
public sealed class GemBankActiveEventArgs : EventRecord<GemBankActiveEventArgs>
{
    public static GemBankActiveEventArgs Create() => Spawn();
}

/// <summary>Gems went into the bank; 0 when it was emptied.</summary>
public sealed class GemBankChangeEventArgs : EventRecord<GemBankChangeEventArgs>
{
    public int AddNumber { get; private set; }

    public static GemBankChangeEventArgs Create(int addNumber)
    {
        var record = Spawn();
        record.AddNumber = addNumber;
        return record;
    }
}
