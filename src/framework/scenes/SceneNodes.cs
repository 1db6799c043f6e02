namespace KelFramework;

/// <summary>The nodes that the framework looks for in a scene.</summary>
public static class SceneNodes
{
    public const string UICameraTag = "UICamera";
    public const string WorldCameraTag = "WorldCamera";
    public const string InputModuleTag = "InputModule";
    public const string InputMaskTag = "UIInputMask";

    /// <summary>The roots that every scene needs. They come first, and a map adds its world after them.</summary>
    public static IEnumerable<Node> Essentials<TScene>()
        where TScene : BaseScene, new() => [UICamera(), InputModule(), GameScene<TScene>()];

    public static Node GameScene<TScene>()
        where TScene : BaseScene, new() => Carrying(new TScene(), BaseScene.NodeName);

    /// <summary>The camera that draws the windows. A world camera lies below it, at a negative depth.</summary>
    public static Node UICamera() => Carrying(UILens(), UICameraTag, UICameraTag);

    public static Node InputModule() => Carrying(new InputGate(), InputModuleTag, InputModuleTag);

    /// <summary>The canvas of the transition views, which needs no camera and lies over everything.</summary>
    public static Node TransitionRoot() => new RectNode(SceneModule.TransitionRootName).Add<Canvas>().Node;

    internal static Camera UILens() =>
        new()
        {
            Depth = FrameworkConst.UI_CAMERA_DEPTH,
            OrthographicSize = FrameworkConst.UI_CAMERA_SIZE,
            LayerMask = FrameworkConst.UI_LAYER_MASK,
        };

    private static Node Carrying(Component component, string name, string tag = "") =>
        new Node(name) { Tag = tag }
            .Add(component)
            .Node;
}
