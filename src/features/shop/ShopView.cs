namespace Lunor.Features;

public sealed class ShopViewViewArgs : UIArgs<ShopViewViewArgs>
{
    /// <summary>The section to open on; with none, the first that has entries.</summary>
    public ShopProductCategory category;

    /// <summary>Where the player came from.</summary>
    public string source = "";
}

/// <summary>Lays out whatever the features have registered for sale, in one list of sections with a tab for each.</summary>
public sealed partial class ShopView : UIWindow
{
    public const string DungeonName = "DungeonShopView";

    private const float BottomMargin = 40;
    private const float GlideSeconds = 0.5f;

    private ShopNavigationBar _shopNavigationBar = null!;
    private Positioner _positioner = null!;
    private RectNode _sectionList = null!;
    private ShopCategoryContainer[] _categoryContainers = null!;
    private Node? _goldChipsObj;
    private ShopProductCategory _currentCategory;

    private static bool IsInTournament => KelFrameworkEntry.Scene.GetCurSceneInfo()?.type == SceneType.Dungeon;

    public static void ShowView(string source, ShopProductCategory category)
    {
        if (KelFrameworkEntry.UI.GetWindow<ShopView>() is { } open)
            open.ForwardCategory(category);
        else
            UIModule.ShowDialog<ShopView>(
                IsInTournament ? DungeonName : nameof(ShopView),
                ShopViewViewArgs.Create(args => (args.source, args.category) = (source, category))
            );
    }

    public void ForwardCategory(ShopProductCategory category) => _shopNavigationBar.ForceCategory(category);

    protected override void OnShow()
    {
        var args = GetUserData<ShopViewViewArgs>()!;
        Node.Get<PurchaseRoadTracker>()?.Expose("shop", args.source);
        _goldChipsObj?.Active = !IsInTournament && GetService<VipLoungeService>().HasData;

        RebuildLayout();
        ChangeSections(null, section => section.LoadItems(Assets));
        _shopNavigationBar.OnChangeEvent = _ForwardCategory;

        var category =
            args.category == ShopProductCategory.None ? _shopNavigationBar.FirstValidCategory() : args.category;
        if (category == ShopProductCategory.None)
        {
            Close();
            return;
        }

        ForwardCategory(category);
        this.Listen<PurchaseSuccessEventArgs>(() => ChangeSections(null, section => section.Refresh()));
        this.Listen<ShopItemAddedEventArgs>(added =>
            ChangeSections(added.ShopItem.category, section => section.LoadItems(Assets))
        );
        this.Listen<ShopItemRemovedEventArgs>(removed =>
            ChangeSections(removed.ShopItem.category, section => section.RemoveShopItem(removed.ShopItem))
        );
    }

    /// <summary>Changes the sections of one category, or all of them, and fits the list and the tabs to the result.</summary>
    private void ChangeSections(ShopProductCategory? only, Action<ShopCategoryContainer> change)
    {
        foreach (var section in _categoryContainers.Where(section => only is null || section.Category == only))
            change(section);
        // One layout measures the entries of every section, rather than one for each section as it is fitted.
        _sectionList.RebuildLayout();
        foreach (var section in _categoryContainers)
            section.Fit();

        _positioner.SetContentSize(_categoryContainers.Sum(section => section.Height) + BottomMargin);
        _positioner.Init();
        _shopNavigationBar.RefreshToggles();
    }

    private void _ForwardCategory(ShopProductCategory category)
    {
        if (category == _currentCategory)
            return;

        _currentCategory = category;
        foreach (var section in _categoryContainers.Where(section => section.Category == category))
            _positioner.PositionForName(section.Node.Name, GlideSeconds);
    }
}
