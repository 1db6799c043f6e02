namespace Lunor.Ui;

public static partial class Kit
{
    /// <summary>Darkens the world behind the counters at the top. The world stays clickable through it.</summary>
    public static Image TopShade() =>
        Ground("shade")
            .Tinted(Theme.Night.WithAlpha(0.65f))
            .Shaped(shade =>
            {
                shade.StretchHorizontalTop(0, 0, 0, 330, adjustPivot: true);
                shade.Get<Image>()!.SeeThrough = true;
            });

    /// <summary>A column that features slide their notices into.</summary>
    public static RectNode Notices(string name) => Column().Named(name).Wide(156).Spaced(14);

    /// <summary>The bar along the bottom edge, with its buttons.</summary>
    public static RectNode Dock(params INodeHolder[] buttons) =>
        Layer(
                Ground("dock")
                    .Shaped(bar =>
                    {
                        bar.StretchHorizontalBottom(-70, -70, -70, 236, adjustPivot: true);
                        bar.Get<Image>()!.HitTarget = true;
                    })
                    .With(new Docked()),
                Row(buttons).Named("Buttons").Aligned(Anchor.Bottom).At(Anchor.Bottom, 0, 14).With(new Docked())
            )
            .Named("Dock");

    public static ButtonObject DockButton(
        string name,
        string icon,
        int caption,
        RectNode? badge = null,
        Tone tone = Tone.Blue,
        float size = 186
    )
    {
        var face = Layer(
                Icon(icon, size * 0.76f).Named("Icon").Astride(Anchor.Center, 0, size * 0.19f),
                Outlined(caption, size * 0.2f).Sized(size - 26, 52).At(Anchor.Bottom, 0, 18)
            )
            .Backed(Toned("button", tone));
        return Tappable(name, size, size, badge is null ? face : face.Holding(badge));
    }

    /// <summary>It beckons while its animator's "Hint" is set.</summary>
    public static ButtonObject ShopDockButton() =>
        DockButton(ShopDockButtonName, "shop", Texts.Shop, Badge().Hidden())
            .With(new Animator(UiMotions.Beckoning("Hint")));
}
