/*
 * Fills a shop shelf with one item per gem pack, in the service's order. Show creates the items
 * and keeps them, and Refresh only passes the call on, so before Show it has nothing to do.
 */
namespace Lunor.Offers;

/// <summary>The shop's shelves of gems.</summary>
public sealed class GemPackShopView : ShopEntry
{
    private readonly List<GemPackShopItemView> _items = [];
    private readonly Template _itemTemplate = new(GemPackShopItemView.Template);

    public static Node Template() => Kit.Part<GemPackShopView>(_ => Goods.Shelf()).Node;

    public override void Show(AssetBlock assetBlock)
    {
        foreach (var pack in GetService<GemPackService>().GemPacks)
        {
            var item = _itemTemplate.Instantiate<GemPackShopItemView>(Node);
            item.Show(assetBlock, pack);
            _items.Add(item);
        }
    }

    public override void Refresh() => _items.ForEach(item => item.Refresh());
}
