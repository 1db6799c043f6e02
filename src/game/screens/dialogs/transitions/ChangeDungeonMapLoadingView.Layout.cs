/*
 * Builds an overlay with a backdrop, a trophy and a caption, and keeps none of its nodes in the
 * view.
 */
namespace Lunor.Game;

public sealed partial class ChangeDungeonMapLoadingView
{
    public static Node Template() =>
        Kit.Overlay<ChangeDungeonMapLoadingView>(_ =>
            [
                Kit.Backdrop("night_sky"),
                Kit.Column(Kit.Showcase(Kit.Icon("trophy", 320), 460), Kit.Outlined(DialogTexts.ToTournament, 56)),
            ]
        );
}
