namespace Lunor.Engine;

/// <summary>Lets the pointer hit colliders through the camera on its node, while it is enabled.</summary>
public sealed class WorldPicker : Component
{
    protected override void OnActivate() => App.State<PointerCaster>().Pickers.Add(this);

    protected override void OnDeactivate() => App.State<PointerCaster>().Pickers.Remove(this);
}
