namespace KelFramework;

/// <summary>The persistent host that creates the framework's modules and passes scene changes on to them.</summary>
public sealed class FrameworkModuleEntry : Component
{
    private readonly List<FrameworkModule> _frameworkModules = [];

    public GamesSetting Setting { get; private set; } = null!;
    public IReadOnlyList<FrameworkModule> Modules => _frameworkModules;

    public static FrameworkModuleEntry LoadEntry()
    {
        var entry = Scenes.KeepAlive(new Node(nameof(FrameworkModuleEntry))).Add<FrameworkModuleEntry>();
        entry.Setting = GamesSetting.LoadAsset();
        entry.ApplySettings();
        entry.InitModules();
        return entry;
    }

    /// <summary>Adds a module of the game's own, ahead of the framework's, to the entries made from now on.</summary>
    public static void Include<T>()
        where T : FrameworkModule, new() => App.State<GameModules>().Add(node => node.Add<T>());

    /// <summary>Finds the module of exactly this class.</summary>
    public T? GetFrameworkModule<T>()
        where T : FrameworkModule => (T?)_frameworkModules.Find(module => module.GetType() == typeof(T));

    public void OnChangeSceneBefore(string previousScene, string newScene) =>
        _frameworkModules.ForEach(module => module.OnChangeSceneBefore(previousScene, newScene));

    public void OnChangeSceneAfter(string previousScene, string newScene) =>
        _frameworkModules.ForEach(module => module.OnChangeSceneAfter(previousScene, newScene));

    private void ApplySettings()
    {
        App.Host.KeepScreenAwake(Setting.neverSleep);
        AssetManager.AssetLoadMode = Setting.assetLoadMode;
    }

    // The facade learns of the modules only after the last exists, so none may reach another while it is created.
    private void InitModules()
    {
        foreach (var add in App.State<GameModules>())
            _frameworkModules.Add(add(Node));
        AddModule<AdModule>();
        AddModule<AudioModule>();
        AddModule<BillingModule>();
        AddModule<CameraModule>();
        AddModule<DataModelModule>();
        AddModule<DataTableModule>();
        AddModule<EventModule>();
        AddModule<GameManagerModule>();
        AddModule<GameServiceModule>();
        AddModule<InputEventDispatcher>();
        AddModule<LocalizationModule>();
        AddModule<NativePlatformModule>();
        AddModule<PrivacyModule>();
        AddModule<RemoteConfigModule>();
        AddModule<SceneModule>();
        AddModule<TimerModule>();
        AddModule<UIModule>();
    }

    private void AddModule<T>()
        where T : FrameworkModule, new() => _frameworkModules.Add(Node.Add<T>());

    private sealed class GameModules : List<Func<Node, FrameworkModule>>;
}
