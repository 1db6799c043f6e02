/*
 * Builds the launch overlay: a backdrop that carries a ScreenCover, a large picture, the logo
 * above its tagline, and at the bottom a loading row over a progress bar. The picture, logo,
 * loading icon and bar fill go into fields, so the view needn't search for them.
 */
namespace Lunor.Game;

public sealed partial class LaunchLoadingView
{
    public static Node Template() =>
        Kit.Overlay<LaunchLoadingView>(view =>
            [
                Kit.Backdrop("night_sky").With(new ScreenCover()),
                view.background = Kit.Picture(1600, 1920, "skyline"),
                Kit.Column(view._logo = Kit.Picture(860, 250, "logo"), Kit.Outlined(DialogTexts.Tagline, 44))
                    .Spaced(0)
                    .Astride(new Vector2(0.5f, 0.78f)),
                Kit.Column(
                        Kit.Row(
                            view._loadingNode = Kit.Icon("token_red", 64).RectNode,
                            Kit.Outlined(DialogTexts.Loading)
                        ),
                        Kit.Bar(view.progressBar = Kit.Fill(Tone.Gold))
                    )
                    .Wide(820)
                    .At(Anchor.Bottom, 0, 70),
            ]
        );
}
