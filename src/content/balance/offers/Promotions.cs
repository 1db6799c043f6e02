/*
 * Lists the promotions once, pairing each table row with a function that makes its look.
 * Registering the tables uses only the rows; registering the catalogue uses both, filing a notice
 * and a shop template under the paths that the row names.
 */
using static Lunor.Rules.ProductIds;

namespace Lunor.Content;

/// <summary>The promotions, the same on every map. The two kinds take turns.</summary>
public sealed class Promotions : ITableSource, IAssetSource
{
    private const string HasPrivilege = "HasPrivilege";

    /// <summary>Short enough for one sitting to see them change, and for the countdown to fit its notice.</summary>
    private const int SaleSeconds = 30 * TimeUtil.OneMinSecond;

    /// <summary>
    /// The order here is the order of the table's rows, and it alternates the ad packs with the
    /// privilege packs.
    /// </summary>
    private static readonly (PromotionPackInfo Row, Func<PackLook> Look)[] All =
    [
        (Row<AdPackView>(PackAds, PromotionPackInfo.HasNoAds), PromotionLooks.AdPack),
        (Row<AdvancedPackView>(PrivilegePack, HasPrivilege), PromotionLooks.PrivilegePack),
        (Row<AdPackDiscountView>(HalfSkipAds, PromotionPackInfo.HasNoAds), PromotionLooks.HalfPack),
        (Row<AllRoundPackView>(PackMaster, HasPrivilege), PromotionLooks.MasterPack),
    ];

    public void Register(TableRegistry tables) =>
        tables.Add(new PromotionPackDataTable { Values = [.. All.Select(pack => pack.Row)] });

    public void Register(Catalogue catalogue)
    {
        foreach (var (row, look) in All)
        {
            // The look is made anew inside each lambda, so nothing of it is built before a
            // template is wanted.
            catalogue.AddTemplate(row.noticePrefab, () => PromotionPackNotice.Template(look()));
            catalogue.AddTemplate(row.shopPrefab, () => PromotionPackShopItem.Template(look()));
        }
    }

    /// <summary>
    /// The product id must begin with Prefix, since the key is whatever follows that many
    /// characters; the key then names both prefabs. The dialog is stored by its class name, so
    /// renaming a view class changes the table.
    /// </summary>
    private static PromotionPackInfo Row<TDialog>(string productId, string skipCondition)
    {
        var key = productId[Prefix.Length..];
        return new()
        {
            promotionKey = key,
            promotionDuration = SaleSeconds,
            noticePrefab = $"Assets/Game/Prefabs/UI/Promotion/{key}_notice.prefab",
            shopPrefab = $"Assets/Game/Prefabs/UI/Promotion/{key}_shop.prefab",
            uiName = typeof(TDialog).Name,
            productId = productId,
            skipCondition = skipCondition,
            tlmPoint = key,
        };
    }
}
