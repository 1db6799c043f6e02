/*
 * Builds the two pages of a card reveal and fills the node fields that the reveal logic drives. A
 * subclass puts RevealPage, Counter and ResultPage into its own template, and may add nodes to
 * either page. All three are needed, because dealing writes to the counter, the skip button and
 * the result page without checking for null.
 */
namespace Lunor.Ui;

public abstract partial class CardReveal
{
    /// <summary>
    /// These names reach OnButtonClickEvent when a button is tapped, so a button built under
    /// another name would do nothing there.
    /// </summary>
    public const string MaskButton = "Mask";
    public const string ReceiveButton = "ReceiveBtn";
    public const string SkipButton = "SkipBtn";

    protected static Image Curtain() => Kit.Curtain();

    /// <param name="cardHeight">Of the card's centre, above the middle of the screen.</param>
    /// <param name="stage">What the page shows besides the card.</param>
    protected Node RevealPage(float cardHeight, params INodeHolder[] stage) =>
        _revealPage = Kit.Layer([
            _animContent = Kit.Stack(0, 0).Astride(Anchor.Center, 0, cardHeight),
            .. stage,
            _skipBtn = Kit.Button(SkipButton, Texts.Skip, Tone.Blue).Sized(240, 112).At(Anchor.TopRight, -36, -48).Node,
        ]);

    /// <summary>
    /// Sets both the number and the animator that bumps it. The trigger name "play" has to match
    /// the one ShowNextCard sets.
    /// </summary>
    protected RectNode Counter() =>
        Kit.Column(
            Kit.Row(
                    Kit.Icon("guest_card_purple", 96),
                    Kit.Outlined(DialogTexts.CardsLeft, 44),
                    _countTxt = Kit.Price(size: 64)
                )
                .With(_countAnim = new Animator(AnimatorGraph.OneShot("play", UiMotions.Bump))),
            Kit.Outlined(Texts.TapToContinue).Pulsing()
        );

    /// <param name="buttons">They stand before the one that collects.</param>
    protected Node ResultPage(params INodeHolder[] buttons) =>
        _resultObj = Kit.Layer(
            Kit.Rays(1500, Theme.Price.WithAlpha(0.25f)),
            Kit.Column(
                    Kit.Ribbon(Kit.Title(DialogTexts.BonusTitle)).Popping(),
                    _resultContent = Kit.Grid(4, GachaResultItemView.Size, GachaResultItemView.Size),
                    Kit.Row([.. buttons, Kit.Button(ReceiveButton, Texts.Collect)])
                )
                .Spaced(56),
            Kit.Confetti()
        );
}
