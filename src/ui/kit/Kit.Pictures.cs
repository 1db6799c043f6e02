namespace Lunor.Ui;

public static partial class Kit
{
    public static Sprite Sprite(string address) =>
        App.Catalogue.Load<Sprite>(address) ?? throw new ArgumentException($"There is no sprite at {address}.");

    /// <summary>The name of a toned sprite, such as "card_blue".</summary>
    public static string Toned(string family, Tone tone) => $"{family}_{tone.ToString().ToLowerInvariant()}";

    /// <summary>A square that shows a sprite undistorted.</summary>
    public static Image Icon(string sprite, float size = 96) => Picture(size, size, sprite).Named(sprite);

    /// <summary>An icon whose sprite the code sets.</summary>
    public static Image Icon(float size) => Picture(size, size).Named("Icon");

    /// <summary>A box that shows a sprite undistorted, or stretched if it is a nine-slice.</summary>
    public static Image Picture(float width, float height, string? sprite = null) =>
        Stack(width, height)
            .Named("Picture")
            .Add(new Image { Sprite = sprite is null ? null : Sprite(sprite), KeepAspect = true });

    /// <summary>A sprite stretched over its parent, for a ground that the code shows, hides or changes.</summary>
    public static Image Ground(string sprite) => Layer().Named("Ground").Add(new Image { Sprite = Sprite(sprite) });

    public static Image Divider() => new RectNode("Divider").Tall(4).Add(new Image { Color = Theme.Rule });

    /// <summary>Beams that turn slowly behind a prize.</summary>
    public static Image Rays(float size, Color? color = null) =>
        Icon("rays", size)
            .Tinted(color ?? Color.White.WithAlpha(0.6f))
            .Astride(Anchor.Center)
            .Playing(UiMotions.Spin(18));

    /// <summary>A picture on golden beams: the eye-catcher of a dialog.</summary>
    public static RectNode Showcase(INodeHolder picture, float size = 340) =>
        Stack(size, size, Rays(size * 1.35f, Color.Hex(0xFFC233, 0.8f)), picture);

    /// <summary>The middle strip of a map's picture, in a golden frame.</summary>
    public static RectNode Postcard(float width, float height, Image picture) =>
        Stack(width, height, Layer(picture.Sized(width, width)).Filling(new Edges(16, 16, 16, 22)).With(new ClipMask()))
            .Backed("card_gold");

    public static Image Spinner(float size = 72) => Icon("spinner", size).Playing(UiMotions.Spin(1));

    /// <summary>A hand that keeps tapping at the centre of this part.</summary>
    public static RectNode Hand() =>
        Stack(0, 0, Icon("hand", 150).Astride(Anchor.Center, 44, -66).Tilted(24))
            .Named("Hand")
            .Playing(
                new Clip(0.8f, loop: true).Move("hand", t => new Vector3(14, -26, 0) * (1 - MathF.Cos(t * MathF.Tau)))
            );

    /// <summary>Stars that burst from the centre of this part each time it is shown.</summary>
    public static RectNode Sparkles(float reach = 200) =>
        Particles(
            new ParticleEmitter
            {
                Sprite = Sprite("twinkle"),
                Colors = [Color.White, Theme.Price],
                Burst = 14,
                Speed = (reach * 1.6f, reach * 4),
                Drag = 4,
                Size = (reach * 0.14f, reach * 0.3f),
                EndScale = 0.3f,
            }
        );

    /// <summary>Confetti that is thrown up from this part each time it is shown.</summary>
    public static RectNode Confetti() =>
        Particles(
            new ParticleEmitter
            {
                Sprite = Sprite("rounded"),
                Colors = Theme.Festive,
                Burst = 70,
                Spread = 55,
                Speed = (900, 2300),
                Gravity = 1300,
                Drag = 1.8f,
                Lifetime = (1.6f, 2.4f),
                Size = (16, 30),
                Spin = (-400, 400),
            }
        );

    /// <summary>Shows an emitter inside a window, where its lengths are design units.</summary>
    public static RectNode Particles(ParticleEmitter emitter)
    {
        emitter.Flat = true;
        return Stack(0, 0).Named("Particles").Astride(Anchor.Center).With(new Inset()).With(emitter);
    }
}
