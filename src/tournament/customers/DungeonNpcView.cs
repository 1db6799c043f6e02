/*
 * Shows a tournament map's players as a grid of cards in a dialog. Template builds the window and
 * keeps the grid node, OnShow fills it with a card for each customer, and events redraw the cards
 * from then on. A tap on a collected player's card opens the detail window.
 */
namespace Lunor.Tournament;

/// <summary>The players of a tournament map, all of whom are there from the start.</summary>
public sealed class DungeonNpcView : UIWindow
{
    private readonly Template _npcItemPrefab = new(NpcItemView.TemplateOf<DungeonNpcItemView>);
    /// <summary>
    /// Cards by customer id, so that an upgrade can find its own.
    /// </summary>
    private readonly Dictionary<int, DungeonNpcItemView> _npcItemViews = [];
    private Node _collectedNpcContent = null!;

    public static Node Template() =>
        Kit.Window<DungeonNpcView>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(
                        Kit.Title(TournamentTexts.Players),
                        Kit.Paragraph(TournamentTexts.PlayersHint, 34),
                        view._collectedNpcContent = NpcItemView.Grid(),
                        Kit.Row(
                                Kit.Counter(ResourceItemType.DungeonReputation, "tour_reputation", 380),
                                Kit.Counter(ResourceItemType.DungeonCustomerMaterial, "tour_material")
                            )
                            .Spaced(40)
                    )
                    .Wide(Theme.SheetWidth)
                    .Closable(),
            ]
        );

    public static void ShowView() => UIModule.ShowDialog<DungeonNpcView>();

    protected override void OnShow()
    {
        foreach (var customer in GetService<NpcCollectionService>().OrderedCollectedNpcs)
        {
            var card = _npcItemViews[customer.Id] = _npcItemPrefab.Instantiate<DungeonNpcItemView>(
                _collectedNpcContent
            );
            card.Node.Name = $"{nameof(NpcItemView)}{customer.Id}";
            card.Init(customer, Assets);
        }

        // An upgrade redraws its own card, and an id without a card is ignored.
        this.Listen<NpcUpgradeEvent>(upgrade => _npcItemViews.GetValueOrDefault(upgrade.NpcId)?.UpdateView());
        // These two do not ask which player is concerned and redraw the whole grid.
        this.Listen<GameResourceChangeEventArgs>(RefreshCards);
        this.Listen<NpcAddCountEvent>(RefreshCards);
    }

    private void RefreshCards()
    {
        foreach (var card in _npcItemViews.Values)
            card.UpdateView();
    }
}

/// <summary>A player's card in that list.</summary>
public sealed class DungeonNpcItemView : NpcItemView
{
    protected override void OnButton()
    {
        // A player not yet collected gets no response. With onlyOne false the detail window can
        // leaf on to others.
        if (Data.IsCollected)
            DungeonNpcDetailView.ShowView(Data.Id, RoomType.Null, onlyOne: false);
    }
}
