/*
 * Covers the screen with an ink-tinted blocker that a tap does not close, and sets a showcased
 * trophy above a caption.
 */
namespace Lunor.Ui;

public sealed partial class ChangeDungeonMapLoadingView
{
    public static Node Template() =>
        Kit.Overlay<ChangeDungeonMapLoadingView>(_ =>
            [
                Kit.Blocker(closes: false).Tinted(Theme.Ink),
                Kit.Column(Kit.Showcase(Kit.Icon("trophy", 320), 460), Kit.Outlined(DialogTexts.ToTournament, 56)),
            ]
        );
}
