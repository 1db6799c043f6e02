namespace Lunor.Offers;

/// <summary>Answers what the rules ask of the offers.</summary>
public sealed class OfferRules : IOfferRules
{
    public bool IsNoAd => KelFrameworkEntry.RequireService<NoAdService>().IsNoAd;

    public void CollectFundGems() => KelFrameworkEntry.RequireService<FundService>().CollectAvailableGems();
}
