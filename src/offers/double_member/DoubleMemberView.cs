/*
 * Offers the bonus in exchange for a video. A rewarded video goes through DoubleMemberMgr to the
 * state, which accepts it while the offer stands. The dialog listens for changes of state as long
 * as it is shown, so it closes itself when the offer ends.
 */
namespace Lunor.Offers;

/// <summary>Offers a spell of double members for one video.</summary>
public sealed class DoubleMemberView : UIWindow
{
    public const string VideoButton = "video_btn";

    /// <summary>
    /// The pitch takes its minutes from the length of the bonus, so the two stay in step: 1200
    /// seconds at 60 a minute reads as 20.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<DoubleMemberView>(
            OfferTexts.DoubleMember,
            _ =>
                [
                    Presents
                        .Stage(
                            Tone.Pink,
                            Kit.Icon("portrait_full_customer_4", 400).Astride(Anchor.Center, -170, 30).Tilted(6),
                            Kit.Icon("portrait_full_customer_2", 400).Astride(Anchor.Center, 170, 30).Tilted(-6),
                            Kit.Icon("room_membership", 170).Astride(Anchor.Center, 0, -10).Pulsing()
                        )
                        .Headlined(Kit.Price(OfferTexts.DoubleMemberGain, 84)),
                    Kit.Paragraph(
                        Loc.Text(OfferTexts.DoubleMemberPitch, DoubleMemberState.ActiveSeconds / TimeUtil.OneMinSecond)
                    ),
                    Kit.VideoButton(VideoButton, "double_member", Texts.Start).Wide(460),
                    NoAdShopItemView.Strip(),
                ]
        );

    public static void ShowView() => UIModule.ShowDialog<DoubleMemberView>();

    protected override void OnShow() => this.Listen<DoubleMemberStateChangeEventArgs>(CloseIfOver);

    /// <summary>
    /// The dialog closes with or without a reward, but the bonus starts with one alone.
    /// </summary>
    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        if (reward)
            GetManager<DoubleMemberMgr>().ActiveDoubleMember();
        Close();
    }

    private void CloseIfOver()
    {
        // Leaving the waiting state covers both ends of the offer: it was taken, or its 120
        // seconds ran out.
        if (!GetManager<DoubleMemberMgr>().State.IsWaiting)
            Close();
    }
}
