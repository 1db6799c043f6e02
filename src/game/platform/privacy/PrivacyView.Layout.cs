namespace Lunor.Game;

public sealed partial class PrivacyView
{
    public static Node Template() =>
        Kit.Dialog<PrivacyView>(
            PlatformTexts.PrivacyTitle,
            _ =>
                [
                    Kit.Icon("lock", 200),
                    Kit.Paragraph(PlatformTexts.PrivacySummary),
                    Kit.EvenRow(
                        Kit.Button("privacy_btn", PlatformTexts.PrivacyPolicy, Tone.Blue),
                        Kit.Button("delete_btn", PlatformTexts.DeleteData, Tone.Red)
                    ),
                ]
        );
}
