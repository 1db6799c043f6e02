/*
 * Leafs through a list of customers with only two pages, one in front and one waiting. Begin sets
 * the list, the arrows and the event listeners, and must run before any leafing. An arrow click
 * goes through Leaf, which finds the neighbour, to _ChangeNpcDetailView, which fills the waiting
 * page and slides both. _npcId and _frontViewIndex change together, so events reach the page that
 * shows the current customer.
 */
namespace Lunor.Features;

/// <summary>A window that leafs through the collected customers, on two pages that take turns.</summary>
public abstract partial class CustomerPager : UIWindow
{
    /// <summary>
    /// The page width of 872 plus 46, so a page that has slid this far is wholly outside the mask.
    /// </summary>
    private const int _Interval = 918;
    private const float SlideSeconds = 0.5f;

    private ShrinkText _titleTxt = null!;
    private CustomerPage[] _detailViews = [];
    private Node _nextBtn = null!;
    private Node _previousBtn = null!;
    private int _npcId;
    private int _frontViewIndex;
    private List<NpcData>? _roomNpcDatas;
    /// <summary>
    /// Not null while a slide runs, which is how Leaf knows to ignore clicks.
    /// </summary>
    private Tween? _transitionAction;

    private static NpcCollectionService Collection => GetService<NpcCollectionService>();
    /// <summary>
    /// Without a room filter the collection's list is read anew at each use.
    /// </summary>
    private List<NpcData> NpcDatas => _roomNpcDatas ?? Collection.OrderedCollectedNpcs;
    private CustomerPage Front => _detailViews[_frontViewIndex];

    /// <param name="roomType">Leaves only the customers who like this room, unless it is Null.</param>
    protected void Begin(int npcId, RoomType roomType, bool onlyOne)
    {
        _npcId = npcId;
        _titleTxt.Text = Loc.Text(GameConst.StrGuestInfo);
        if (roomType != RoomType.Null)
        {
            _roomNpcDatas = Collection.GetRoomNpcDatas(roomType);
            if (GetService<RoomService>().GetRoomData(roomType) is { } room)
                _titleTxt.Text += $" ({Loc.Text(room.RoomInfo.name)})";
        }

        // Has to follow the filter above, because it counts the customers that are left.
        _nextBtn.Active = _previousBtn.Active = NpcDatas.Count > 1 && !onlyOne;
        Front.UpdateView(Collection.GetData(npcId), Assets);
        // Front is looked up when the event comes, so the listeners need no renewal after a page
        // swap.
        this.Listen<GameResourceChangeEventArgs>(() => Front.OnReputationChange());
        this.Listen<NpcUpgradeEvent>(upgrade =>
        {
            if (upgrade.NpcId == _npcId)
                Front.OnUpgrade();
        });
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case PreButton:
                Leaf(-1);
                break;
            case NextButton:
                Leaf(1);
                break;
            case CloseButton:
                Close();
                break;
        }
    }

    private void Leaf(int direction)
    {
        if (_transitionAction is not null)
            return;

        // The list wraps at both ends: with 5 customers, 4 + 1 gives 5 % 5 = 0, the first, and 0 -
        // 1 gives the last. If the current customer is not in the list, FindIndex returns -1, and
        // the step leads to the first or the last.
        var place = NpcDatas.FindIndex(npc => npc.Id == _npcId) + direction;
        var neighbour = place < 0 ? NpcDatas[^1] : NpcDatas[place % NpcDatas.Count];
        // A list of one leads back to the same customer, and then nothing moves.
        if (neighbour.Id != _npcId)
            _ChangeNpcDetailView(neighbour, direction);
    }

    private void _ChangeNpcDetailView(NpcData customer, int direction)
    {
        // Taken before the swap, after which Front means the other page.
        var leaving = Front.RectNode;
        (_npcId, _frontViewIndex) = (customer.Id, 1 - _frontViewIndex);
        (Front.RectNode.X, Front.Node.Active) = (direction * _Interval, true);
        Front.UpdateView(customer, Assets);
        // With direction 1 the new page runs from 918 to 0 and the old one from 0 to -918.
        // Completion hides the old page and clears the field, which lets Leaf work again.
        _transitionAction = Tween
            .Sequence()
            .Append(Front.RectNode.TweenX(0, SlideSeconds))
            .Join(leaving.TweenX(-direction * _Interval, SlideSeconds))
            .On(Node)
            .OnComplete(() => (leaving.Active, _transitionAction) = (false, null));
    }
}
