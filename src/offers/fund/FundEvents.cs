namespace Lunor.Offers;

/// <summary>A step of the growth fund was claimed.</summary>
public sealed class FundClaimEvent : EventRecord<FundClaimEvent>
{
    public static FundClaimEvent Create() => Spawn();
}

/// <summary>The growth fund was bought.</summary>
public sealed class FundVipActiveEventArgs : EventRecord<FundVipActiveEventArgs>
{
    public static FundVipActiveEventArgs Create() => Spawn();
}
