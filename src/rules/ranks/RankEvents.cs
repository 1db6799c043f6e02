namespace Lunor.Rules;

/// <summary>The casino rose a rank.</summary>
public sealed class RankUpgradeEventArgs : EventRecord<RankUpgradeEventArgs>
{
    public static RankUpgradeEventArgs Create() => Spawn();
}

/// <summary>The number of registered members grew.</summary>
public sealed class RegisterMemberChangeEventArgs : EventRecord<RegisterMemberChangeEventArgs>
{
    public static RegisterMemberChangeEventArgs Create() => Spawn();
}
