/*
 * Opens the marketing window at a given room and keeps its slots and room cards in step with the
 * service. OnShow draws the slots, adds a card per built casino, scrolls to the requested one and
 * then starts to listen for changes. Clicks in slots and cards change the service, and its events
 * lead back to Refresh, which redraws both.
 */
namespace Lunor.Features;

/// <summary>The room whose card the marketing window is to show first, if any.</summary>
public sealed class NpcMarketingViewArgs : UIArgs<NpcMarketingViewArgs>
{
    public RoomType roomType;
}

/// <summary>The marketing slots, and for each built casino the customer who is invited to it.</summary>
public sealed partial class NpcMarketingView : UIWindow
{
    private const string _unlockSound = Sounds.Unlock;
    private const float ScrollSeconds = 0.5f;

    private readonly Template _roomItemPrefab = new(NpcMarketingRoomItemView.Template);
    private readonly Dictionary<RoomType, NpcMarketingRoomItemView> _roomItemViews = [];
    private NpcMarketingCellView[] _cells = [];
    private Positioner _positioner = null!;
    private RectNode _roomItemContent = null!;
    private RoomType _glowRoomType;

    public static void ShowView(RoomType roomType) =>
        UIModule.ShowDialog<NpcMarketingView>(NpcMarketingViewArgs.Create(args => args.roomType = roomType));

    protected override void OnShow()
    {
        var rooms = GetService<RoomService>();
        var casinos = rooms.RoomTypeInfo.casinoRoomTypes;
        foreach (var (index, cell) in _cells.Index())
        {
            // Set before Init, which skips inactive cells. With 5 prices and 3 casinos, cells 3
            // and 4 stay hidden.
            cell.Node.Active = index < casinos.Length;
            cell.Init(Assets, index);
        }
        foreach (var casino in casinos.Where(rooms.IsRoomBuilt))
            AddCard(rooms.GetRoomData(casino)!);

        // A list shorter than its view would be scrolled past its own top.
        RebuildLayout(null);
        // The view's height is read after the rebuild above, which lays out the new cards, and
        // before the positioner is set up.
        _roomItemContent.MinSize = new Vector2(0, _positioner.RectNode.Height);
        _positioner.Init();
        // Needs the arguments that ShowView attaches, so the window has to be opened through it.
        _glowRoomType = GetUserData<NpcMarketingViewArgs>()!.roomType;
        // The card is looked up by node name, and GlowRoom is passed as the callback so that the
        // flash follows the scrolling.
        _positioner.PositionForNameCb(CardName(_glowRoomType), ScrollSeconds, GlowRoom);
        this.Listen<NpcMarketingUpdateEvent>(Refresh);
        this.Listen<NpcMarketingSlotUpdateEvent>(OnSlotOpened);
    }

    /// <summary>Toggles one room's candidates and closes those of the others.</summary>
    public void OnPlus(RoomType roomType)
    {
        foreach (var card in _roomItemViews.Values)
            card.UpdateBubble(roomType);
    }

    /// <summary>
    /// Does nothing if the room has no card, as for a casino that is not built.
    /// </summary>
    public void GlowRoom() => _roomItemViews.GetValueOrDefault(_glowRoomType)?.Glow();

    private void AddCard(RoomData room)
    {
        var card = _roomItemPrefab.Instantiate(_roomItemContent).Get<NpcMarketingRoomItemView>()!;
        card.Node.Name = CardName(room.RoomType);
        card.Init(room, Assets, this);
        _roomItemViews.Add(room.RoomType, card);
    }

    private void OnSlotOpened()
    {
        KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(_unlockSound), false);
        Refresh();
    }

    /// <summary>
    /// Redraws everything, because one change reaches further than its own slot: opening a slot
    /// puts the next one up for sale, and can turn the "no slot" notice of the room cards into a
    /// plus button.
    /// </summary>
    private void Refresh()
    {
        foreach (var cell in _cells)
            cell.UpdateView(isInit: false);
        foreach (var card in _roomItemViews.Values)
            card.OnUpdateMarketing();
    }

    /// <summary>
    /// Used both to name a card and to find it again, so the two cannot drift apart.
    /// </summary>
    private static string CardName(RoomType room) => $"{nameof(NpcMarketingRoomItemView)}_{room}";
}
