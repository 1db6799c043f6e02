/*
 * Plays one shared effect wherever a press lands. ShowEffect takes the instance kept in Live, or
 * makes one from the template under the current canvas, then moves it to the press and calls
 * PlayEffect. A later press moves that same node instead of adding another.
 */
namespace Lunor.Ui;

/// <summary>The sparkle under a press.</summary>
public sealed partial class TouchEffect : Component
{
    public const string _RESOURCE_NAME = "TouchEffect";

    private const float CameraDistance = 3;

    private List<ParticleEmitter> _particleSystems = [];

    public Sound? Sound { get; set; }

    /// <param name="position">In the window's pixels.</param>
    public static void ShowEffect(Vector3 position)
    {
        // Between two scenes there is nothing to draw it with.
        if (KelFrameworkEntry.UI.UICamera is not { IsDestroyed: false } camera)
            return;

        // A destroyed instance counts as missing, so once its node is gone the next press makes a
        // new one under the canvas of that moment.
        var live = App.State<Live>();
        if (live.Instance is not { IsDestroyed: false })
            live.Instance = App
                .Catalogue.Load<Template>(_RESOURCE_NAME)!
                .Instantiate<TouchEffect>(KelFrameworkEntry.UI.CurrentCanvas);
        // The node is moved before it plays, so that the particles start at this press and not at
        // the last one.
        live.Instance.Node.Position = camera.ScreenToWorld(position) + Vector3.UnitZ * CameraDistance;
        live.Instance.PlayEffect();
    }

    protected override void OnCreate() => _particleSystems.ForEach(static particles => particles.Stop());

    public void PlayEffect()
    {
        ClickFeedback.Play(Sound);
        _particleSystems.ForEach(static particles => particles.Play());
    }

    private sealed class Live
    {
        public TouchEffect? Instance { get; set; }
    }
}
