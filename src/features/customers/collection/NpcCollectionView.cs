/*
 * Sorts the map's customers into three sections and keeps their cards current while the window is
 * open. OnShow fills everything through _InitView and then listens for changes. An upgrade
 * refreshes one card and a wallet change refreshes them all, but a change in a customer's count
 * rebuilds the whole list. The _npcItemViews dictionary links these paths, as it records the cards
 * now on show.
 */
namespace Lunor.Features;

/// <summary>Every customer of the map: the collected, those still to be found, and the locked.</summary>
public sealed partial class NpcCollectionView : UIWindow
{
    private readonly Template _npcItemPrefab = new(NpcItemView.TemplateOf<NpcItemView>);
    /// <summary>
    /// The cards on show by customer id. Each card must be entered here, since _ResetView destroys
    /// only those it finds in it.
    /// </summary>
    private readonly Dictionary<int, NpcItemView> _npcItemViews = [];
    private Node _collectedNpcContent = null!;
    private Node _uncolllectTitle = null!;
    private Node _uncollectNpcContent = null!;
    private Node _lockedTitle = null!;
    private Node _lockedNpcContent = null!;
    private ShrinkText _rareNumber = null!;
    private ShrinkText _epicNumber = null!;
    private RectNode _content = null!;

    public static void ShowView() => UIModule.ShowDialog<NpcCollectionView>();

    protected override void OnShow()
    {
        _InitView();
        // An upgraded customer without a card gives null, and the event is then ignored.
        this.Listen<NpcUpgradeEvent>(upgrade => _npcItemViews.GetValueOrDefault(upgrade.NpcId)?.UpdateView());
        this.Listen<GameResourceChangeEventArgs>(OnWalletChanged);
        // Rebuilds rather than refreshes, because a card's section and marks are settled only in
        // _InitView and Init, not in UpdateView.
        this.Listen<NpcAddCountEvent>(_ResetView);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case CloseButton:
                Close();
                break;
            case RareExchangeButton:
                // The argument picks the rarity to exchange: 0 for the rare button, 1 for the epic
                // one.
                CustomerExchangeView.ShowView(CustomerExchangeViewData.Create(args => args.rare = 0));
                break;
            case EpicExchangeButton:
                CustomerExchangeView.ShowView(CustomerExchangeViewData.Create(args => args.rare = 1));
                break;
        }
    }

    private void _InitView()
    {
        var collection = GetService<NpcCollectionService>();
        // Split in a plain loop, because a query keyed by the status is compiled at the window's first opening.
        List<NpcData> uncollected = [];
        List<NpcData> locked = [];
        // Collected customers match neither branch; their section is filled from
        // OrderedCollectedNpcs instead.
        foreach (var npc in collection.AllNpc)
        {
            var status = npc.GetStatus();
            if (status == NpcCollectionStatus.UnCollect)
                uncollected.Add(npc);
            else if (status == NpcCollectionStatus.Lock)
                locked.Add(npc);
        }
        ShowFragments();
        FillSection(_collectedNpcContent, collection.OrderedCollectedNpcs);
        // The returned flag hides the heading along with its empty grid. The collected section has
        // no heading, so its result is dropped.
        _uncolllectTitle.Active = FillSection(_uncollectNpcContent, uncollected);
        _lockedTitle.Active = FillSection(_lockedNpcContent, locked);
    }

    private void _ResetView()
    {
        // The old cards must go before _InitView runs, or the new ones would be added beside them
        // and take over their dictionary entries.
        foreach (var card in _npcItemViews.Values)
            card.Node.DestroyNow();
        _npcItemViews.Clear();
        _InitView();
        RebuildLayout(_content);
    }

    /// <returns>Whether the section has anyone in it.</returns>
    private bool FillSection(Node section, List<NpcData> customers)
    {
        // Set in both directions, so a section that was empty before a rebuild appears again once
        // it has customers.
        section.Active = customers.Count > 0;
        foreach (var customer in customers)
        {
            var card = _npcItemViews[customer.Id] = _npcItemPrefab.Instantiate<NpcItemView>(section);
            card.Node.Name = $"{nameof(NpcItemView)}{customer.Id}";
            card.Init(customer, Assets);
        }
        return section.Active;
    }

    /// <summary>
    /// Every card is refreshed, since UpdateView asks anew whether its customer can be upgraded.
    /// </summary>
    private void OnWalletChanged()
    {
        ShowFragments();
        foreach (var card in _npcItemViews.Values)
            card.UpdateView();
    }

    private void ShowFragments() =>
        (_rareNumber.Text, _epicNumber.Text) = (
            $"x{UnitConversion.ConvertToUnitString(FragmentSwap.Rare.Held)}",
            $"x{UnitConversion.ConvertToUnitString(FragmentSwap.Epic.Held)}"
        );
}
