/*
 * Builds the bonus window's two pages, the card reveal and the final result, and stores the parts
 * that the other half of BonusView drives. The names Mask, SkipBtn and ReceiveBtn are what
 * OnButtonClickEvent switches on, so they have to change in both places together.
 */
namespace Lunor.Game;

public sealed partial class BonusView
{
    public static Node Template() =>
        Kit.Window<BonusView>(view =>
        {
            // Cards and cells are made from these while the window runs: ShowNextCard makes one
            // card per item, AddCell one cell per item.
            view._cardTemplate = new Template(GachaAnimItemView.Template);
            view._cellTemplate = new Template(GachaResultItemView.Template);
            return
            [
                Kit.Blocker(closes: false).Tinted(Theme.Night.WithAlpha(0.93f)),
                Kit.TapArea("Mask"),
                RevealPage(view),
                ResultPage(view),
            ];
        });

    /// <summary>
    /// ShowResults hides this page as a whole, and the skip button and a card still on show go with
    /// it. The animator's "play" has to match the trigger that ShowNextCard sets.
    /// </summary>
    private static Node RevealPage(BonusView view) =>
        view._revealPage = Kit.Layer(
            view._animContent = Kit.Stack(0, 0).Astride(Anchor.Center, 0, 120),
            Kit.Column(
                    Kit.Row(
                            Kit.Icon("guest_card_purple", 96),
                            Kit.Outlined(DialogTexts.CardsLeft, 44),
                            view._countTxt = Kit.Price(size: 64)
                        )
                        .With(view._countAnim = new Animator(AnimatorGraph.OneShot("play", UiMotions.Bump))),
                    Kit.Outlined(Texts.TapToContinue).Pulsing()
                )
                .At(Anchor.Bottom, 0, 220),
            view._skipBtn = Kit.Button("SkipBtn", Texts.Skip, Tone.Blue)
                .Sized(240, 112)
                .At(Anchor.TopRight, -36, -260)
                .Node
        );

    /// <summary>
    /// Hidden by OnShow until ShowResults turns it on. Its grid is already filled by then, as
    /// OnShow adds the cells.
    /// </summary>
    private static Node ResultPage(BonusView view) =>
        view._resultObj = Kit.Layer(
            Kit.Rays(1500, Theme.Price.WithAlpha(0.25f)),
            Kit.Column(
                    Kit.Ribbon(Kit.Title(DialogTexts.BonusTitle)).Popping(),
                    view._resultContent = Kit.Grid(4, GachaResultItemView.Size, GachaResultItemView.Size),
                    Kit.Button("ReceiveBtn", Texts.Collect)
                )
                .Spaced(56),
            Kit.Confetti()
        );
}
