namespace Lunor.Ui;

public sealed partial class ToastView
{
    private const float BannerHeight = 94;
    private const float Gap = 16;

    /// <summary>The name of each banner, which holds a notice's icon and words.</summary>
    public const string BannerName = "Banner";

    public static Node Template() =>
        Kit.Overlay<ToastView>(view =>
            [view._root = Kit.Stack(0, 0).At(Anchor.Top).With(view._fade = new GroupAlpha())]
        );

    /// <summary>
    /// The centre of the newest banner: below the top bar on a resort, and on a tournament map below its milestone
    /// bar, which it would otherwise hide.
    /// </summary>
    private static float FirstBannerY =>
        KelFrameworkEntry.Scene.GetCurSceneInfo()?.type == SceneType.Dungeon
            ? Answer<ITournamentHead>.Get.Bottom + Gap + BannerHeight / 2
            : Theme.TopBarHeight + 110;

    /// <summary>A banner starts folded flat.</summary>
    public static Node Banner(string icon, int text, Tone tone) =>
        Kit.Row(Kit.Icon(icon, 76), Kit.Outlined(text, 38).Grow())
            .Named(BannerName)
            .Backed(Kit.Toned("card", tone))
            .Sized(680, BannerHeight)
            .Spaced(8)
            .Padded(new Edges(18, 0, 26, 6))
            .Shaped(banner => banner.LocalScale = new Vector3(1, 0, 1));
}
