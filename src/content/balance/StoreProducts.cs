/*
 * Gathers the products that the game sells into one billing table. Register creates each
 * IProductSource in this assembly, StoreProducts among them, and joins their rows under the
 * product id. The helpers Repeatable and Once are public, so that a feature can write its rows in
 * the same form.
 */
namespace Lunor.Content;

/// <summary>A feature whose tables name products of their own. Every class that implements this is found and asked.</summary>
public interface IProductSource
{
    /// <summary>
    /// The rows are changed when the table is built, so a source should hand out new ones on each
    /// read, as StoreProducts does.
    /// </summary>
    IEnumerable<BillingProductInfo> Products { get; }
}

/// <summary>The store's price list. A product without a row can never be bought.</summary>
public sealed class StoreProducts : ITableSource, IProductSource
{
    public IEnumerable<BillingProductInfo> Products =>
        [
            Repeatable(ProductIds.Gems80, "80 Gems", 99),
            Repeatable(ProductIds.Gems500, "500 Gems", 499),
            Repeatable(ProductIds.Gems1100, "1,100 Gems", 999),
            Repeatable(ProductIds.Gems2300, "2,300 Gems", 1999),
            Repeatable(ProductIds.Gems6000, "6,000 Gems", 4999),
            Repeatable(ProductIds.Gems12500, "12,500 Gems", 9999),
            Repeatable(ProductIds.MonthlyGems, "Monthly Gems", 499),
            Repeatable(ProductIds.PiggyBank, "Gem Bank", 299),
            Repeatable(ProductIds.DungeonPack, "Champion's Pack", 899),
            Repeatable(ProductIds.GoldTrophy, "Gold Trophy", 699),
            Once(ProductIds.BuffBuilder, "Second Builder", 399),
            Once(ProductIds.BuffCapacity, "Bigger Vault", 499),
            Once(ProductIds.BuffIncome, "Endless Income Boost", 699),
            Once(ProductIds.SkipAds, "No Videos", 999),
            Once(ProductIds.HalfSkipAds, "Half-Price Hush", 499),
            Once(ProductIds.PackAds, "Peace & Quiet", 1199),
            Once(ProductIds.PackMaster, "Mogul's Trove", 2999),
            Once(ProductIds.PrivilegePack, "Manager's Kit", 999),
            Once(ProductIds.PackWelcome, "Welcome Pack", 199),
        ];

    /// <summary>
    /// The price is in whole US-style cents, so 499 stands for 4.99. The product is consumable and
    /// can be bought again.
    /// </summary>
    public static BillingProductInfo Repeatable(string productId, string name, int cents) =>
        new()
        {
            productId = productId,
            name = name,
            price = cents,
            type = ProductType.Consumable,
        };

    /// <summary>
    /// For what a player buys one time and keeps; the store treats a non-consumable as owned from
    /// then on.
    /// </summary>
    public static BillingProductInfo Once(string productId, string name, int cents) =>
        new()
        {
            productId = productId,
            name = name,
            price = cents,
            type = ProductType.NonConsumable,
        };

    public void Register(TableRegistry tables)
    {
        // Only this assembly is searched, so a source in another one adds nothing.
        var table = new BillingProductDataTable();
        foreach (
            var row in TypeUtility
                .CreateAll<IProductSource>(typeof(StoreProducts).Assembly)
                .SelectMany(source => source.Products)
        )
        {
            // Add throws when two sources name the same product, so an id belongs to one source.
            table.values.Add(row.productId, row);
            // Counted after the row is added, so the numbers start at 1. They follow the order in
            // which rows arrive, and a product put in the middle of a list moves the later ones
            // up.
            row.productTlmId = table.values.Count;
        }

        tables.AddAt(BillingProductDataTable.Address, table);
    }
}
