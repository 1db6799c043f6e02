/*
 * Builds the wide card of one casino: the room's scene, the guest column at the right, and a
 * bubble of candidates that starts hidden. Scene, Guest and Candidates each return a piece of the
 * tree and assign fields on the way, so Template has to use all three before Init can fill the
 * card.
 */
namespace Lunor.Features;

public sealed partial class NpcMarketingRoomItemView
{
    public const string EmptyButton = "EmptyBtn";
    public const string PlusButton = "PlusBtn";

    private const float CardHeight = 420;
    /// <summary>
    /// Scene and bubble both leave this width free, so the guest column stays uncovered while the
    /// bubble is open.
    /// </summary>
    private const float GuestWidth = 250;

    /// <summary>
    /// The empty path stands for the node that holds the animator. The alpha is 0 at t = 0, 0.5 and
    /// 1 and peaks at 0.25 and 0.75, so the frame flashes twice and ends invisible.
    /// </summary>
    private static readonly Clip Flash = new Clip(1.2f).Drive<Image>(
        "",
        (frame, t) => frame.Alpha = MathF.Abs(MathF.Sin(t * MathF.Tau))
    );

    /// <summary>
    /// The selection frame is active all the time but starts with alpha 0, so nothing has to be
    /// switched on before the flash is triggered.
    /// </summary>
    public static Node Template() =>
        Kit.Part<NpcMarketingRoomItemView>(card =>
            new RectNode(nameof(NpcMarketingRoomItemView))
                .Tall(CardHeight)
                .Holding(
                    Kit.Layer(
                            card.Scene().Filling(new Edges(20, 14, GuestWidth + 10, 20)),
                            Kit.Stack(GuestWidth, CardHeight - 50, card.Guest()).At(Anchor.Right, -10, 4),
                            card._bubble = card.Candidates().Hidden(),
                            Kit.Selection()
                                .Tinted(Color.White.WithAlpha(0))
                                .Filling()
                                .With(card._glowAnim = new Animator(AnimatorGraph.OneShot("play", Flash)))
                        )
                        .Backed("plate")
                        .Filling(new Edges(0, 6))
                )
        ).Node;

    /// <summary>
    /// The mask is a grey layer over the room's picture, which _UpdateView shows while nobody is
    /// invited.
    /// </summary>
    private RectNode Scene() =>
        Kit.Layer(
                _roomImage = Kit.Icon(0).Filling(new Edges(0, 10, 0, 14)),
                _mask = Kit.Ground("card_grey").Tinted(Theme.Night.WithAlpha(0.4f)).Node,
                Kit.Pill(_roomIcon = Kit.Icon(60), _roomText = Kit.Outlined(size: 36))
                    .Tall(76)
                    .At(Anchor.TopLeft, 14, -14)
            )
            .Backed("card_blue");

    /// <summary>
    /// These three nodes are alternatives for the same space, chosen by _UpdateView. The customer's
    /// card is created once here and refilled for whoever is invited, while the candidates in the
    /// bubble get cards of their own.
    /// </summary>
    private INodeHolder[] Guest() =>
        [
            _avatarContent = Kit.Column(
                    _roomNpcView = NpcMarketingItemView.Create(),
                    Kit.Caption(MarketingTexts.TapToRemove, 26)
                )
                .Spaced(6)
                .Filling(),
            _plusContent = Kit.Layer(
                _plusBtn = Kit.Tappable(
                    PlusButton,
                    200,
                    240,
                    Kit.Column(Kit.Icon("plus", 110), Kit.Outlined(MarketingTexts.Invite, 38)).Backed("button_green")
                )
            ),
            _noSlotContent = Kit.Column(Kit.Icon("lock", 110), Kit.Caption(MarketingTexts.NoSlot, 30).Wrapping())
                .Filling(16),
        ];

    // It unfolds from beside the button that opens it.
    private RectNode Candidates() =>
        Kit.Column(
                _bubbleText = Kit.Outlined(size: 32).Wrapping(),
                _bubbleContent = Kit.Row().Spaced(6),
                _buttonEmptyBtn = Kit.Button(EmptyButton, Texts.Shop, Tone.Blue)
            )
            .Named("Bubble")
            .Backed("cell_night")
            .Spaced(8)
            .Padded(14)
            .Shaped(bubble => (bubble.Pivot, bubble.Get<Image>()!.HitTarget) = (Anchor.Right, true))
            .Filling(new Edges(8, 6, GuestWidth, 12));
}
