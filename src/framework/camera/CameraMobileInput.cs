/*
 * Chooses between pan, pinch and glide by the number of fingers down. The first finger's Grab sets
 * Valid, which a pinch needs as well. A pinch remembers its starting midpoint, finger distance and
 * size, and later steps are measured against those. With three or more fingers no case matches, so
 * nothing moves.
 */
namespace KelFramework;

/// <summary>Pans the map with one finger and zooms it with two, about the spot between them.</summary>
/// <param name="touches">Gives the fingers that are on the screen in this step.</param>
public sealed class CameraMobileInput(Camera camera, Func<IReadOnlyList<Touch>> touches) : CameraDragInput(camera)
{
    private Vector3 _initialMidpoint;
    private float _initialFingerDistance;
    private float _initialCameraSize;

    // After a pinch, the finger that remains does not pan.
    private bool _zoom;

    protected override void ReadDevice()
    {
        switch (touches())
        {
            // Only lifting all fingers ends the pinch state and lets a glide run.
            case []:
                _zoom = false;
                Glide();
                break;
            case [var finger] when !_zoom:
                TouchMove(finger);
                break;
            case [var first, var second]:
                _zoom = true;
                TouchZoom(first, second);
                break;
        }
    }

    private void TouchMove(Touch finger)
    {
        if (finger.Phase == TouchPhase.Began)
            Grab(finger.Position);
        if (!Valid)
            return;

        if (finger.Phase is TouchPhase.Moved or TouchPhase.Stationary)
            Drag(finger.Position);
        else if (finger.Phase == TouchPhase.Ended && finger.Delta.LengthSquared() >= CameraDefine.TOUCH_DEVIATION)
            Fling(finger.Position);
    }

    private void TouchZoom(Touch first, Touch second)
    {
        if (!Valid)
            return;

        var midpoint = GroundPoint((first.Position + second.Position) / 2);
        // The floor of one pixel keeps the division below from meeting zero.
        var fingerDistance = MathF.Max(1, Vector2.Distance(first.Position, second.Position));
        // A finger that newly lands restarts the pinch from the present size, so the view does not
        // jump.
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            (_initialMidpoint, _initialFingerDistance, _initialCameraSize) = (
                midpoint,
                fingerDistance,
                Camera.OrthographicSize
            );
        if (first.Phase != TouchPhase.Moved && second.Phase != TouchPhase.Moved)
            return;

        // Fingers spread from 100 to 200 pixels turn a size of 5 into 2.5, a closer view.
        ZoomTo(_initialCameraSize * _initialFingerDistance / fingerDistance);
        MoveBy(_initialMidpoint - midpoint);
    }
}
