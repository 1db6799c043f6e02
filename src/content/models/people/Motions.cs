/*
 * Describes movements as functions from a moment of the loop to a Stance, and turns them into
 * clips. Creating a Motion calls back into ToClip twice, for a standing and a seated clip, and
 * ToClip samples the stance for each bone that Figure names. The moment t counts loops, from 0 to
 * 1, and every function returns to its start at 1, so that the loop has no jump. For that, t may
 * only be multiplied by whole numbers inside Swing.
 */
using static System.MathF;

namespace Lunor.Content;

/// <summary>What a <see cref="Figure"/> can do. Each motion loops.</summary>
public static class Motions
{
    private const float SeatRise = 0.19f;
    private const float BedRise = 0.8f;

    /// <summary>
    /// The head runs a fifth of a loop ahead of the body, so the two don't sway as one.
    /// </summary>
    public static readonly Motion Idle = new(
        3.2f,
        t => Stance.Easy with { Lean = Swing(t), Look = 14 * Swing(t + 0.2f) }
    );

    /// <summary>
    /// Arms swing against the legs: at t = 0.25 the left arm is 32 degrees forward while the left
    /// leg is 38 degrees back.
    /// </summary>
    public static readonly Motion Walk = new(
        0.56f,
        t => Striding(t) with { Left = new(32 * Swing(t), 8), Right = new(-32 * Swing(t), 8) }
    );

    /// <summary>
    /// Idle must be declared above this. The constructor samples the stance at once, and Idle would
    /// still be null if it came later.
    /// </summary>
    public static readonly Motion Hold = new(3.2f, t => Carrying(Idle.At(t)));

    /// <summary>
    /// The length equals Walk's, so the steps keep their pace when a plate is picked up.
    /// </summary>
    public static readonly Motion Carry = new(0.56f, t => Carrying(Striding(t)));

    public static readonly Motion Talk = new(
        1.6f,
        t => Stance.Easy with { Nod = 5 * Swing(t * 2), Right = new(55 + 18 * Swing(t * 2), 18), Tilt = 4 * Swing(t) }
    );

    public static readonly Motion Play = new(
        1.4f,
        t => new Stance
        {
            Lean = 7 + 3 * Swing(t),
            Nod = 4,
            Left = new(62, 0),
            Right = new(85 + 32 * Swing(t), 6),
        }
    );

    public static readonly Motion Pick = new(
        1.2f,
        t => new Stance
        {
            Lean = 9 + 6 * Swing(t),
            Left = new(70, -12),
            Right = new(85 + 22 * Swing(t), 10),
            HasPlate = true,
        }
    );

    public static readonly Motion Eat = new(
        0.9f,
        t => new Stance
        {
            Lean = 6,
            Nod = 6 * Swing(t),
            Left = new(68, -6),
            Right = new(98 + 28 * Swing(t), -22),
            HasPlate = true,
        }
    );

    public static readonly Motion Drink = new(
        2.6f,
        t =>
            Stance.Easy with
            {
                Nod = -14 * Peak(t),
                Left = new(45, 0),
                Right = new(80 + 42 * Peak(t), -20 * Peak(t)),
                HasGlass = true,
            }
    );

    public static readonly Motion Clap = new(
        0.8f,
        t => Both(new(88, -16 + 18 * Swing(t * 2))) with { Tilt = 5 * Swing(t), Nod = -5 }
    );

    /// <summary>
    /// Half a sine wave gives one hop in each loop, from the floor up to 0.16 at t = 0.5 and back.
    /// </summary>
    public static readonly Motion Cheer = new(
        0.6f,
        t => Both(new(12, 138 + 16 * Swing(t))) with { Hop = 0.16f * Abs(Sin(PI * t)), Nod = -12 }
    );

    public static readonly Motion Sulk = new(
        1.3f,
        t => Both(new(18, 2)) with { Lean = 14, Nod = 22, Look = 16 * Swing(t) }
    );

