namespace Lunor.Game;

/// <summary>The sounds of a blast, when its icons appear and when they land. Other kinds sound like gems.</summary>
public static class RewardDefine
{
    public static readonly IReadOnlyDictionary<RewardItemType, string> BLAST_CREATE_AUDIO_CLIP = Sounds("get");
    public static readonly IReadOnlyDictionary<RewardItemType, string> BLAST_DESTROY_AUDIO_CLIP = Sounds("collect");

    private static Dictionary<RewardItemType, string> Sounds(string moment)
    {
        return new()
        {
            [RewardItemType.Cash] = Sound("cash"),
            [RewardItemType.Gem] = Sound("gem"),
            [RewardItemType.AdCoupon] = Sound("gem"),
            [RewardItemType.Reputation] = Sound("gem"),
            [RewardItemType.CashTime] = Sound("capsule"),
            [RewardItemType.ReputationTime] = Sound("capsule"),
        };

        string Sound(string thing) => $"Assets/Game/Audios/DecompressOnLoad/ui_{moment}_{thing}.wav";
    }
}
