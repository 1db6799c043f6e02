/*
 * Builds the boost dialog: a staged picture with a headline, the pitch, a clock beside the
 * countdown bar, the video button and the offer of the endless boost. The bar's fill and text are
 * stored in the fields that ShowTime writes to.
 */
namespace Lunor.Offers;

public sealed partial class AdBoostView
{
    public const string BuyButton = "buy_btn";
    public const string VideoButton = "video_btn";

    /// <summary>
    /// 600 seconds give the 10 minutes named in the pitch and on the button. The division drops any
    /// remainder, so SecondsPerVideo should stay a whole number of minutes.
    /// </summary>
    private const int MinutesPerVideo = SecondsPerVideo / TimeUtil.OneMinSecond;

    public static Node Template() =>
        Kit.Dialog<AdBoostView>(
            PackTexts.Income,
            view =>
                [
                    Presents
                        .Stage(Tone.Blue, Kit.Icon("cash_rocket", 340).Astride(Anchor.Center, 0, 40))
                        .Headlined(Kit.Price(PackTexts.IncomeGain, 84)),
                    Kit.Paragraph(Loc.Text(OfferTexts.BoostPitch, MinutesPerVideo)),
                    Kit.Row(
                        Kit.Icon("clock", 88),
                        Kit.Bar(view._progress = Kit.Fill(Tone.Gold), view._countdownText = Kit.Outlined())
                            .Tall(72)
                            .Grow()
                    ),
                    Kit.VideoButton(VideoButton, "ad_boost", Loc.Text(OfferTexts.BoostVideo, MinutesPerVideo))
                        .Wide(460),
                    Presents.Upsell(
                        "endless",
                        OfferTexts.EndlessBoost,
                        OfferTexts.EndlessBoostHint,
                        Kit.ShopButton(BuyButton, ProductIds.BuffIncome)
                    ),
                ]
        );
}
