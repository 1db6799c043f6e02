namespace KelFramework;

/// <summary>Pans the map with the left mouse button and zooms it with the wheel.</summary>
public sealed class CameraEditPlayerInput(Camera camera) : CameraDragInput(camera)
{
    private const float LeastWheel = 0.001f;
    private const float SizePerNotch = 0.9f;

    protected override void ReadDevice()
    {
        // Over a window the wheel belongs to the window's lists.
        if (MathF.Abs(Input.Wheel) > LeastWheel && IsOnMap(Input.MousePosition))
        {
            ZoomTo(Camera.OrthographicSize * MathF.Pow(SizePerNotch, Input.Wheel));
            // A glide that the boundary was holding back would carry the closer view off into the distance.
            EndGlide();
        }

        if (Input.MousePressed)
            Grab(Input.MousePosition);
        if (!Valid)
            return;

        if (Input.MouseHeld)
            Drag(Input.MousePosition);
        if (Input.MouseReleased)
            Fling(Input.MousePosition);
        Glide();
    }
}
