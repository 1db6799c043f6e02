/*
 * Lays out the extra-cash dialog and fills the two fields that the rest of the class relies on.
 * OnShow writes the amount into _cashText, and the payout starts from the position of
 * _cashTransform.
 */
namespace Lunor.Offers;

public sealed partial class AdRewardExtraCashView
{
    public const string VideoButton = "video_btn";

    public static Node Template() =>
        Kit.Dialog<AdRewardExtraCashView>(
            OfferTexts.ExtraCash,
            view =>
                [
                    Presents
                        .Stage(
                            Tone.Green,
                            view._cashTransform = Kit.Icon("cash_sack", 330).Astride(Anchor.Center, 0, 48).Node
                        )
                        .Headlined(view._cashText = Kit.Price(size: 92)),
                    Kit.Paragraph(OfferTexts.ExtraCashPitch),
                    Kit.VideoButton(VideoButton, "extra_cash", Texts.Claim).Wide(460),
                    NoAdShopItemView.Strip(),
                ]
        );
}
