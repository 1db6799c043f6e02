namespace Lunor.Offers;

/// <summary>The double-member offer changed state.</summary>
public sealed class DoubleMemberStateChangeEventArgs : EventRecord<DoubleMemberStateChangeEventArgs>
{
    public static DoubleMemberStateChangeEventArgs Create() => Spawn();
}
