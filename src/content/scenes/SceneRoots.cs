namespace Lunor.Content;

/// <summary>The nodes that the framework looks for in every scene.</summary>
public static class SceneRoots
{
    /// <summary>The scene's component comes last, so that the launch scene's camera is awake when it starts the game.</summary>
    public static IEnumerable<Node> Of(BaseScene scene)
    {
        var camera = new Node(GameConst.UICamera) { Tag = GameConst.UICamera, Layer = Layer.UI };
        camera.Add(
            new Camera
            {
                OrthographicSize = FrameworkConst.UI_CAMERA_SIZE,
                Depth = FrameworkConst.UI_CAMERA_DEPTH,
                LayerMask = Layer.UI,
                Background = Color.Hex(0x1E0C40),
            }
        );

        var input = new Node("InputModule") { Tag = "InputModule" };
        input.Add<InputGate>();

        var root = new Node(BaseScene.NodeName);
        root.Add(scene);
        return [camera, input, root];
    }
}
