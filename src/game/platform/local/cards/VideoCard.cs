/*
 * Fills a bar over a given time and reports whether the player let it finish. Play waits for the
 * end of the tween or for a click that dismisses the card, whichever comes first, and closes the
 * card itself after a full showing.
 */
namespace Lunor.Game;

/// <summary>What the player sees in place of an advert.</summary>
public sealed class VideoCard : SystemCard
{
    public const string SkipButton = "skip_btn";

    public const string Address = AdEditorProvider.CardAddress;

    private Image _progress = null!;
    private ButtonObject _skip = null!;

    /// <summary>Shows the card for so many real seconds, and tells whether the player sat through them.</summary>
    public static async Task<bool> Play(float seconds)
    {
        var card = Open<VideoCard>(Address);
        // Template builds the button hidden, so it appears only on a card opened through Play.
        card._skip.Node.Active = true;
        var playing = card._progress.TweenFill(1, seconds).Eased(Ease.Linear).Unscaled();
        await Wait.Until(() => card.IsDismissed || !playing.IsActive);

        // Read before the Dismiss below, which sets IsDismissed and would make a full showing look
        // skipped. A skip in the same step as the end of the bar counts as a skip.
        var watched = !card.IsDismissed;
        card.Dismiss();
        return watched;
    }

    protected override void OnButtonClickEvent(string buttonName) => Dismiss();

    public static Node Template() =>
        Layout<VideoCard>(card =>
            Kit.Frame(
                    Kit.Title(PlatformTexts.VideoTitle),
                    Kit.Showcase(Kit.Icon("video", 240)),
                    Kit.Paragraph(PlatformTexts.VideoBody),
                    Kit.Bar(card._progress = Kit.Fill(Tone.Blue)),
                    card._skip = Kit.Button(SkipButton, PlatformTexts.SkipVideo, Tone.Grey).Hidden()
                )
                .Ribboned(Tone.Blue)
        );
}
