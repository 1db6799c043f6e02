/*
 * Registers the gem packs, each written as a product id, an amount and an icon; the amount is not
 * read from the id, so the two must be changed together.
 */
using System.Globalization;

namespace Lunor.Content;

/// <summary>The store's six packs of gems. The first purchase of each counts double.</summary>
public sealed class GemPacks : ITableSource
{
    public void Register(TableRegistry tables) =>
        tables.Add(
            new GemPackDataTable
            {
                values =
                [
                    Pack(ProductIds.Gems80, 80, "gem_heap"),
                    Pack(ProductIds.Gems500, 500, "gem_pile"),
                    Pack(ProductIds.Gems1100, 1_100, "gem_sack"),
                    Pack(ProductIds.Gems2300, 2_300, "gem_cup"),
                    Pack(ProductIds.Gems6000, 6_000, "gem_chest"),
                    Pack(ProductIds.Gems12500, 12_500, "gem_cart"),
                ],
            }
        );

    /// <summary>
    /// Setting extraGems to the same amount is what makes the doubling. The invariant culture gives
    /// 12,500 the same comma on every device.
    /// </summary>
    private static GemPackInfo Pack(string productId, int gems, string icon) =>
        new()
        {
            productId = productId,
            title = gems.ToString("N0", CultureInfo.InvariantCulture),
            icon = icon,
            tlm = $"gems_{gems}",
            gems = gems,
            extraGems = gems,
        };
}
