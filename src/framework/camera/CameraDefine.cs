namespace KelFramework;

/// <summary>The map camera's constants. A scripted request below the running one's priority is ignored.</summary>
public static class CameraDefine
{
    /// <summary>The priority of shots and locks that the player's pan or zoom ends.</summary>
    public const int None = 0;
    public const int LOOK_ROOM_PRIORITY = 1;
    public const int LOOK_CUSTOMER_PRIORITY = 2;
    public const int GUIDE_PRIORITY = 3;

    /// <summary>The camera's height above the ground.</summary>
    public const float HEIGHT_DISTANCE = 15;
    public const float MOVE_SPEED = 10;

    /// <summary>The least squared movement, in pixels, with which a lifted finger starts a glide.</summary>
    public const float TOUCH_DEVIATION = 30;

    /// <summary>The part of the way to its target that a following camera covers in this step.</summary>
    internal static float Pull => Maths.Clamp01(Clock.Delta * MOVE_SPEED);

    internal static float PitchSine(Camera camera) => MathF.Sin(camera.Node.LocalEuler.X * Maths.Radians);
}
