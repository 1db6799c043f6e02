/*
 * Builds the collection card by laying state marks over the enlarged face inherited from
 * CustomerCard. TemplateOf makes the whole card a button and stores the marks in fields, and Init
 * later activates those that fit the customer. Grid uses the same zoom, so its cells match the
 * cards.
 */
namespace Lunor.Features;

public partial class NpcItemView
{
    private const float Zoom = 1.36f;
    /// <summary>
    /// The centre of the portrait, measured down from the card's top: Face puts it 10 below the
    /// edge with a side of 192, and 10 + 192 / 2 = 106, or about 144 after zooming. It must follow
    /// any change there.
    /// </summary>
    private const float PortraitMiddle = -106 * Zoom;

    /// <summary>The cards of one section, three to a row.</summary>
    public static RectNode Grid() => Kit.Grid(3, Width * Zoom, Height * Zoom).Spaced(24);

    /// <summary>
    /// Generic so that a derived card gets the same layout, with a button named after its own type.
    /// </summary>
    public static Node TemplateOf<T>()
        where T : NpcItemView, new() =>
        Kit.Part<T>(card =>
            card._button = Kit.Tappable(
                typeof(T).Name,
                Width * Zoom,
                Height * Zoom,
                card.Face(Zoom).Holding(card.Marks())
            )
        ).Node;

    private INodeHolder[] Marks() =>
        [
            _greyMask = Kit.Ground("portrait_blue")
                .Tinted(Theme.Night.WithAlpha(0.6f))
                .Sized(192 * Zoom, 192 * Zoom)
                .Astride(Anchor.Top, 0, PortraitMiddle)
                .Node,
            _uncollectMark = Kit.Icon("question", 110).Astride(Anchor.Top, 0, PortraitMiddle).Node,
            _lockedMark = Kit.Layer(
                Kit.Icon("lock", 110).Astride(Anchor.Top, 0, PortraitMiddle),
                Kit.Tag(Tone.Grey, Texts.Locked).Sized(192 * Zoom, 50 * Zoom).At(Anchor.Bottom, 0, 12 * Zoom)
            ),
            _inuseObj = InvitedTag().Astride(Anchor.Top, 0, -180 * Zoom),
            _upgradeHint = Kit.Icon("upgrade", 76).Astride(Anchor.BottomRight, -22, 58).Pulsing().Node,
        ];

    /// <summary>Marks a customer who stands in a marketing slot.</summary>
    public static RectNode InvitedTag() =>
        Kit.Tag(Tone.Green, Kit.Icon("megaphone", 44), Kit.Outlined(CustomerTexts.Invited, 28));
}
