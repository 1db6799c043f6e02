namespace Lunor.Features;

/// <summary>A section of the shop: a heading over the entries of one category, and nothing at all when it has none.</summary>
public sealed class ShopCategoryContainer : GameComponent
{
    private const float HeadingHeight = 100;
    private const float EntryWidth = Theme.SheetWidth - 2 * Theme.FrameMargin;

    private readonly Dictionary<string, IShopItemView> _shopItemViews = [];
    private RectNode _container = null!;

    public ShopProductCategory Category { get; private set; }

    public int Height => (int)this.RectNode.Height;

    public static ShopCategoryContainer Create(ShopProductCategory category, string icon, int name) =>
        Kit.Part<ShopCategoryContainer>(section =>
        {
            section.Category = category;
            return Kit.Column(
                    Kit.Row(Kit.Divider().Grow(), Kit.Icon(icon, 72), Kit.Heading(name, 50), Kit.Divider().Grow())
                        .Tall(HeadingHeight),
                    // Pinned, because a column that is too short would squeeze the entries before they are measured.
                    section._container = Kit.Column().Wide(EntryWidth).At(Anchor.Top, 0, -HeadingHeight)
                )
                .Named($"{category}Section")
                .Spaced(0)
                .Aligned(Anchor.Top)
                .Tall(0);
        });

    /// <summary>Makes the entries that are new, and puts all of them in the order of their priorities.</summary>
    /// <remarks>This and the other changes leave the section to be fitted, once the entries are laid out.</remarks>
    public void LoadItems(AssetBlock assetBlock)
    {
        Node.Active = true;
        // The views are made from a copy of the names, since making one may ask the shop for its entries again.
        var items = GetService<ShopService>().GetShopItemsByCategory(Category);
        var prefabs = new string[items.Count];
        for (var i = 0; i < prefabs.Length; i++)
            prefabs[i] = items[i].prefab;
        foreach (var prefab in prefabs)
            ViewOf(prefab, assetBlock)?.RectTransform.MoveToLast();
        Node.Active = _shopItemViews.Count > 0;
    }

    public void Refresh()
    {
        foreach (var view in _shopItemViews.Values)
            view.Refresh();
    }

    public void RemoveShopItem(ShopItemData item)
    {
        if (_shopItemViews.Remove(item.prefab, out var view))
        {
            // It is destroyed only at the end of the step, and must not be measured until then.
            view.RectTransform.Active = false;
            view.DestroyItem();
        }
        Node.Active = _shopItemViews.Count > 0;
    }

    /// <summary>Takes the height of the entries as they were laid out last.</summary>
    public void Fit() => this.RectNode.Height = Node.Active ? _container.Height + HeadingHeight : 0;

    private IShopItemView? ViewOf(string address, AssetBlock assetBlock)
    {
        if (
            _shopItemViews.TryGetValue(address, out var view)
            || assetBlock.LoadAsset<Template>(address) is not { } template
        )
            return view;

        view = _shopItemViews[address] = template.Instantiate<IShopItemView>(_container);
        view.Show(assetBlock);
        return view;
    }
}
