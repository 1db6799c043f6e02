namespace Lunor.Rules;

/// <summary>How offers take gems and hand over their goods.</summary>
public static class Payout
{
    /// <summary>The source that goods bought in the store are reported under.</summary>
    public const string Purchase = "purchase";

    /// <summary>Grants one item, whose icons burst from the middle of the screen.</summary>
    public static void Blast(RewardItemType kind, long number, string source, string shopDescription = "") =>
        KelFrameworkEntry
            .GetManager<RewardMgr>()
            .RewardItems(
                RewardData.BlastReward(kind, number, KelFrameworkEntry.UI.CurrentCanvas.Position),
                RewardTrackData.From(source, shopDescription)
            );

    /// <summary>Takes a price in gems, or offers more of them to a player who has too few.</summary>
    public static bool TryCharge(long gems, string source)
    {
        var wallet = KelFrameworkEntry.RequireService<GameResourceService>();
        if (wallet.ConsumeResource(ResourceItemType.Gem, gems, ResourceTrackData.From(source)))
            return true;

        Answer<IShortage>.Get.Gems();
        return false;
    }

    /// <summary>Takes a price in gems or cash, or offers more of what is lacking.</summary>
    public static bool TryPay(ResourceItemType kind, long price, string source)
    {
        if (kind == ResourceItemType.Gem)
            return TryCharge(price, source);
        var wallet = KelFrameworkEntry.RequireService<GameResourceService>();
        if (wallet.ConsumeResource(kind, price, ResourceTrackData.From(source)))
            return true;

        if (kind == ResourceItemType.Cash)
            Answer<IShortage>.Get.Cash();
        return false;
    }
}
