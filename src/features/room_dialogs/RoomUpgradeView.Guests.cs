/*
 * Shows up to three guests of the room and remembers the first one's id, on which the bet and the
 * guest buttons depend. _InitGuestView picks the card by the kind of room and fills it, when the
 * dialog opens and again when a player is assigned. _RefreshGuestChipsView updates just the bet
 * and its hint, so it can also run alone after a guest's upgrade.
 */
namespace Lunor.Features;

public sealed partial class RoomUpgradeView
{
    private GuestCard _normalguest = null!;
    private GuestCard _tourGuest = null!;
    private Image _secondGuestAvatar = null!;
    private Image _thirdGuestAvatar = null!;
    private Animator _guestHintAnimator = null!;
    private int _firstNpcId;

    private static NpcCollectionService Customers => GetService<NpcCollectionService>();

    private bool IsCasino => Rooms.IsRoomCasino(Room.RoomType);
    private bool HasGuests => IsCasino || Rooms.IsRoomConsume(Room.RoomType);
    private GuestCard Card => Room.RoomInfo.isDungeonRoom ? _tourGuest : _normalguest;

    private void _InitGuestView()
    {
        var isTour = Room.RoomInfo.isDungeonRoom;
        _tourGuest.Root.Active = isTour;
        _normalguest.Root.Active = !isTour && HasGuests;

        List<NpcData> guests =
        [
            .. Customers.GetCandidateNpcs(Room.RoomType).Map(id => Customers.GetData(id)).OfType<NpcData>(),
        ];
        var first = guests.FirstOrDefault();
        // Zero stands for no guest; the click handler tests for it before opening a guest's
        // details.
        _firstNpcId = first?.Id ?? 0;
        // An ordinary room that is not a casino gets no empty tile: without a guest its card shows
        // nothing.
        Card.Empty.Active = first is null && (isTour || IsCasino);
        Card.Guest.Active = first is not null;
        Card.Bet.Active = isTour || IsCasino;
        ShowAvatar(Card.Avatar, first);
        // Past the end of the list this gives null, and ShowAvatar then hides the place.
        ShowAvatar(_secondGuestAvatar, guests.ElementAtOrDefault(1));
        ShowAvatar(_thirdGuestAvatar, guests.ElementAtOrDefault(2));
        if (first is not null)
            Card.Ground.Sprite = Assets.LoadAsset<Sprite>(GameConst.NpcAvatarShadowBgs[first.info.rare]);
        _RefreshGuestChipsView();
    }

    private void _RefreshGuestChipsView()
    {
        if (Customers.GetData(_firstNpcId) is not { } guest)
            return;

        Card.BetText.Text = UnitConversion.ConvertToUnitString(guest.Chip);
        Card.Hint.Active = IsCasino && guest.Chip < Room.RoomProperty.Revenue;
    }

    private void ShowAvatar(Image avatar, NpcData? guest)
    {
        avatar.Node.Parent!.Active = guest is not null;
        if (guest is not null)
            avatar.Sprite = Assets.LoadAsset<Sprite>(guest.info.avatar);
    }

    /// <summary>The room's first guest with their bet, or the gap where one should be. The hint says that they bet too little.</summary>
    private sealed record GuestCard(
        RectNode Root,
        Node Empty,
        Node Guest,
        Image Ground,
        Image Avatar,
        Node Bet,
        ShrinkText BetText,
        Node Hint
    );
}
