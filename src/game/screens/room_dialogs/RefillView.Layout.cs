/*
 * Builds the refill dialog: a picture, the offer's text, a shop button and a video button. The
 * texts are all fixed here, so the builder ignores its view argument and keeps no node.
 */
namespace Lunor.Game;

public sealed partial class RefillView
{
    private const int TitleText = 1_070_211;
    private const int OfferText = 1_070_212;

    public static Node Template() =>
        Kit.Dialog<RefillView>(
            TitleText,
            _ =>
                [
                    Kit.Showcase(Kit.Icon("cash_time", 250), 290),
                    Kit.Paragraph(OfferText),
                    Kit.EvenRow(
                        Kit.Button("toshop_btn", Texts.Shop, Tone.Blue),
                        Kit.VideoButton("ad_btn", "refill", Texts.Free)
                    ),
                ],
            close: "close_btn"
        );
}
