namespace Lunor.Features;

public sealed partial class ShopView
{
    /// <summary>The names of the sections are texts in the order of <see cref="ShopProductCategory"/>.</summary>
    private const int SectionTexts = 1_090_000;

    /// <summary>How far a tab's tag stands out above the tab, less the room between the list and the tabs.</summary>
    private const float TagRoom = 20;

    private static readonly (ShopProductCategory Category, string Icon)[] Sections =
    [
        (ShopProductCategory.Discount, "gift"),
        (ShopProductCategory.Chests, "chest_rare"),
        (ShopProductCategory.Buff, "boost"),
        (ShopProductCategory.Privilege, "vip"),
        (ShopProductCategory.Resource, "cash_time"),
        (ShopProductCategory.Gem, "gem"),
    ];

    public static Node Template() =>
        Build(view =>
            [
                Kit.Counter(ResourceItemType.Gem, "gem"),
                view._goldChipsObj = Kit.Counter(ResourceItemType.GoldChips, "gold_chips"),
            ]
        );

    public static Node DungeonTemplate()
    {
        var root = Build(_ =>
            [Kit.Counter(ResourceItemType.Gem, "gem"), Kit.Counter(ResourceItemType.DungeonGameCoin, "tour_coin")]
        );
        root.GetAllInChildren<ShopNavigationToggle>(includeInactive: true)
            .Single(tab => tab.Category == ShopProductCategory.Resource)
            .Holding(Answer<ITournamentParts>.Get.ResourceTab());
        return root;
    }

    private static Node Build(Func<ShopView, INodeHolder[]> counters)
    {
        var root = Kit.Window<ShopView>(view => [Kit.Blocker(), view.Page(counters(view))]);
        root.Add<PurchaseRoadTracker>();
        return root;
    }

    private RectNode Page(INodeHolder[] counters)
    {
        // Plain loops, because a query over these pairs is compiled at the shop's first opening.
        _categoryContainers = new ShopCategoryContainer[Sections.Length];
        var toggles = new INodeHolder[Sections.Length];
        for (var i = 0; i < Sections.Length; i++)
        {
            var (category, icon) = Sections[i];
            _categoryContainers[i] = ShopCategoryContainer.Create(category, icon, SectionTexts + (int)category);
        }
        _sectionList = Kit.Column([.. _categoryContainers]).Spaced(0).Aligned(Anchor.Top).Tall(0);
        var list = Kit.Scroll(_sectionList);
        _positioner = list.Node.Add<Positioner>();

        for (var i = 0; i < Sections.Length; i++)
        {
            var (category, icon) = Sections[i];
            toggles[i] = ShopNavigationToggle.Create(category, icon, SectionTexts + (int)category);
        }
        // A tab's tag stands out above it: the row keeps that room, so that the list is not drawn under the tag.
        var tabs = Kit.Row(toggles).Padded(new Edges(0, TagRoom, 0, 0));
        _shopNavigationBar = tabs.Spaced(8).Add<ShopNavigationBar>();
        return Kit.Page(Kit.Title(Texts.Shop), Kit.Row(counters).Spaced(40), list, tabs)
            .Spaced(16)
            .Ribboned(Tone.Purple)
            .Closable();
    }
}
