/*
 * Shows the extra-cash offer as a sliding tile that opens AdRewardExtraCashView. It keeps no state
 * of its own: AdExtraCashMgr adds and removes it, and the service's Claim flag decides whether a
 * click counts.
 */
namespace Lunor.Offers;

/// <summary>The notice of the extra-cash offer.</summary>
public sealed class AdExtraCashNoticeView : SlidingNotice
{
    public const string ExtraCashButton = "extraCash_btn";

    private ButtonObject _buttonObject = null!;

    public static Node Template() =>
        Kit.Part<AdExtraCashNoticeView>(notice =>
            notice.Sliding<RToLSlider>(
                notice._buttonObject = Kit.Tile(
                        ExtraCashButton,
                        Kit.Icon("cash_sack").Playing(UiMotions.Wiggle),
                        Kit.Outlined(Texts.Free, 29),
                        Tone.Blue
                    )
                    .Holding(Presents.VideoMark())
            )
        ).Node;

    protected override void OnCreate() => _buttonObject.AddListener(OnClick);

    private static void OnClick()
    {
        // Claim turns false when the offer is withdrawn, so a late click opens nothing.
        if (GetService<AdExtraCashService>().Claim)
            AdRewardExtraCashView.ShowView();
    }
}
