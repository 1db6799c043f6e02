/*
 * Defines one pack per map and offers it as a store product, a table row and two interface
 * templates. All three read the same row, so the product id and prefab paths in the table match
 * what is sold and what the catalogue holds.
 */
using static Lunor.Rules.RewardItemType;

namespace Lunor.Content;

/// <summary>Each map's one-time pack, which comes with a casino of its later ranks.</summary>
public sealed class MapPacks : ITableSource, IProductSource, IAssetSource
{
    private static readonly (MapPackInfo Row, int Cents)[] All =
    [
        (Pack(map: 1, RoomType.Wheel, (Gem, 600), (RareBoxKey, 3), (EpicBoxKey, 1), (CustomerMaterial, 100)), 499),
        (Pack(map: 2, RoomType.Pachinko, (Gem, 1_300), (RareBoxKey, 5), (EpicBoxKey, 3), (CustomerMaterial, 300)), 999),
        (Pack(map: 3, RoomType.Sicbo, (Gem, 2_800), (RareBoxKey, 10), (EpicBoxKey, 6), (CustomerMaterial, 800)), 1999),
    ];

    public IEnumerable<BillingProductInfo> Products =>
        All.Select(pack => StoreProducts.Once(pack.Row.productId, $"Resort Pack {pack.Row.mapId}", pack.Cents));

    /// <summary>
    /// The map number is the key, so two packs for one map would make ToDictionary throw.
    /// </summary>
    public void Register(TableRegistry tables) =>
        tables.Add(new MapPackDataTable { values = All.ToDictionary(pack => pack.Row.mapId, pack => pack.Row) });

    public void Register(Catalogue catalogue)
    {
        foreach (var (row, _) in All)
        {
            // The layout is built inside the lambda, when the catalogue asks for it, and not while
            // registering.
            catalogue.AddTemplate(row.packDialog, () => MapPackLayouts.Dialog(row));
            catalogue.AddTemplate(row.shopItemPrefab, () => MapPackLayouts.ShopEntry(row));
        }
    }

    /// <summary>
    /// Goods are flattened to text, a kind's number and an amount split by a comma, with semicolons
    /// between goods: a kind numbered 5 with 600 pieces would read "5,600".
    /// </summary>
    private static MapPackInfo Pack(int map, RoomType room, params (RewardItemType Kind, int Number)[] goods) =>
        new()
        {
            mapId = map,
            roomRequired = RoomPlans.Of(room).Id,
            productId = $"{ProductIds.Prefix}pack_map{map}",
            packDialog = $"Assets/Game/Prefabs/UI/MapPack/MapPack{map}.prefab",
            shopItemPrefab = $"Assets/Game/Prefabs/UI/MapPack/MapPackShopItem{map}.prefab",
            rewards = string.Join(';', goods.Select(item => $"{(int)item.Kind},{item.Number}")),
            tlmPoint = $"map_pack_{map}",
        };
}
