/*
 * Shows one room of the roster, either with its player's card or greyed out with a plus button.
 * The plus goes to the parent TourRoomAssignView, which passes the room type to its rooms, and
 * each unrolls or closes its own bubble. A tap on the player's card takes the player off through
 * RoomService. Template builds the nodes that Init fills, and OnUpdateAssign matches them to the
 * room's model.
 */
namespace Lunor.Tournament;

/// <summary>A room of the roster, with its player or a button that unrolls the candidates.</summary>
public sealed class TourRoomItemView : GameComponent
{
    public const string EmptyButton = "EmptyBtn";
    public const string PlusButton = "PlusBtn";

    private const float BubbleSeconds = 0.3f;

    private Image _roomImage = null!;
    private ShrinkText _roomText = null!;
    private Node _mask = null!;
    private ButtonObject _plusBtn = null!;
    private TourRoomAssignPlayerView _roomNpcView = null!;
    private Node _bubble = null!;
    private ButtonObject _buttonEmptyBtn = null!;
    private AssetBlock _assetBlock = null!;
    private RoomData _roomData = null!;
    /// <summary>
    /// The bubble's latest tween, killed before another starts so that two do not pull at the same
    /// scale.
    /// </summary>
    private Tween? _motion;

    public static Node Template() =>
        Kit.Part<TourRoomItemView>(item =>
            Kit.Plate(
                Kit.Postcard(260, 220, item._roomImage = Kit.Icon(0))
                    .Holding(item._mask = Kit.Ground("card_grey").Tinted(Theme.Night.WithAlpha(0.4f)).Node),
                item._roomText = Kit.Heading().Aligned(Anchor.Left).Grow(),
                item._plusBtn = Kit.IconButton(PlusButton, "plus", Tone.Green),
                item._roomNpcView = TourRoomCard.Create<TourRoomAssignPlayerView>(),
                item._bubble = Kit.Row(
                        item._buttonEmptyBtn = Kit.Button(EmptyButton, TournamentTexts.Players, Tone.Blue)
                    )
                    .Backed("tooltip")
                    .Padded(20)
                    .At(Anchor.Right, -150)
                    .Hidden()
            )
        ).Node;

    public void Init(RoomData roomData, AssetBlock assetBlock, TourRoomAssignView parent)
    {
        (_roomData, _assetBlock) = (roomData, assetBlock);
        _roomImage.Sprite = assetBlock.LoadAsset<Sprite>(roomData.RoomInfo.marketingPreview);
        _roomText.Text = Loc.Text(roomData.RoomInfo.name);
        OnUpdateAssign();
        _plusBtn.AddListener(() => parent.OnPlus(roomData.RoomType));
        _buttonEmptyBtn.AddListener(() =>
        {
            BubbleAnimation(show: false);
            parent.OnButtonEmpty();
        });
    }

    /// <summary>
    /// Toggles the bubble of the pressed room and closes it in the others.
    /// </summary>
    public void ShowHideBubble(RoomType roomType) => BubbleAnimation(roomType == _roomData.RoomType && !_bubble.Active);

    public void BubbleAnimation(bool show)
    {
        _motion?.Kill();
        // The bubble must be active before it can be seen growing, and it starts from zero width.
        // Closing switches it off when the tween is done, so that the shrinking stays visible.
        if (show)
            (_bubble.Active, _bubble.LocalScale) = (true, new(0, 1, 1));
        _motion = _bubble.TweenScaleX(show ? 1 : 0, BubbleSeconds).OnComplete(() => _bubble.Active = show);
    }

    public void OnUpdateAssign()
    {
        // A running unroll is stopped first, or its completion would show the bubble again.
        _motion?.Kill();
        _bubble.Active = false;

        var player = GetService<NpcCollectionService>().GetData(_roomData.RoomModelInfo.Player);
        _mask.Active = _plusBtn.Node.Active = player is null;
        _roomNpcView.Node.Active = player is not null;
        // Without a player this fills in nothing, as Present returns on null.
        _roomNpcView.InitView(_assetBlock, player, OnAvatarBtn);
    }

    /// <summary>
    /// Id 0 stands for no player, which is how OnAvatarBtn empties the room.
    /// </summary>
    public void OnSelectBtn(int npcId) => GetService<RoomService>().AssignPlayer(_roomData.RoomType, npcId);

    /// <summary>Takes the room's player off it.</summary>
    public void OnAvatarBtn(int npcId) => OnSelectBtn(0);
}
