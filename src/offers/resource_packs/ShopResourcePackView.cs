/*
 * Fills a shop shelf with one card per wallet item pack, in table order. Show creates the cards
 * from each pack's own prefab and keeps them, so that Refresh can pass the shop's refresh on to
 * them.
 */
namespace Lunor.Offers;

/// <summary>The shop's shelves of wallet items.</summary>
public sealed class ShopResourcePackView : ShopEntry
{
    private readonly List<ShopResourcePackItemView> _itemViews = [];

    public static Node Template() => Kit.Part<ShopResourcePackView>(_ => Goods.Shelf()).Node;

    public override void Show(AssetBlock assetBlock)
    {
        foreach (var pack in GetService<ResourcePackService>().AllResourcePack)
        {
            var item = assetBlock.LoadAsset<Template>(pack.prefab)!.Instantiate<ShopResourcePackItemView>(Node);
            item.Show(pack, assetBlock);
            _itemViews.Add(item);
        }
    }

    public override void Refresh() => _itemViews.ForEach(item => item.Refresh());
}
