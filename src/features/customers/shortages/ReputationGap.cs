namespace Lunor.Features;

/// <summary>How far the wallet is from a customer's next level right now, in reputation, capsules and gems.</summary>
public readonly record struct ReputationGap(NpcData Customer, ResourceItemType Reputation = ResourceItemType.Reputation)
{
    private const int MinutesPerCapsule = 5;
    private const int GemsPerMinute = 10;

    /// <summary>The reputation that one capsule holds.</summary>
    public static long CapsuleWorth => (long)PerMinute * MinutesPerCapsule;
    public static long CapsulesHeld => Wallet.GetResourceNumber(ResourceItemType.ReputationTime);

    public long Lack => Customer.GetUpgradeExp() - Wallet.GetResourceNumber(Reputation);
    public long CapsulesNeeded => (Lack + CapsuleWorth - 1) / CapsuleWorth;

    /// <summary>What would still be missing with every capsule opened.</summary>
    public long BeyondCapsules => Lack - CapsulesHeld * CapsuleWorth;
    public int Gems => BeyondCapsules > 0 ? (int)((float)BeyondCapsules / PerMinute * GemsPerMinute) + 1 : 0;

    private static int PerMinute => KelFrameworkEntry.RequireService<RoomService>().ExpectReputation;
    private static GameResourceService Wallet => KelFrameworkEntry.RequireService<GameResourceService>();
}
