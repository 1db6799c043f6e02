/*
 * Registers the box templates and assembles each from simple shapes. Register ties a Finery to a
 * model address, and Build turns it into nodes: a Body that carries the Lid and a hidden Glow,
 * inside a Pose node that scales and turns it, beside a Mouth that holds the sparks. GachaBoxView
 * receives the animator, the glow and the sparks. The boxes share one Motion graph, whose clips
 * name "Lid" as Build does, so the two must be renamed together.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>The four boxes that draws come in: the shop's three chests and the missions' gift.</summary>
public sealed class DrawBoxes : IAssetSource
{
    private const double Width = 2;
    private const double Depth = 1.3;
    private const double Height = 0.9;
    private const double BandOffset = 0.62;
    private const float ModelScale = 8;
    /// <summary>
    /// Negative angles lift the front edge, since the hinge is at the back; 105 leaves the lid 15
    /// degrees past upright.
    /// </summary>
    private const float LidOpenDegrees = -105;

    /// <summary>
    /// The order matters: Register looks up GachaBoxModel with the position plus one, so the first
    /// row is box 1.
    /// </summary>
    private static readonly Finery[] Boxes =
    [
        new(0xC9743A, Gold, Emblem.Club, Jewel: null),
        new(Blue, Gold, Emblem.Diamond, Jewel: Sky),
        new(Violet, Gold, Emblem.Crown, Jewel: Pink),
        new(Red, Cream, Emblem.Star, Jewel: null),
    ];

    // Shut, it rattles now and then. Each card makes it jump and throws its lid back.
    private static readonly AnimatorGraph Motion = new AnimatorGraph()
        .State(
            "shut",
            new Clip(1.6f, loop: true)
                .Turn("", t => new Vector3(0, 0, 5 * Rattle(t)))
                .Turn("Lid", t => new Vector3(-9 * MathF.Abs(Rattle(t)), 0, 0))
        )
        .State(
            "jump",
            new Clip(0.5f)
                .Turn("", _ => Vector3.Zero)
                .Move("", t => new Vector3(0, 0.3f * MathF.Sin(t * MathF.PI), 0))
                .Scale("", t => Squash(0.16f * MathF.Cos(t * 1.5f * MathF.Tau) * (1 - t)))
                .Turn("Lid", t => new Vector3(LidOpenDegrees * Ease.OutBack(t), 0, 0))
        )
        .Go(AnimatorGraph.Any, "jump", When.Trigger(GachaBoxView.ShakeTrigger));

    public void Register(Catalogue catalogue)
    {
        foreach (var (index, finery) in Boxes.Index())
            catalogue.AddTemplate(GameConst.GachaBoxModel[index + 1], () => Build(finery));
    }

    /// <summary>
    /// Seven swings per unit of t, under a fade that reaches zero at t = 0.4 and stays there. At t
    /// = 0.2 it gives about 0.59 × 0.5 = 0.29, a body tilt of 1.5 degrees. It is zero at both ends,
    /// so the loop joins without a jerk.
    /// </summary>
    private static float Rattle(float t) => MathF.Sin(t * 7 * MathF.Tau) * Math.Max(0, 1 - t * 2.5f);

    private static Vector3 Squash(float amount) => new(1 + amount, 1 - amount, 1 + amount);

    private static Node Build(Finery finery)
    {
        var body = Part("Body", p => Body(p, finery));
        body.AddChild(Part("Lid", p => Lid(p, finery))).LocalPosition = (Xyz)(0, Height, -Depth / 2);
        var glow = body.AddChild(Part("Glow", Glow));
        glow.Active = false;

        var pose = new Node("Pose") { LocalScale = new Vector3(ModelScale) };
        pose.LocalRotation = Quaternion.Inverse(new PictureShot(Turn: 158, Tilt: 20).Rotation);
        pose.AddChild(body);

        var box = new Node("GachaBox");
        box.AddChild(pose);
        // Mouth hangs from the box, not from Pose, so Pose's scale does not reach it and the
        // offset is multiplied by ModelScale here, giving (0, 8, -16).
        var mouth = box.AddChild(new Node("Mouth") { LocalPosition = new Vector3(0, 1, -2) * ModelScale });
        box.Add(new GachaBoxView(body.Add(new Animator(Motion)), glow, [mouth.Add(Sparks())]));
        return box;
    }

    private static Node Part(string name, Action<Prop> draw) => Prop.Of(draw).Build(name, castsShadow: false);

    private static void Body(Prop p, Finery finery)
    {
        p.Box((0, 0.08, 0), (Width - 0.1, Height - 0.12, Depth - 0.1), finery.Shell.Darker(0.35));
        // Each plank is 0.215 high on a step of 0.225, and the 0.01 gap lets the darker core show
        // as a seam.
        for (var plank = 0; plank < 3; plank++)
            p.Box((0, 0.12 + plank * 0.225, 0), (Width, 0.215, Depth), finery.Shell, bevel: 0.03);
        p.Box(default, (Width + 0.14, 0.16, Depth + 0.14), finery.Trim);
        p.Box((0, Height - 0.14, 0), (Width + 0.14, 0.14, Depth + 0.14), finery.Trim);
        p.Tile((0, Height + 0.005, 0), Width - 0.16, Depth - 0.16, Dark);
        foreach (var side in Sides.Both)
        {
            p.Box((side * BandOffset, 0.1, 0), (0.24, Height - 0.2, Depth + 0.08), finery.Trim, bevel: 0.03);
            Stud(p, (side * BandOffset, 0.45, Depth / 2 + 0.04), finery);
            using (p.At((side * (Width / 2 + 0.04), 0.42, 0), roll: 90))
                p.Ring(default, 0.18, 0.045, finery.Trim);
        }

        p.Box((0, 0.36, Depth / 2 + 0.06), (0.56, 0.56, 0.12), finery.Trim.Lighter(0.2), bevel: 0.055);
        p.Badge((0, 0.64, Depth / 2 + 0.13), 0.2, finery.Emblem, finery.Shell.Darker(0.25));
    }

    /// <summary>Drawn about its hinge.</summary>
    private static void Lid(Prop p, Finery finery)
    {
        const double Rim = 0.14;
        const double Radius = Depth / 2;
        // Moves the origin from the hinge to the middle of the lid. It stays in force to the end
        // of the method, so the Vault calls are drawn in it too.
        using var centred = p.At((0, 0, Radius));
        p.Box(default, (Width + 0.14, Rim, Depth + 0.14), finery.Trim);
        p.Box((0, -0.02, 0), (Width - 0.16, 0.06, Depth - 0.16), finery.Shell.Darker(0.3), bevel: 0.02);
        Vault(0, Width, Radius, finery.Shell);
        foreach (var side in Sides.Both)
        {
            Vault(side * BandOffset, 0.24, Radius + 0.05, finery.Trim);
            Stud(p, (side * BandOffset, Rim + Radius * 0.6, Radius * 0.84), finery);
        }

        // An arch of slats, on a plain core that closes its ends.
        void Vault(double x, double length, double radius, Paint paint)
        {
            // The slats are 25.7 degrees apart. Meeting at the outer radius takes a width of 2 ×
            // tan(12.86°) = 0.457 radii, so 0.47 makes neighbours overlap slightly; fewer slats
            // would need wider ones.
            const int Slats = 7;
            foreach (var (slat, angle) in Sides.Row(Slats, 180.0 / Slats))
            {
                using (p.At((x, Rim, 0), pitch: angle))
                    p.Box(
                        (0, 0.1, 0),
                        (length, radius - 0.1, radius * 0.47),
                        slat % 2 == 0 ? paint : paint.Lighter(0.08),
                        bevel: 0.025
                    );
            }
            p.Box((x, Rim, 0), (length - 0.02, 0.2, 0.4), paint);
        }
    }

    private static void Stud(Prop p, Xyz place, Finery finery) =>
        p.Ball(place, finery.Jewel is null ? 0.06 : 0.11, finery.Jewel?.Lit ?? finery.Trim.Darker(0.2));

    private static void Glow(Prop p)
    {
        p.Tile((0, Height + 0.015, 0), Width - 0.16, Depth - 0.16, Bulb);
        // Cards are 0.44 wide but only 0.3 apart, so the odd ones move 0.2 forward to keep
        // neighbours from cutting through each other.
        foreach (var (card, x) in Sides.Row(5, 0.3))
        {
            using (p.At((x, Height - 0.15, card % 2 * 0.2), roll: -x * 28))
                p.Box(default, (0.44, 0.56 - Math.Abs(x) * 0.15, 0.04), Accent(card).Lighter(0.25).Lit, bevel: 0.015);
        }
        p.Halo((0, Height + 0.3, Depth / 2), 1.5, LampGlow);
    }

    private static ParticleEmitter Sparks() =>
        new()
        {
            Sprite = SpriteAssets.Get("twinkle"),
            Colors = [Color.White, Theme.Price],
            PlayOnActivate = false,
            Flat = true,
            Burst = 26,
            Spread = 50,
            Speed = (20, 60),
            Gravity = 40,
            Drag = 1.5f,
            Size = (1.2f, 2.8f),
            EndScale = 0.3f,
        };

    private sealed record Finery(Paint Shell, Paint Trim, Emblem Emblem, Paint? Jewel);
}
