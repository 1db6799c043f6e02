/*
 * Builds the node tree for the press effect, with two emitters that stay idle until PlayEffect
 * starts them, since both have PlayOnActivate off.
 */
namespace Lunor.Ui;

public sealed partial class TouchEffect
{
    // Above the windows of every layer.
    private const int SortingOrder = 30_000;

    public static Node Template()
    {
        var root = new RectNode(_RESOURCE_NAME);
        // The canvas takes no input, so the effect drawn on top does not swallow presses meant for
        // the windows below.
        root.Add(new Canvas { SortingOrder = SortingOrder, TakesInput = false });
        root.Add<Inset>();
        // The emitters must also go into this list, because PlayEffect reaches only those in it.
        root.Add<TouchEffect>()._particleSystems = [root.Add(Ripple()), root.Add(Sparks())];
        return root;
    }

    /// <summary>
    /// Each pair here has equal ends, so the ripple looks the same at every press, while the wider
    /// ranges of the sparks let them vary.
    /// </summary>
    private static ParticleEmitter Ripple() =>
        new()
        {
            Sprite = App.Catalogue.Load<Sprite>("glow"),
            Colors = [Color.White.WithAlpha(0.7f)],
            PlayOnActivate = false,
            Duration = 0,
            Burst = 1,
            Lifetime = (0.3f, 0.3f),
            Speed = (0, 0),
            Size = (70, 70),
            EndScale = 2.4f,
        };

    private static ParticleEmitter Sparks() =>
        new()
        {
            Sprite = App.Catalogue.Load<Sprite>("twinkle"),
            Colors = [Color.White, Color.Hex(0xFFEB6B)],
            PlayOnActivate = false,
            Duration = 0,
            Burst = 6,
            Flat = true,
            Lifetime = (0.3f, 0.45f),
            Speed = (260, 420),
            Drag = 4,
            Size = (28, 46),
            EndScale = 0.3f,
        };
}
