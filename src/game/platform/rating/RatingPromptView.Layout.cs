/*
 * Builds the rating dialog: a row of stars, the text, and the feedback and rate buttons that
 * `OnButtonClickEvent` tells apart by name.
 */
namespace Lunor.Game;

public sealed partial class RatingPromptView
{
    public const string FeedbackButton = "feedback_btn";
    public const string RateButton = "rate_btn";

    /// <summary>
    /// The stars grow from 110 to 170 towards the pulsing middle one. They are icons without a
    /// button name, so the player cannot pick a score here.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<RatingPromptView>(
            PlatformTexts.RatingTitle,
            _ =>
                [
                    Kit.Row(Star(110), Star(135), Star(170).Pulsing(), Star(135), Star(110)).Spaced(6),
                    Kit.Paragraph(PlatformTexts.RatingBody),
                    Kit.EvenRow(
                        Kit.Button(FeedbackButton, PlatformTexts.Feedback, Tone.Blue),
                        Kit.Button(RateButton, PlatformTexts.Rate, Tone.Green)
                    ),
                ]
        );

    private static Image Star(float size) => Kit.Icon("star", size);
}
