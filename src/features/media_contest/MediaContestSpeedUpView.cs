/*
 * Offers the speed-up in a dialog and starts it when the video earns its reward. The video's
 * outcome arrives in OnRewardVideoEvent, which closes the dialog whether or not there was a
 * reward. Meanwhile the dialog listens for changes to the speed-up and closes when it is no longer
 * valid.
 */
namespace Lunor.Features;

/// <summary>Offers to double the resort's pace for a while, for a video.</summary>
public sealed class MediaContestSpeedUpView : UIWindow
{
    public const string VideoButton = "video_btn";

    /// <summary>
    /// The duration is kept in milliseconds, and the pitch gets it in seconds: 60,000 would read as
    /// 60.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<MediaContestSpeedUpView>(
            MediaTexts.Rush,
            _ =>
                [
                    Kit.Centered(
                        Kit.Showcase(Kit.Icon("vote_rush", 300).Pulsing())
                            .Holding(
                                Kit.Tag(Tone.Red, Kit.Outlined(MediaTexts.RushFactor)).Astride(Anchor.Bottom, 0, 10)
                            )
                    ),
                    Kit.Paragraph(Loc.Text(MediaTexts.RushPitch, MediaService.SPEEDUP_DURATION_TIME / 1000)),
                    Kit.Centered(Kit.VideoButton(VideoButton, "media_speedup", Texts.Watch)),
                    NoAdShopItemView.Strip(),
                ]
        );

    public static void ShowView() => UIModule.ShowDialog<MediaContestSpeedUpView>();

    protected override void OnShow() => this.Listen<MediaContestSpeedUpChangeEventArgs>(_OnRefresh);

    protected override void OnRewardVideoEvent(string sender, bool reward)
    {
        // The sender is not looked at, so any rewarded video reported to this window starts the
        // speed-up.
        if (reward)
            GetService<MediaService>().ContestSpeedUp();
        Close();
    }

    private void _OnRefresh()
    {
        // A change that leaves the speed-up valid keeps the dialog open.
        if (!GetService<MediaService>().SpeedUpData.valid)
            Close();
    }
}
