/*
 * Builds the dialog shown when cash runs short: a picture, the offer, and two buttons side by
 * side, one to the shop and one that plays a video for the reward.
 */
namespace Lunor.Features;

public sealed partial class RefillView
{
    public const string AdButton = "ad_btn";
    public const string DismissButton = "close_btn";
    public const string ToShopButton = "toshop_btn";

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
                        Kit.Button(ToShopButton, Texts.Shop, Tone.Blue),
                        Kit.VideoButton(AdButton, "refill", Texts.Free)
                    ),
                ],
            close: DismissButton
        );
}
