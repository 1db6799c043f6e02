/*
 * Lets the player pick a customer of one rarity and trade fragments for their card. OnShow reads
 * the rarity, creates a card for each customer on offer and only then has the picker take up its
 * items. The confirm button sends the picked card's customer to Exchange, which closes the dialog
 * on success. Later changes in fragments redraw the tags and the meter, but the list of cards
 * stays as it was built.
 */
namespace Lunor.Features;

/// <summary>Which customers the exchange offers: 0 for the rare, 1 for the epic.</summary>
public sealed class CustomerExchangeViewData : UIArgs<CustomerExchangeViewData>
{
    public int rare;
}

/// <summary>Trades fragments for a card of any unlocked customer of their rarity.</summary>
public sealed partial class CustomerExchangeView : UIWindow
{
    private readonly Template _customerPrefab = new(CustomerExchangeItemView.Template);
    /// <summary>
    /// In the order in which the cards were added to the row, so the picker's index can be used
    /// here.
    /// </summary>
    private readonly List<CustomerExchangeItemView> _npc = [];
    private RectNode _customerRoot = null!;
    private ShrinkText _fragmentNumber = null!;
    private Image _fragmentImg = null!;
    private ScrollViewPicker _scrollViewPicker = null!;
    private Node _pickerPage = null!;
    private Node _emptyPage = null!;
    private ButtonObject _confirmBtn = null!;
    private int _rare;

    /// <summary>
    /// Made from _rare at each use, so it is valid only after OnShow has set the rarity.
    /// </summary>
    private FragmentSwap Swap => FragmentSwap.Of(_rare);

    public static void ShowView(UIArgs args) => UIModule.ShowDialog<CustomerExchangeView>(args);

    protected override void OnShow()
    {
        _rare = GetUserData<CustomerExchangeViewData>()!.rare;
        foreach (var customer in GetService<NpcCollectionService>().AllNpc.Where(IsOffered))
        {
            _npc.Add(_customerPrefab.Instantiate<CustomerExchangeItemView>(_customerRoot));
            _npc[^1].Init(customer, Assets);
        }
        _pickerPage.Active = _confirmBtn.interactable = _npc.Count > 0;
        _emptyPage.Active = _npc.Count == 0;
        _RefreshFragment();
        // Needs the finished row, so it follows the loop that adds the cards.
        _scrollViewPicker.UpdateItems();
        this.Listen<GameResourceChangeEventArgs>(OnWalletChanged);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        // The count is tested again because an empty list has no card to index.
        if (buttonName == ConfirmButton && _npc.Count > 0)
            Exchange(_npc[_scrollViewPicker.CurrentIndex].NpcId);
        else if (buttonName == CloseButton)
            Close();
    }

    /// <summary>
    /// Uncollected and collected customers both qualify; only locked ones are left out.
    /// </summary>
    private bool IsOffered(NpcData customer) =>
        customer.info.rare == _rare && customer.GetStatus() != NpcCollectionStatus.Lock;

    private void Exchange(int npcId)
    {
        // A refused trade leaves the dialog open beneath the lack window, so the player can try
        // again with the same pick.
        if (Swap.TryRedeem(npcId))
            Close();
        else
            CustomerFragmentLackView.ShowView(_rare, npcId);
    }

    private void OnWalletChanged(GameResourceChangeEventArgs change)
    {
        // Either kind of fragment passes, whichever rarity is shown; changes to other resources
        // cause no redraw.
        if (change.Item is not (ResourceItemType.RareCustomerFragment or ResourceItemType.EpicCustomerFragment))
            return;
        _npc.ForEach(card => card.Refresh());
        _RefreshFragment();
    }

    private void _RefreshFragment()
    {
        _fragmentImg.Sprite = Assets.LoadAsset<Sprite>(Swap.Icon);
        // Red below the price, green from it on: with a price of 50, 49 is red and 50 green.
        _fragmentNumber.Text =
            $"<color={(Swap.Held < Swap.Price ? "#FD2E2E" : "#00FF33")}>{Swap.Held}</color>/{Swap.Price}";
    }
}
