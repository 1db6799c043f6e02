namespace Lunor.Engine;

/// <summary>Turns its node to face the camera that sees it, so that its x runs right on screen and its y up.</summary>
public sealed class Billboard : Component
{
    protected override void OnActivate() => FaceCamera();

    protected override void OnLateStep() => FaceCamera();

    private void FaceCamera()
    {
        const float SameTurn = 0.999999f;
        if (App.State<RenderScene>().CameraFor(Node.Layer) is not { } camera)
            return;
        var rotation = camera.Node.Rotation;
        if (MathF.Abs(Quaternion.Dot(Node.Rotation, rotation)) < SameTurn)
            Node.Rotation = rotation;
    }
}
