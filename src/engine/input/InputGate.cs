namespace Lunor.Engine;

/// <summary>A scene's switch for pointer events: none are delivered while its node is switched off.</summary>
public sealed class InputGate : Component
{
    protected override void OnActivate() => App.State<PointerDispatcher>().ClosedGates.Remove(this);

    protected override void OnDeactivate() => App.State<PointerDispatcher>().ClosedGates.Add(this);

    protected override void OnDestroyed() => App.State<PointerDispatcher>().ClosedGates.Remove(this);
}
