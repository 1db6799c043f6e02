/*
 * Builds the window's node tree and, while doing so, fills the fields that the rest of the class
 * drives. OnShow and its helpers use these nodes without a null check, so each must be assigned
 * before the window is shown.
 */
namespace Lunor.Features;

public sealed partial class GachaView
{
    public const string AgainButtonName = "AgainBtn";

    // Heights above the middle of the screen. The box sinks as it opens, to make room for its cards.
    private const float ClosedBoxHeight = -190;
    /// <summary>
    /// The box sinks by 470, which widens its distance to the card's height from 570 to 1040.
    /// </summary>
    private const float OpenBoxHeight = -660;
    private const float CardHeight = 380;

    public static Node Template() =>
        Kit.Window<GachaView>(view =>
            [
                Curtain(),
                view._maskBtn = Kit.TapArea(MaskButton),
                view.RevealPage(
                    CardHeight,
                    view._invitation = Kit.Layer(
                        Kit.Rays(1400, Theme.Price.WithAlpha(0.4f)),
                        Kit.Outlined(ChestTexts.TapToOpen, 64).Astride(Anchor.Center, 0, -440).Pulsing()
                    ),
                    view._boxRoot = Kit.Stack(0, 0).Astride(Anchor.Center, 0, ClosedBoxHeight).With(new Inset()),
                    view._countObj = view.Counter().Spaced(0).At(Anchor.Center, 0, -850)
                ),
                view.ResultPage(view._againBtn = view.AgainButton()),
            ]
        );

    /// <summary>
    /// Both price rows are built here, and OfferAgain later shows one of them.
    /// </summary>
    private ButtonObject AgainButton() =>
        Kit.Button(
            AgainButtonName,
            Tone.Gold,
            Kit.Outlined(ChestTexts.Again, 44),
            _keyPriceObj = Kit.Row(_keyImg = Kit.Icon(64), _keyBtnPrice = Kit.Outlined(size: 44)).Spaced(4),
            _gemPriceObj = Kit.Row(Kit.Icon("gem", 64), _againBtnPrice = Kit.Outlined(size: 44)).Spaced(4)
        );
}
