/*
 * Fills a shelf in the shop with one card per chest, in table order, each instantiated from a
 * shared template under this entry's transform and named after the chest's id.
 */
namespace Lunor.Features;

/// <summary>The shop's entry that lists every chest.</summary>
public sealed class ChestShopView : ShopEntry
{
    private readonly Template _prefab = new(ChestShopItemView.Template);

    public static Node Template() => Kit.Part<ChestShopView>(_ => Goods.Shelf().Named("ShopChestView")).Node;

    public override void Show(AssetBlock assetBlock)
    {
        foreach (var chest in GetService<ChestService>().AllChestInfos)
            _prefab.Instantiate<ChestShopItemView>(RectTransform).Named($"Chest{chest.id}").Show(chest, assetBlock);
    }
}
