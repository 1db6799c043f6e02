namespace Lunor.Content;

/// <summary>Where the map camera stands for a shot, and how far it may roam.</summary>
public static class MapCamera
{
    public const float RoomSize = 16;
    public const float UnitSize = 11;
    public const float WidestSize = 30;

    private const float ClosestSize = 8;
    private const float Turn = 225;
    private const float Tilt = 40;

    // Far enough behind the camera that the ground at the bottom of the widest view is still in front of it.
    private const float NearClip = -40;

    // The room dialogs cover the lower half of the window; this much of the half height puts a subject above them.
    private const float DialogLift = 0.5f;

    // Past the map's corners there must be room to lift them clear of the dialogs and the menu.
    private static readonly Vector2 Margin = new(8, 28);

    private static readonly Quaternion Rotation = Maths.Euler(Tilt, Turn, 0);

    /// <summary>The camera position that has a point in the middle of the view.</summary>
    public static Vector3 Over(Vector3 point)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, Rotation);
        return point + forward * ((CameraDefine.HEIGHT_DISTANCE - point.Y) / forward.Y);
    }

    /// <summary>The camera position that shows a point above a room dialog.</summary>
    public static Vector3 AboveDialog(Vector3 point, float size) =>
        Over(point - Vector3.Transform(Vector3.UnitY, Rotation) * size * DialogLift);

    /// <summary>The frame of the ground that may be seen, whose x runs across the window and z up it.</summary>
    public static Spot BoundaryPose(ResortMap map) => map.Extent.Centre with { Yaw = Turn };

    public static Vector2 BoundarySize(ResortMap map) =>
        new Vector2((map.Extent.Width + map.Extent.Depth) / MathF.Sqrt(2)) + Margin * 2;

    /// <summary>The camera and its boundary.</summary>
    public static Node[] Build(ResortMap map)
    {
        var (pose, size) = (BoundaryPose(map), BoundarySize(map));
        var boundary = new Node("CameraBoundary") { LocalPosition = pose.Position, LocalRotation = pose.Rotation };
        var box = boundary.Add(new BoxCollider { Size = new Vector3(size.X, 1, size.Y), Enabled = false });

        var camera = new Node(SceneNodes.WorldCameraTag)
        {
            Tag = SceneNodes.WorldCameraTag,
            LocalPosition = Over(map.Opening.Position),
            LocalRotation = Rotation,
        };
        camera.Add(
            new Camera
            {
                Depth = -1,
                LayerMask = ~Layer.UI,
                NearClip = NearClip,
                FarClip = 120,
                Background = map.Theme.Ground.ToColor(),
            }
        );
        camera.Add<WorldPicker>();
        camera.Add(
            new CameraController
            {
                MinDistance = ClosestSize,
                MaxDistance = WidestSize,
                DefaultDistance = map.OpeningSize,
                Boundary = box,
            }
        );
        return [boundary, camera];
    }
}
