namespace Lunor.Rules;

/// <summary>How every price is taken, and how offers hand over their goods.</summary>
public static class Payout
{
    /// <summary>The source that goods bought in the store are reported under.</summary>
    public const string Purchase = "purchase";

    /// <summary>The source of a payment that is not reported on its own.</summary>
    public const string Unreported = "";

    /// <summary>Grants one item, whose icons burst from the middle of the screen.</summary>
    public static void Blast(RewardItemType kind, long number, string source, string shopDescription = "") =>
        KelFrameworkEntry
            .GetManager<RewardMgr>()
            .RewardItems(
                RewardData.BlastReward(kind, number, KelFrameworkEntry.UI.CurrentCanvas.Position),
                RewardTrackData.From(source, shopDescription)
            );

    /// <summary>
    /// Takes a price in full or not at all, and shows nothing when it falls short: for a price whose shortage is
    /// answered by its caller, or by nothing.
    /// </summary>
    public static bool TrySpend(ResourceItemType kind, long price, string source)
    {
#pragma warning disable RS0030 // The one call that charges the wallet.
        return KelFrameworkEntry
            .RequireService<GameResourceService>()
            .ConsumeResource(kind, price, ResourceTrackData.From(source));
#pragma warning restore RS0030
    }

    /// <summary>Takes a price in gems, or offers more of them to a player who has too few.</summary>
    public static bool TryCharge(long gems, string source)
    {
        if (TrySpend(ResourceItemType.Gem, gems, source))
            return true;

        Answer<IShortage>.Get.Gems();
        return false;
    }

    /// <summary>Takes a price in gems or cash, or offers more of what is lacking.</summary>
    public static bool TryPay(ResourceItemType kind, long price, string source)
    {
        if (kind == ResourceItemType.Gem)
            return TryCharge(price, source);
        if (TrySpend(kind, price, source))
            return true;

        if (kind == ResourceItemType.Cash)
            Answer<IShortage>.Get.Cash();
        return false;
    }
}