    /// <summary>
    /// The absolute value of a full swing gives two hops in each loop. The arms trade places: at t
    /// = 0.25 the left is 145 degrees out and the right 25, and at t = 0.75 the reverse.
    /// </summary>
    public static readonly Motion Dance = new(
        1f,
        t => new Stance
        {
            Hop = 0.1f * Abs(Swing(t)),
            Twist = 22 * Swing(t),
            Tilt = 10 * Swing(t),
            Stride = 18 * Swing(t),
            Left = new(25, 85 + 60 * Swing(t)),
            Right = new(25, 85 - 60 * Swing(t)),
        }
    );

    public static readonly Motion Lie = new(
        3.5f,
        t => Both(new(0, 16)) with { IsLying = true, Nod = 14, Look = 8 * Swing(t) }
    );

    public static readonly Motion LookAround = new(
        3f,
        t => Stance.Easy with { Look = 42 * Swing(t), Twist = 8 * Swing(t) }
    );

    /// <summary>
    /// The arms go from 8 degrees at rest to 148 at the peak, nearly straight up.
    /// </summary>
    public static readonly Motion Stretch = new(
        3f,
        t => Both(new(10, 8 + 140 * Peak(t))) with { Lean = -8 * Peak(t), Nod = -14 * Peak(t) }
    );

    public static readonly Motion CheckWatch = new(
        3f,
        t => Stance.Easy with { Left = new(85 * Peak(t), 8 - 40 * Peak(t)), Nod = 20 * Peak(t) }
    );

    public static readonly Motion Wave = new(
        1.6f,
        t => Stance.Easy with { Right = new(14, 132 + 20 * Swing(t * 2)), Tilt = 5 * Swing(t) }
    );

    public static readonly Motion Deal = new(
        1.8f,
        t => new Stance
        {
            Lean = 7,
            Twist = 22 * Swing(t),
            Nod = 6,
            Left = new(60, -18),
            Right = new(76 + 14 * Swing(t * 3), 14 + 16 * Swing(t * 3)),
        }
    );

    public static readonly Motion Type = new(
        1.2f,
        t => new Stance
        {
            Lean = 5,
            Nod = 9 + 3 * Swing(t),
            Left = new(72 + 9 * Swing(t * 4), -8),
            Right = new(72 - 9 * Swing(t * 4), -8),
        }
    );

    public static readonly Motion Shake = new(
        1.2f,
        t => Both(new(112 + 20 * Swing(t * 4), -18)) with { Twist = 16, Tilt = 6 * Swing(t), HasGlass = true }
    );

    public static readonly Motion Knead = new(
        1.1f,
        t => new Stance
        {
            Lean = 17 + 3 * Swing(t * 2),
            Nod = 8,
            Left = new(76 + 14 * Swing(t), -8),
            Right = new(76 - 14 * Swing(t), -8),
        }
    );

    public static readonly Motion Sing = new(
        2.4f,
        t => new Stance
        {
            Twist = 16 * Swing(t),
            Tilt = 7 * Swing(t),
            Nod = -8,
            Left = new(30, 75 + 30 * Swing(t)),
            Right = new(115, -25),
        }
    );

    /// <summary>Turns a motion into a clip, on its feet or on a seat 0.5 high.</summary>
    internal static Clip ToClip(Motion motion, bool seated)
    {
        // Plate, glass and lying are read once, at t = 0, so they hold for the whole clip and
        // cannot change halfway through a motion.
        var first = motion.At(0);
        // The hop moves Body, while the rise of a seat or bed moves Root above it. The two add up
        // instead of replacing each other.
        var clip = new Clip(motion.Seconds, loop: true)
            .Move(Figure.Body, t => new(0, motion.At(t).Hop, 0))
            .Turn(Figure.Spine, t => motion.At(t).SpineAngles)
            .Turn(Figure.Head, t => motion.At(t).HeadAngles)
            .Turn(Figure.LeftArm, t => motion.At(t).Left.Angles(side: -1))
            .Turn(Figure.RightArm, t => motion.At(t).Right.Angles(side: 1))
            .Show(Figure.Plate, _ => first.HasPlate)
            .Show(Figure.Glass, _ => first.HasGlass);

        // This is tested before seated, so the standing and seated clips of a lying motion are the
        // same. The turn of -90 degrees lays the figure on its back, and the legs get no tracks.
        if (first.IsLying)
            return clip.Move(Figure.Root, _ => new(0, BedRise, 0)).Turn(Figure.Root, _ => new(-90, 0, 0));
        // The legs always mirror each other, so one Stride is enough for both.
        if (!seated)
            return clip.Turn(Figure.LeftLeg, t => new(motion.At(t).Stride, 0, 0))
                .Turn(Figure.RightLeg, t => new(-motion.At(t).Stride, 0, 0));

        // Stride is ignored on a seat. The legs point forwards and dangle between -66 and -78
        // degrees, in opposite phase.
        return clip.Move(Figure.Root, _ => new(0, SeatRise, 0))
            .Turn(Figure.LeftLeg, t => new(-72 + 6 * Swing(t), 0, 0))
            .Turn(Figure.RightLeg, t => new(-72 - 6 * Swing(t), 0, 0));
    }

