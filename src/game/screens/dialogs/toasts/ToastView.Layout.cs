/*
 * Builds the toast overlay, whose zero-sized root is anchored 110 units beyond the top bar's
 * height, and the banner, an icon beside a growing text on a toned card.
 */
namespace Lunor.Game;

public sealed partial class ToastView
{
    public static Node Template() =>
        Kit.Overlay<ToastView>(view => [view._root = Kit.Stack(0, 0).At(Anchor.Top, 0, -Theme.TopBarHeight - 110)]);

    /// <summary>A banner starts folded flat.</summary>
    public static Node Banner(string icon, int text, Tone tone) =>
        Kit.Row(Kit.Icon(icon, 76), Kit.Outlined(text, 38).Grow())
            .Named("Banner")
            .Backed(Kit.Toned("card", tone))
            .Sized(680, 94)
            .Spaced(8)
            .Padded(new Edges(18, 0, 26, 6))
            .Shaped(banner => banner.LocalScale = new Vector3(1, 0, 1));
}
