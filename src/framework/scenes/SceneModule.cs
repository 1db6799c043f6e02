namespace KelFramework;

/// <summary>Loads and unloads scenes by their table rows, and covers the change with a transition view.</summary>
public sealed class SceneModule : FrameworkModule
{
    public const string TransitionRootName = "TransitionRoot";

    private readonly List<BaseScene> _scenes = [];
    private readonly Dictionary<string, Node> _transitionItems = [];
    private readonly AssetBlock _assetBlock = AssetBlock.CreateAssetBlock();
    private SceneModel _sceneModel = new();
    private SceneDataTable _sceneDataTable = new();
    private Node? _transitionRoot;
    private Scene? _cleanScene;

    /// <summary>The name of the scene taken up last; empty while there is none.</summary>
    public string LastScene { get; private set; } = "";

    /// <summary>The stored name, which still tells of the previous scene while the modules' hooks run.</summary>
    public string CurSceneName => _sceneModel.curScene;

    public BaseScene? CurrentScene { get; private set; }

    public Camera? WorldCamera { get; private set; }

    protected override void OnCreate()
    {
        _sceneModel = GetSceneModel();
        // Without the asset the table is empty: LaunchScene and DestroyScene then log an error and
        // give up, while StartScene still works, with an empty bgm.
        _sceneDataTable = _assetBlock.LoadAsset<TextAsset>(SceneDataTable.Address)?.Decipher<SceneDataTable>() ?? new();
        _transitionRoot = _assetBlock.LoadAsset<Template>(TransitionRootName)?.Instantiate(Node);
    }

    protected override void OnDestroyed() => _assetBlock.Release();

    /// <summary>
    /// Null from here until OnChangeSceneAfter, so nobody picks up the camera of the scene being
    /// left. It stays null if the new scene has no tagged camera.
    /// </summary>
    public override void OnChangeSceneBefore(string previousScene, string newScene) => WorldCamera = null;

    public override void OnChangeSceneAfter(string previousScene, string newScene) =>
        WorldCamera = Scenes.FindTagged(SceneNodes.WorldCameraTag)?.Get<Camera>();

    public override void OnShutdown()
    {
        _scenes.Clear();
        _transitionItems.Clear();
    }

    public SceneInfo? GetSceneInfo(string sceneName) => _sceneDataTable.GetInfo(sceneName);

    public SceneInfo? GetCurSceneInfo() => GetSceneInfo(CurSceneName);

    /// <summary>
    /// Each call builds a new object from the stored text, so changing the result does not affect
    /// CurSceneName or what Save writes.
    /// </summary>
    public SceneModel GetSceneModel() =>
        Preferences.GetText(FrameworkConst.SCENE_SAVE_KEY) is { Length: > 0 } json
            ? RecordJson.Read<SceneModel>(json)
            : new();

    public void SetCurScene(string sceneName)
    {
        _sceneModel.curScene = sceneName;
        Save();
    }

    public void Save()
    {
        Preferences.SetText(FrameworkConst.SCENE_SAVE_KEY, RecordJson.Write(_sceneModel));
        Preferences.Flush();
    }

    /// <summary>Takes up the scene that the program opened with.</summary>
    public BaseScene StartScene(string sceneName) =>
        PreloadScene(sceneName, new SceneParam(isStartup: true, GetSceneInfo(sceneName)?.bgm ?? "", null));

    public async Task<BaseScene?> LaunchScene(string sceneName, SceneUserData? userData)
    {
        if (GetSceneInfo(sceneName) is not { } info)
        {
            GameLog.Error("Failed to load scene, scene not found : {0}", sceneName);
            return null;
        }
        if (Scenes.Load(info.sceneIndex) is not { } load)
        {
            GameLog.Error("Failed to load scene : {0}", sceneName);
            return null;
        }

        await load;
        if (_cleanScene != null)
            Scenes.Unload(_cleanScene).Forget();
        _cleanScene = null;
        return PreloadScene(sceneName, new SceneParam(isStartup: false, info.bgm, userData));
    }

    public async Task DestroyScene(string sceneName)
    {
        if (GetSceneInfo(sceneName) is not { } info)
        {
            GameLog.Error("Failed to destroy scene, scene not found : {0}", sceneName);
            return;
        }

        // Takes whatever is spawned between the two scenes.
        _cleanScene = Scenes.CreateEmpty("cleanScene");

        // The newest entry is taken if a name is listed twice. Its hook is awaited before the
        // unload, while the scene's nodes still exist.
        if (_scenes.FindLast(scene => scene.SceneName == sceneName) is { } leaving)
        {
            await leaving.DestroyScene();
            _scenes.Remove(leaving);
        }
        // Falls back to the newest scene left: with A and B listed, destroying B gives A, and
        // destroying A leaves B in place.
        if (sceneName == LastScene)
            LastScene = _scenes.LastOrDefault()?.SceneName ?? "";

        if (Scenes.Unload(info.sceneIndex) is not { } unload)
        {
            GameLog.Error("Failed to destroy scene : {0}", sceneName);
            return;
        }
        await unload;
        // Comes after the awaited unload, so that what the scene held can be collected.
        ReclaimMemory();
    }

    /// <summary>Shows the view and waits until it covers the screen. False when its template does not load.</summary>
    public async Task<bool> ShowTransitionView(string transitionPrefab)
    {
        if (await _assetBlock.LoadAssetAsync<Template>(transitionPrefab) is not { } template)
            return false;

        // The template must carry an ITransitionRender on its root node, or the call to Show
        // fails.
        var view = _transitionItems[transitionPrefab] = template.Instantiate(_transitionRoot);
        var render = view.Get<ITransitionRender>()!;
        render.Show();
        await Wait.Until(() => render.ShowDone);
        return true;
    }

    public async Task HideTransitionView(string transitionPrefab)
    {
        // A view that was never shown, for instance because its template did not load, needs no
        // hiding.
        if (!_transitionItems.TryGetValue(transitionPrefab, out var view))
            return;

        var render = view.Get<ITransitionRender>()!;
        render.Hide();
        // The view must live until its own hiding has ended; destroying it earlier would cut that
        // short.
        await Wait.Until(() => render.HideDone);
        _transitionItems.Remove(transitionPrefab);
        view.Destroy();
    }

    /// <summary>A full collection, at a moment when nobody sees the hitch.</summary>
    internal static void ReclaimMemory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    private BaseScene PreloadScene(string sceneName, SceneParam param)
    {
        LastScene = sceneName;
        // A scene without this node gets one with a plain BaseScene, so the hooks have something
        // to run on.
        var scene = (
            Scenes.Find(BaseScene.NodeName) ?? Scenes.Spawn(new Node(BaseScene.NodeName))
        ).GetOrAdd<BaseScene>();
        CurrentScene = scene;
        _scenes.Add(scene);
        scene.SceneName = sceneName;
        // Name and parameters are set before PreLoad, because the hook may read them.
        scene.SetParam(param);
        scene.PreLoad();
        return scene;
    }
}
