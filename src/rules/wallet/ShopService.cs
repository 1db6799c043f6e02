namespace Lunor.Rules;

/// <summary>What is for sale in this scene. The shop knows no goods: features register their own entries.</summary>
public sealed class ShopService : GameService
{
    private readonly List<ShopItemData> _shopItems = [];
    private readonly List<ShopItemData> _showingItems = [];
    private ShopModel _shopModel = null!;

    public IReadOnlyList<ShopItemData> ShopItems => _shopItems;
    public bool Active => _shopModel.active;

    public override void Init() => _shopModel = GetGlobalModel<ShopModel>();

    public void ActiveService()
    {
        _shopModel.active = true;
        SaveModel(_shopModel);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    /// <summary>Registers an entry, silently replacing one with the same view.</summary>
    public void AddShopItem(string prefab, ShopProductCategory category, int priority)
    {
        var item = new ShopItemData(prefab, category, priority);
        _shopItems.RemoveAll(other => other.prefab == prefab);
        _shopItems.Add(item);
        FireEvent(ShopItemAddedEventArgs.Create(item));
    }

    public void RemoveShopItem(string prefab)
    {
        var index = _shopItems.FindIndex(item => item.prefab == prefab);
        if (index < 0)
            return;

        var removed = _shopItems[index];
        _shopItems.RemoveAt(index);
        FireEvent(ShopItemRemovedEventArgs.Create(removed));
    }

    /// <summary>The entries of one page, highest priority first. The next call refills the same list.</summary>
    public IReadOnlyList<ShopItemData> GetShopItemsByCategory(ShopProductCategory category)
    {
        // A plain insertion keeps equal priorities in the order of registration, and the shop's first opening
        // compiles far less than a query over these values would.
        _showingItems.Clear();
        for (var i = 0; i < _shopItems.Count; i++)
        {
            var item = _shopItems[i];
            if (item.category != category)
                continue;
            var at = _showingItems.Count;
            while (at > 0 && _showingItems[at - 1].priority < item.priority)
                at--;
            _showingItems.Insert(at, item);
        }
        return _showingItems;
    }
}
