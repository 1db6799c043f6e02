/*
 * Keeps a list of the scene's cameras and rebuilds the stack from it whenever the list gains or
 * loses one. A scene change empties the list first and then refills it from the active nodes of
 * the new scene. Cameras added by code get a node of their own and take the same path through
 * AddCamera. ResetCameraArray makes the lowest camera the base and hangs the rest on it as
 * overlays.
 */
namespace KelFramework;

/// <summary>Arranges the scene's cameras into one stack: the lowest draws first and the others over it.</summary>
public sealed class CameraModule : FrameworkModule
{
    private readonly List<Camera> _cameras = [];
    private Camera? _minDepthCamera;

    /// <summary>
    /// The cast drops any fraction, so a depth of 1.5 reads as 1, and without a lowest camera the
    /// result is 0.
    /// </summary>
    public int MinCameraDepth => (int)(_minDepthCamera?.Depth ?? 0);

    public override void OnChangeSceneBefore(string previousScene, string newScene) => _cameras.Clear();

    public override void OnChangeSceneAfter(string previousScene, string newScene)
    {
        // OfType drops the nulls that come from nodes without a camera.
        _cameras.AddRange(
            Scenes.Nodes().Where(node => node.ActiveInScene).Select(node => node.Get<Camera>()).OfType<Camera>()
        );
        ResetCameraArray();
    }

    public override void OnShutdown() => _cameras.Clear();

    public Camera? GetCamera(string cameraName) => _cameras.Find(camera => camera.Node.Name == cameraName);

    public Camera AddUICamera(string cameraName)
    {
        // The name is looked up among all listed cameras, so one of another kind with this name is
        // returned too.
        if (GetCamera(cameraName) is not { } existing)
            return AddCamera(cameraName, SceneNodes.UILens());
        GameLog.Warning("UI camera already exists, cannot be added repeatedly!");
        return existing;
    }

    public Camera AddOrthographicCamera(string cameraName, int depth, float size) =>
        AddCamera(
            cameraName,
            new Camera
            {
                Depth = depth,
                OrthographicSize = size,
                LayerMask = FrameworkConst.NOT_UI_LAYER_MASK,
            }
        );

    public Camera AddPerspectiveCamera(string cameraName, int depth, int fov) =>
        AddCamera(
            cameraName,
            new Camera
            {
                Depth = depth,
                Orthographic = false,
                FieldOfView = fov,
                LayerMask = FrameworkConst.NOT_UI_LAYER_MASK,
            }
        );

    public void RemoveCamera(string cameraName)
    {
        // Of several cameras with the same name the last in the list goes, whereas GetCamera finds
        // the first.
        if (_cameras.FindLast(camera => camera.Node.Name == cameraName) is { } found)
            RemoveCamera(found);
        else
            GameLog.Warning($"Remove camera failed! the camera {cameraName} is not found!");
    }

    public void RemoveCamera(Camera gameCamera)
    {
        // The camera leaves the list before the reset, so the rebuilt stack no longer holds it.
        _cameras.Remove(gameCamera);
        gameCamera.Node.Destroy();
        ResetCameraArray();
    }

    private Camera AddCamera(string cameraName, Camera camera)
    {
        _cameras.Add(Scenes.Spawn(new Node(cameraName)).Add(camera));
        ResetCameraArray();
        return camera;
    }

    private void ResetCameraArray()
    {
        if (_cameras.Count == 0)
            return;

        // List.Sort is not stable, so cameras of equal depth have no promised order, nor is it
        // settled which becomes the base.
        _cameras.Sort((a, b) => a.Depth.CompareTo(b.Depth));
        _minDepthCamera = _cameras[0];
        foreach (var camera in _cameras)
        {
            camera.IsOverlay = camera != _minDepthCamera;
            // Old stacks are emptied on all cameras, since a former base may now be an overlay.
            camera.Stack.Clear();
        }
        _minDepthCamera.Stack.AddRange(_cameras.Skip(1));
    }
}
