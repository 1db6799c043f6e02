/*
 * Sells one growth fund per map and lays out the member counts at which it pays gems. The list of
 * funds feeds both the store products and the tables, and both take the product id from the fund
 * itself, so they agree.
 */
namespace Lunor.Content;

/// <summary>Each map's growth fund.</summary>
public sealed class Funds : ITableSource, IProductSource
{
    private const int Milestones = 10;

    /// <summary>Members come faster as a resort grows, so the milestones draw apart.</summary>
    private const double Steepness = 1.5;

    private static readonly Fund[] All =
    [
        new(Map: 1, Cents: 499, Members: new(5, 150), FirstGems: 100),
        new(Map: 2, Cents: 999, Members: new(10, 300), FirstGems: 200),
        new(Map: 3, Cents: 1499, Members: new(15, 500), FirstGems: 300),
    ];

    public IEnumerable<BillingProductInfo> Products =>
        All.Select(fund => StoreProducts.Once(fund.ProductId, $"Growth Fund {fund.Map}", fund.Cents));

    public void Register(TableRegistry tables)
    {
        // Keyed by map, so a second fund for the same map would make ToDictionary throw.
        tables.Add(
            new FundDataTable
            {
                values = All.ToDictionary(
                    fund => fund.Map,
                    fund => new FundInfo { map = fund.Map, productId = fund.ProductId }
                ),
            }
        );
        foreach (var fund in All)
            tables.Add(
                new FundRewardDataTable { values = MilestonesOf(fund) },
                ResortBalance.Of(fund.Map).Tuning.Scene
            );
    }

    private static FundRewardInfo[] MilestonesOf(Fund fund)
    {
        // The power bends an even spacing: at n = 4 the share of the way is (3 / 9) ^ 1.5, about
        // 0.19 instead of 0.33, so early milestones lie close together.
        var members = new Curve(n => fund.Members.Linear(Math.Pow((n - 1) / (Milestones - 1.0), Steepness)))
            .Rounded()
            .Ints(Milestones);
        // The second argument is a fifth of the first bonus in whole numbers: 20 for map 1, 60 for
        // map 3.
        var gems = Curve.Linear(fund.FirstGems, fund.FirstGems / 5).Ints(Milestones);
        return [.. members.Zip(gems, (need, bonus) => new FundRewardInfo { memberRequire = need, gemBonus = bonus })];
    }

    private sealed record Fund(int Map, int Cents, Growth Members, int FirstGems)
    {
        public string ProductId => $"{ProductIds.Prefix}fund_map{Map}";
    }
}
