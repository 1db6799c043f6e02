namespace Lunor.Engine;

/// <summary>Where positional sounds are heard from. The one activated last listens.</summary>
public sealed class SoundListener : Component
{
    protected override void OnActivate() => App.State<Mixer>().Listener = this;
}
