namespace Lunor.Game;

public sealed partial class LaunchLoadingView
{
    /// <summary>Under every other overlay, the launch screen's own among them.</summary>
    private const int StillOrder = int.MinValue;

    /// <summary>
    /// The launch screen with its bar empty, for a scene that has nothing else to show while it waits for the launch
    /// screen: the window shows it from its first frame, and the launch screen then comes in over it unchanged.
    /// </summary>
    public static Node Still() =>
        new RectNode("LaunchStill").With(new Canvas { SortingOrder = StillOrder }).Add<StillScreen>().Node;

    /// <summary>Lays the picture out once the scene has started the framework, whose texts it shows.</summary>
    private sealed class StillScreen : Component
    {
        protected override void OnCreate()
        {
            var screen = Template();
            screen.Name = "Screen";
            screen.Get<LaunchLoadingView>()!._still = true;
            Node.AddChild(screen);
        }
    }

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
