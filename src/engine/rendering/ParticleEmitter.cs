using System.Runtime.InteropServices;

namespace Lunor.Engine;

/// <summary>
/// Throws out small pictures that face the camera: sparks, confetti, coins. They live in its node's space, so in a window
/// its lengths are design units. A pair of numbers is a range that each particle draws from.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _time;
    private float _owed;

    /// <summary>With none, particles are soft round dots.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool Additive { get; set; }

    public bool PlayOnActivate { get; set; } = true;

    public bool Loop { get; set; }

    /// <summary>Seconds that one round of emission lasts.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles thrown at the start of each round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second during the round.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (1, 2);

    public (float Min, float Max) Size { get; set; } = (0.2f, 0.3f);

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>The size at the end of life, as a share of the first.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Particles start within this distance of the node along each axis.</summary>
    public Vector3 Area { get; set; }

    /// <summary>Degrees by which a throw may stray from straight up; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    /// <summary>Keeps throws in the x-y plane, as windows want.</summary>
    public bool Flat { get; set; }

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    protected override void OnActivate()
    {
        base.OnActivate();
        if (PlayOnActivate && !IsEmitting)
            Play();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Clear();
    }

    protected override void OnStep()
    {
        if (_particles.Count > 0)
            Move(Clock.Delta);
        if (IsEmitting)
            Emit(Clock.Delta);
    }

    /// <summary>Starts a round; particles already in the air fly on.</summary>
    public void Play()
    {
        IsEmitting = true;
        _time = 0;
    }

    /// <summary>Ends the emission; particles already in the air fly on.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        Stop();
        _particles.Clear();
    }

    private void Emit(float delta)
    {
        if (delta <= 0)
            return;
        _owed += Rate * delta + (_time == 0 ? Burst : 0);
        for (; _owed >= 1; _owed--)
            _particles.Add(NewParticle(App.State<Scatter>()));
        _time += delta;
        if (_time >= Duration)
            (_time, IsEmitting) = (0, Loop);
    }

    private Particle NewParticle(Scatter scatter) =>
        new()
        {
            Position = Area * new Vector3(scatter.In((-1, 1)), scatter.In((-1, 1)), scatter.In((-1, 1))),
            Velocity = Direction(scatter) * scatter.In(Speed),
            Lifetime = scatter.In(Lifetime),
            Size = scatter.In(Size),
            Angle = Spin == default ? 0 : scatter.In((0, 360)),
            Spin = scatter.In(Spin),
            Color = Colors[(int)scatter.In((0, Colors.Length)) % Colors.Length],
        };

    private Vector3 Direction(Scatter scatter)
    {
        var (aside, up) = MathF.SinCos(float.DegreesToRadians(scatter.In((-Spread, Spread))));
        var (z, x) = MathF.SinCos(Flat ? 0 : scatter.In((0, MathF.PI)));
        return new Vector3(aside * x, up, aside * z);
    }

    private void Move(float delta)
    {
        var kept = MathF.Exp(-Drag * delta);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * delta) * kept;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
        }
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    /// <summary>Random numbers apart from the game's dice, so that an effect never changes a roll.</summary>
    private sealed class Scatter
    {
        private uint _state = 0x9E3779B9;

        public float In((float Min, float Max) range)
        {
            _state ^= _state << 13;
            _state ^= _state >> 17;
            _state ^= _state << 5;
            return float.Lerp(range.Min, range.Max, (_state >> 8) / (float)(1 << 24));
        }
    }
}

/// <summary>One picture in the air.</summary>
public struct Particle
{
    private const float FadeInShare = 0.08f;
    private const float FadeOutShare = 0.35f;

    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    public readonly float Progress => Age / Lifetime;

    public readonly float Opacity => MathF.Min(1, MathF.Min(Progress / FadeInShare, (1 - Progress) / FadeOutShare));
}