    /// <summary>
    /// Takes whole turns and not radians: 0.25 gives 1, and 0.75 gives -1.
    /// </summary>
    private static float Swing(float turns) => Sin(Tau * turns);

    /// <summary>Rises from 0, stays at 1 for a moment, and comes back.</summary>
    private static float Peak(float t) => Min(1, 0.65f * (1 - Cos(Tau * t)));

    /// <summary>
    /// One pose serves both arms because Angles mirrors it by side.
    /// </summary>
    private static Stance Both(ArmPose arm) => new() { Left = arm, Right = arm };

    /// <summary>
    /// The body is highest at t = 0 and 0.5, when the legs pass each other, and lowest at full
    /// stride.
    /// </summary>
    private static Stance Striding(float t) =>
        new()
        {
            Stride = 38 * Swing(t),
            Hop = 0.05f * Abs(Cos(Tau * t)),
            Lean = 4,
            Tilt = 2.5f * Swing(t),
        };

    /// <summary>
    /// Replaces the arms and keeps the rest, so the legs and the sway of the given stance go on
    /// underneath.
    /// </summary>
    private static Stance Carrying(Stance stance) =>
        stance with
        {
            Left = new(78, -10),
            Right = new(78, -10),
            HasPlate = true,
        };
}

/// <summary>A stance for each moment of a loop. It can be used wherever a clip is wanted, and then stands.</summary>
public sealed class Motion
{
    internal Motion(float seconds, Func<float, Stance> at)
    {
        (Seconds, At) = (seconds, at);
        // Seconds and At have to be set before this, since ToClip reads both.
        Standing = Motions.ToClip(this, seated: false);
        Seated = Motions.ToClip(this, seated: true);
    }

    public float Seconds { get; }
    public Clip Standing { get; }
    public Clip Seated { get; }

    internal Func<float, Stance> At { get; }

    /// <summary>
    /// Code that wants a seated clip has to ask for Seated, as this conversion gives the standing
    /// one.
    /// </summary>
    public static implicit operator Clip(Motion motion) => motion.Standing;
}

/// <summary>A pose in an animator's words. Angles are degrees; leaning and nodding go forwards.</summary>
internal record struct Stance(
    float Hop,
    float Lean,
    float Twist,
    float Nod,
    float Look,
    float Tilt,
    float Stride,
    ArmPose Left,
    ArmPose Right,
    bool HasPlate,
    bool HasGlass,
    bool IsLying
)
{
    public static Stance Easy => new() { Left = new(6, 8), Right = new(6, 8) };

    /// <summary>
    /// The head hangs from the spine and inherits its half of the tilt. A Tilt of 10 alone leans
    /// the spine by 5 and the head by 15 in all.
    /// </summary>
    public readonly Vector3 SpineAngles => new(Lean, Twist, Tilt / 2);
    public readonly Vector3 HeadAngles => new(Nod, Look, Tilt);
}

/// <summary>How far an arm is raised to the front, and out to the side.</summary>
internal readonly record struct ArmPose(float Forward, float Out)
{
    /// <summary>
    /// A hanging arm swings back on a positive x turn, hence the minus. Side is 1 for the right arm
    /// and -1 for the left, so a positive Out leads away from the body on both.
    /// </summary>
    public Vector3 Angles(int side) => new(-Forward, 0, side * Out);
}
