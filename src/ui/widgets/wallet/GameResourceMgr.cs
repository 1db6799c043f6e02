/*
 * Passes wallet changes on to the counters that show them. Displays add and remove themselves, and
 * a refresh event reaches just those whose ItemType matches. GotoShop stands apart from that list
 * and turns a resource kind into a shop page.
 */
namespace Lunor.Ui;

/// <summary>Keeps the counters on screen in step with the wallet.</summary>
public sealed class GameResourceMgr : GameManager
{
    private readonly List<ResourceDisplay> _resourceDisplays = [];

    public override void Run() => this.Listen<GameResourceRefreshEventArgs>(_OnRefresh);

    public void AddResourceDisplay(ResourceDisplay display) => _resourceDisplays.Add(display);

    /// <summary>
    /// Removes one entry, the latest added, and ignores a display that is not in the list.
    /// </summary>
    public void RemoveResourceDisplay(ResourceDisplay display)
    {
        var index = _resourceDisplays.LastIndexOf(display);
        if (index >= 0)
            _resourceDisplays.RemoveAt(index);
    }

    /// <summary>Opens the shop at the page that sells this kind, if there is one.</summary>
    public void GotoShop(ResourceItemType itemType)
    {
        // Several kinds can share an entry: DungeonCash opens the shop just as Cash does. A kind
        // without an arm gets None, and the shop stays shut.
        var (source, category) = itemType switch
        {
            ResourceItemType.Cash or ResourceItemType.Reputation or ResourceItemType.DungeonCash => (
                "res_cash",
                ShopProductCategory.Resource
            ),
            ResourceItemType.Gem => ("res_gem", ShopProductCategory.Gem),
            ResourceItemType.DungeonGameCoin => ("res_game_coin", ShopProductCategory.Resource),
            ResourceItemType.DungeonReputation => ("res_rep", ShopProductCategory.Resource),
            _ => ("", ShopProductCategory.None),
        };
        if (category == ShopProductCategory.None)
            return;
        Answer<IFeatureWindows>.Get.OpenShop(source, category);
    }

    private void _OnRefresh(GameResourceRefreshEventArgs refresh)
    {
        // Refresh must not add or remove displays, since changing the list during this loop makes
        // it throw.
        foreach (var display in _resourceDisplays)
            if (display.ItemType == refresh.ItemType)
                display.Refresh();
    }
}
