namespace Lunor.Game;

public sealed partial class RatingPromptView
{
    public static Node Template() =>
        Kit.Dialog<RatingPromptView>(
            PlatformTexts.RatingTitle,
            _ =>
                [
                    Kit.Row(Star(110), Star(135), Star(170).Pulsing(), Star(135), Star(110)).Spaced(6),
                    Kit.Paragraph(PlatformTexts.RatingBody),
                    Kit.EvenRow(
                        Kit.Button("feedback_btn", PlatformTexts.Feedback, Tone.Blue),
                        Kit.Button("rate_btn", PlatformTexts.Rate, Tone.Green)
                    ),
                ]
        );

    private static Image Star(float size) => Kit.Icon("star", size);
}
