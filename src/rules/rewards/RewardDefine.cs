namespace Lunor.Rules;

/// <summary>The sounds of a blast, when its icons appear and when they land. Other kinds sound like gems.</summary>
public static class RewardDefine
{
    public static readonly IReadOnlyDictionary<RewardItemType, string> BLAST_CREATE_AUDIO_CLIP = ByKind(
        Sounds.GetCash,
        Sounds.GetGem,
        Sounds.GetCapsule
    );

    public static readonly IReadOnlyDictionary<RewardItemType, string> BLAST_DESTROY_AUDIO_CLIP = ByKind(
        Sounds.CollectCash,
        Sounds.CollectGem,
        Sounds.CollectCapsule
    );

    private static Dictionary<RewardItemType, string> ByKind(string cash, string gem, string capsule) =>
        new()
        {
            [RewardItemType.Cash] = cash,
            [RewardItemType.Gem] = gem,
            [RewardItemType.AdCoupon] = gem,
            [RewardItemType.Reputation] = gem,
            [RewardItemType.CashTime] = capsule,
            [RewardItemType.ReputationTime] = capsule,
        };
}
