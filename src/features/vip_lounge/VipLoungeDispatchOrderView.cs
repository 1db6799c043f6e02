/*
 * Runs the window in which the player picks a party for one lounge order. Show hands the slot's
 * index over in the view data, OnShow reads it, and Refresh loads the order and redraws
 * everything, again whenever the slot's update event arrives. The party is stored only in the
 * place views: Party reads it from them, and Toggle and Vacate change it while keeping the
 * customers' used marks in step. Both then lead to _UpdateCondition, which updates the required
 * icons and the send button.
 */
namespace Lunor.Features;

/// <summary>The slot whose order is to be manned.</summary>
public sealed class VipLoungeDispatchOrderViewData : UIArgs<VipLoungeDispatchOrderViewData>
{
    public int slotIndex;
}

/// <summary>Shows an order, lets the player pick its party or swap it for another order, and sends the party off.</summary>
public sealed partial class VipLoungeDispatchOrderView : UIWindow
{
    private readonly List<Image> _requiredImages = [];
    private readonly List<VipLoungeDispatchSlotItemView> _slotItemViews = [];
    private readonly List<VipLoungeNpcItemView> _npcItemViews = [];
    private ShrinkText _nameText = null!;
    private ShrinkText _descText = null!;
    private Node _requiredContent = null!;
    private Node _slotContent = null!;
    private Node _npcContent = null!;
    private ShrinkText _rewardText = null!;
    private ShrinkText _durationText = null!;
    private ButtonObject _dispatchButton = null!;
    private Node _freeRefreshObj = null!;
    private Node _adRefreshObj = null!;
    private Node _gemRefreshObj = null!;
    private ShrinkText _adCountText = null!;
    private VipLoungeService _vipLoungeService = null!;
    private VipLoungeOrderInfo _orderInfo = null!;
    private int _slotIndex;

    /// <summary>
    /// Has one entry for each place, in order, with null for an empty one. Each read builds a new
    /// array from the places as they are now.
    /// </summary>
    private NpcData?[] Party => [.. _slotItemViews.Select(place => place.NpcData)];

    public static void Show(int slotIndex) =>
        UIModule.ShowDialog<VipLoungeDispatchOrderView>(
            VipLoungeDispatchOrderViewData.Create(data => data.slotIndex = slotIndex)
        );

