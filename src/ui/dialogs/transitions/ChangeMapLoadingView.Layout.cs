/*
 * Builds two curtain halves and a logo, and the animator graph that moves them. Each state's sweep
 * gives how closed the curtain is, from 0 to 1, and Draw turns that into anchors. Closing yields
 * to "Covered" once its flag is set and its clip has finished; the end flag then starts the
 * opening.
 */
namespace Lunor.Ui;

public sealed partial class ChangeMapLoadingView
{
    private const float SweepSeconds = 0.55f;

    private static readonly AnimatorGraph Motion = new AnimatorGraph()
        .State(Closing, Sweep(t => Ease.OutCubic(t)))
        .State("Covered", Sweep(_ => 1))
        .State(Opening, Sweep(t => 1 - Ease.InQuad(t)))
        .Go(Closing, "Covered", When.On(StartFlag), When.Finished)
        .Go("Covered", Opening, When.On(EndFlag));

    public static Node Template() =>
        Kit.Part<ChangeMapLoadingView>(view =>
            Kit.Layer(
                    Kit.ClearBlocker(closes: false),
                    Curtain("Left", -1),
                    Curtain("Right", 1),
                    Kit.Picture(700, 204, "logo").Named("Logo").Tinted(Color.White.WithAlpha(0))
                )
                .Named(nameof(ChangeMapLoadingView))
                .With(view._animator = new Animator(Motion))
        ).Node;

    private static Image Curtain(string name, int side) =>
        Kit.Ground("curtain")
            .Named(name)
            .Shaped(half =>
            {
                // The right half is the same sprite, mirrored.
                half.LocalScale = new Vector3(-side, 1, 1);
                Draw(half, side, 0);
            });

    /// <summary>
    /// The logo fades in only over the last fifth: closed at 0.8 gives alpha 0, 0.9 gives 0.5.
    /// </summary>
    private static Clip Sweep(Func<float, float> closed) =>
        new Clip(SweepSeconds)
            .Drive<RectNode>("Left", (half, t) => Draw(half, -1, closed(t)))
            .Drive<RectNode>("Right", (half, t) => Draw(half, 1, closed(t)))
            .Drive<Image>("Logo", (logo, t) => logo.Alpha = Maths.Clamp01(closed(t) * 5 - 4));

    // By anchors, so that the two halves meet on a screen of any shape.
    private static void Draw(RectNode half, int side, float closed)
    {
        // The left half's centre runs from -0.25 when open (anchors -0.5 to 0, just outside) to
        // 0.25 when closed (0 to 0.5).
        var centre = 0.5f + side * (0.75f - closed / 2);
        (half.AnchorMin, half.AnchorMax) = (new Vector2(centre - 0.25f, 0), new Vector2(centre + 0.25f, 1));
    }
}
