namespace Lunor.Offers;

/// <summary>The monthly gems were bought.</summary>
public sealed class DailyGemPackActiveEventArgs : EventRecord<DailyGemPackActiveEventArgs>
{
    public static DailyGemPackActiveEventArgs Create() => Spawn();
}

/// <summary>The monthly gems were bought or claimed.</summary>
public sealed class DailyGemPackEventArgs : EventRecord<DailyGemPackEventArgs>
{
    public static DailyGemPackEventArgs Create() => Spawn();
}
