/*
 * Shows who holds one room: Create builds the nodes, Init binds a room, and UpdateView redraws
 * from that room's current player number. Init must come before UpdateView, which loads the face
 * through the asset block that Init stores.
 */
namespace Lunor.Tournament;

/// <summary>The face of one room's player, or an empty seat. It lights up when the seat is taken.</summary>
public sealed class TourRoomNpcCellView : GameComponent
{
    private const string Play = "play";
    private const float Size = 150;

    private Image _avatar = null!;
    private Node _emptyContent = null!;
    private Animator _glow = null!;
    private AssetBlock _assetBlock = null!;
    private RoomData? _roomData;
    private int _npcId;

    public static TourRoomNpcCellView Create() =>
        Kit.Part<TourRoomNpcCellView>(cell =>
            Kit.Stack(
                    Size,
                    Size,
                    cell._emptyContent = Kit.Icon("seat", 90).Tinted(Color.White.WithAlpha(0.5f)).Node,
                    cell._avatar = Kit.Icon(Size - 16).Hidden()
                )
                .Backed("cell")
                .With(cell._glow = new Animator(AnimatorGraph.OneShot(Play, UiMotions.Bump)))
        );

    public void Init(AssetBlock assetBlock, RoomData? room)
    {
        (_assetBlock, _roomData, _npcId) = (assetBlock, room, 0);
        UpdateView(isInit: true);
    }

    public void UpdateView(bool isInit)
    {
        // A missing room or a negative number becomes 0, so exactly one of the avatar and the seat
        // icon is active.
        var player = Math.Max(0, _roomData?.RoomModelInfo.Player ?? 0);
        (_avatar.Node.Active, _emptyContent.Active) = (player > 0, player == 0);
        // Only a change from empty to taken glows: 0 to 7 does, 7 to 9 just swaps the face, and
        // Init's own draw stays still.
        if (player > 0 && _npcId == 0 && !isInit)
            _glow.SetTrigger(Play);

        _npcId = player;
        if (GetService<NpcCollectionService>().GetData(player) is { } customer)
            _avatar.Sprite = _assetBlock.LoadAsset<Sprite>(customer.info.circleAvatar);
    }
}
