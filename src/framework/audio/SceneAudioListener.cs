namespace KelFramework;

/// <summary>The scene's ear. It stays where the map camera's line of sight meets the ground.</summary>
public sealed class SceneAudioListener : Component
{
    private const float LevelSine = 0.001f;
    private static readonly Vector3 OutOfEarshot = new(999);

    private Node? _followTarget;
    private float _distance;

    public static SceneAudioListener GetInstance()
    {
        var shared = App.State<Shared>();
        if (shared.Instance is { IsDestroyed: false } listener)
            return listener;

        var node = Scenes.Spawn(new Node("AudioListener") { Position = OutOfEarshot });
        node.Add<SoundListener>();
        return shared.Instance = node.Add<SceneAudioListener>();
    }

    /// <summary>Follows the point on the target's line of sight that lies <paramref name="distance"/> below it.</summary>
    public static void SetFollowTarget(Node target, float distance)
    {
        var listener = GetInstance();
        var sine = MathF.Sin(target.LocalEuler.X * Maths.Radians);
        listener._followTarget = target;
        listener._distance = MathF.Abs(sine) > LevelSine ? distance / sine : distance;
    }

    protected override void OnStep()
    {
        if (_followTarget is { IsDestroyed: false })
            Node.Position = _followTarget.Position + _followTarget.Forward * _distance;
    }

    private sealed class Shared
    {
        public SceneAudioListener? Instance;
    }
}