    protected override void OnShow()
    {
        _vipLoungeService = GetService<VipLoungeService>();
        _slotIndex = GetUserData<VipLoungeDispatchOrderViewData>()!.slotIndex;
        Refresh();
        this.Listen<VipLoungeUpdateOrderSlotEventArgs>(OnSlotChanged);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            // The guard itself sends the party off. If that succeeds, the case shares the closing
            // below with the close button; if it fails, the window stays open with the party still
            // in place.
            case DispatchButton when _vipLoungeService.DispatchSlot(_slotIndex, Party):
            case CloseButton:
                Close();
                break;
            case FreeRefreshButton:
                // Nothing is redrawn here. OnSlotChanged does that when the update event for this
                // slot arrives.
                GetManager<VipLoungeMgr>().FreeRefresh(_slotIndex);
                break;
            case GemRefreshButton:
                GetManager<VipLoungeMgr>().GemRefresh(_slotIndex);
                break;
        }
    }

    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        if (reward)
            GetManager<VipLoungeMgr>().AdRefresh(_slotIndex);
    }

    /// <summary>Makes or destroys views under a parent until there are that many.</summary>
    private static void Match<T>(List<T> views, int count, Node parent, Func<T> make)
        where T : Component
    {
        // Views that are already there are kept with their old contents, so callers must refill
        // each one after this.
        while (views.Count < count)
        {
            views.Add(make());
            parent.AddChild(views[^1].Node);
        }
        // The range is a copy, so the surplus must also be taken off the list itself. With five
        // views and a count of 3, views 3 and 4 are destroyed and RemoveRange(3, 2) drops them.
        // After growth the range is empty.
        views[count..].ForEach(surplus => surplus.Node.DestroyNow());
        views.RemoveRange(count, views.Count - count);
    }

    private void OnSlotChanged(VipLoungeUpdateOrderSlotEventArgs change)
    {
        if (change.OrderSlotIndex == _slotIndex)
            Refresh();
    }

    /// <summary>
    /// The order of steps matters. _orderInfo is read by all that follows but the refresh button,
    /// ShowOrder empties the places before ShowCustomers clears the used marks, and
    /// _UpdateCondition reads the party that results. A refresh therefore always drops the party
    /// picked so far.
    /// </summary>
    private void Refresh()
    {
        var slot = _vipLoungeService.GetOrderModelInfo(_slotIndex);
        _orderInfo = _vipLoungeService.GetOrderInfoById(slot.orderId)!;
        ShowRefreshButton(slot);
        ShowOrder();
        ShowCustomers();
        _UpdateCondition();
    }

    /// <summary>
    /// Offers the cheapest way that is left: free first, then a video, and gems only when neither
    /// is to be had. After two videos the counter reads 3/5.
    /// </summary>
    private void ShowRefreshButton(VipLoungeOrderSlotModelInfo slot)
    {
        const int Videos = VipLoungeDefine.MaxAdRefreshCount;
        _freeRefreshObj.Active = _vipLoungeService.HasFreeRefresh(_slotIndex);
        _adRefreshObj.Active = !_freeRefreshObj.Active && _vipLoungeService.HasAdRefresh(_slotIndex);
        _gemRefreshObj.Active = !_freeRefreshObj.Active && !_adRefreshObj.Active;
        _adCountText.Text = $"{Videos - slot.adRefreshCount}/{Videos}";
    }

    private void ShowOrder()
    {
        _nameText.Text = Loc.Text(_orderInfo.name);
        _descText.Text = Loc.Text(_orderInfo.desc);
        _rewardText.Text = UnitConversion.ConvertToUnitString(_orderInfo.rewardGoldChips);
        _durationText.Text = TimeUtil.CountDownTimeFormat(_orderInfo.duration);

        // Must come before the Zip, which stops at the shorter list and would leave requirements
        // without an icon.
        Match(_requiredImages, _orderInfo.roomTypeRequireds.Length, _requiredContent, RequiredIcon);
        foreach (var (icon, kind) in _requiredImages.Zip(_orderInfo.roomTypeRequireds))
            icon.Sprite = Assets.LoadAsset<Sprite>(
                GetService<RoomService>().GetRoomData((RoomType)kind)?.RoomInfo.smallIcon
            );

        Match(_slotItemViews, _orderInfo.npcCountRequired, _slotContent, VipLoungeDispatchSlotItemView.Create);
        foreach (var place in _slotItemViews)
        {
            place.Init(Assets, Vacate);
            // Empties the place, since Match may have kept it from the last order with a customer
            // still in it.
            place.Refresh(null, _orderInfo.npcLvRequired);
        }
    }

    private void ShowCustomers()
    {
        // Sorted and split in plain loops, because queries keyed by these values are compiled at the window's first
        // opening. By casino, then highest level first, and equals stay in the order of the collection.
        List<NpcData> sorted = [];
        foreach (var npc in GetService<NpcCollectionService>().OrderedCollectedNpcs)
        {
            var at = sorted.Count;
            // Moves forward past those that the newcomer beats and stops behind its equals. Levels
            // 3, 5 and 5 with the same casino become 5, 5, 3, with the two fives in their first
            // order.
            while (at > 0 && Before(npc, sorted[at - 1]))
                at--;
            sorted.Insert(at, npc);
        }
        List<NpcData> eligible = [];
        List<NpcData> others = [];
        foreach (var npc in sorted)
            (_vipLoungeService.CheckNpcEligible(_orderInfo, npc) == VipLoungeService.Eligible ? eligible : others).Add(
                npc
            );
        // Turns the whole order round for those who cannot go: casinos run from last to first, and
        // within one casino levels 9, 4 become 4, 9.
        others.Reverse();
        List<NpcData> customers = [.. eligible, .. others];

        Match(_npcItemViews, customers.Count, _npcContent, VipLoungeNpcItemView.Create);
        for (var index = 0; index < Math.Min(_npcItemViews.Count, customers.Count); index++)
        {
            var (item, npc) = (_npcItemViews[index], customers[index]);
            item.Node.Name = $"NpcItemView_{index}";
            item.Init(Assets, npc, _vipLoungeService.CheckNpcEligible(_orderInfo, npc), Toggle);
            // A kept item may still be marked as used, while the places have just been emptied.
            item.RefreshUsed(false);
        }
    }

    /// <summary>
    /// Strict on both keys, so two customers with the same casino and level are never before each
    /// other. The insertion in ShowCustomers relies on this to keep equals in order.
    /// </summary>
    private static bool Before(NpcData npc, NpcData other) =>
        npc.PreferredCasino != other.PreferredCasino
            ? npc.PreferredCasino < other.PreferredCasino
            : npc.Level > other.Level;

    /// <summary>
    /// A click on a used customer takes them out of the party. Any other goes to the first empty
    /// place, and when the party is full nothing happens.
    /// </summary>
    private void Toggle(VipLoungeNpcItemView item)
    {
        if (item.IsUsed)
            Vacate(_slotItemViews.First(place => place.NpcData == item.NpcData));
        else if (_slotItemViews.Find(place => place.NpcData is null) is { } free)
        {
            free.Refresh(item.NpcData, _orderInfo.npcLvRequired);
            item.RefreshUsed(true);
            _UpdateCondition();
        }
    }

    private void Vacate(VipLoungeDispatchSlotItemView place)
    {
        // An empty place has nothing to give back. The customer is held in a local because the
        // next step clears the place, and their item still has to be found.
        if (place.NpcData is not { } npc)
            return;

        place.Refresh(null, _orderInfo.npcLvRequired);
        // The emptied place moves to the end of the list, and its node follows, so the filled
        // places stay together at the front. Emptying the first of A, B, C leaves B, C and an
        // empty place, which the next pick fills.
        _slotItemViews.Remove(place);
        _slotItemViews.Add(place);
        place.Node.SiblingIndex = _slotItemViews.Count - 1;
        // A match is there to be found, because customers enter a place only through Toggle, from
        // an item in this list.
        _npcItemViews.First(item => item.NpcData == npc).RefreshUsed(false);
        _UpdateCondition();
    }

    /// <summary>
    /// Has to run after each change to the party, as nothing else updates the icons or the send
    /// button.
    /// </summary>
    private void _UpdateCondition()
    {
        var uncovered = _vipLoungeService.GetRequiredRoomTypes(_orderInfo, Party);
        // An icon is grey while the service still lists its kind for this party. A kind that is
        // required twice turns both of its icons at once.
        foreach (var (icon, kind) in _requiredImages.Zip(_orderInfo.roomTypeRequireds))
            icon.Grey = uncovered.Contains(kind);
        _dispatchButton.interactable = _vipLoungeService.CanDispatchOrder(_orderInfo, Party);
    }
}
