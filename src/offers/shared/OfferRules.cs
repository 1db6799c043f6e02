namespace Lunor.Offers;

/// <summary>Answers what the rules ask of the offers.</summary>
public sealed class OfferRules : IOfferRules
{
    public INoAds NoAds => KelFrameworkEntry.RequireService<NoAdService>();

    public void CollectFundGems() => KelFrameworkEntry.RequireService<FundService>().CollectAvailableGems();
}
