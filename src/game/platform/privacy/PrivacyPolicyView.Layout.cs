namespace Lunor.Game;

public sealed partial class PrivacyPolicyView
{
    public static Node Template() =>
        Layout<PrivacyPolicyView>(_ =>
            Kit.Frame(
                Kit.Title(PlatformTexts.ConsentTitle),
                Kit.Showcase(Kit.Icon("chips", 240), 300),
                Kit.Paragraph(PlatformTexts.ConsentBody),
                Kit.EvenRow(
                    Kit.Button("privacy_btn", PlatformTexts.PrivacyPolicy, Tone.Blue),
                    Kit.Button("term_btn", PlatformTexts.Terms, Tone.Blue)
                ),
                Kit.Button("agree_btn", PlatformTexts.Agree, Tone.Green).Spanning()
            )
        );
}
