namespace KelFramework;

/// <summary>The one door through which the game reaches the framework, and the order in which a scene starts.</summary>
public static class KelFrameworkEntry
{
    public static AdModule Ad => Module<AdModule>();
    public static AudioModule Audio => Module<AudioModule>();

    public static BillingModule Billing => Module<BillingModule>();

    public static CameraModule Camera => Module<CameraModule>();
    public static DataModelModule DataModel => Module<DataModelModule>();
    public static DataTableModule DataTable => Module<DataTableModule>();
    public static EventModule Event => Module<EventModule>();
    public static GameManagerModule GameManager => Module<GameManagerModule>();
    public static GameServiceModule GameService => Module<GameServiceModule>();

    public static InputEventDispatcher InputEventDispatcher => Module<InputEventDispatcher>();
    public static LocalizationModule Localization => Module<LocalizationModule>();

    public static NativePlatformModule NativePlatform => Module<NativePlatformModule>();
    public static PrivacyModule Privacy => Module<PrivacyModule>();
    public static RemoteConfigModule RemoteConfig => Module<RemoteConfigModule>();
    public static SceneModule Scene => Module<SceneModule>();
    public static TimerModule Timer => Module<TimerModule>();

    public static UIModule UI => Module<UIModule>();

    public static Blackboard Blackboard => State.Blackboard;
    public static GamesSetting FrameworkSetting => State.Host.Setting;

    /// <summary>The name of the scene loaded last: the group of its local saves and its own tables.</summary>
    public static string CurrentScene => Scene.LastScene;

    public static bool IsChangingScene => State.ChangingScene;

    /// <summary>The camera that looks at the world, while a scene that has one is on; none without the scenes.</summary>
    public static Camera? WorldCamera =>
        State.Modules.TryGetValue(typeof(SceneModule), out var scenes) ? ((SceneModule)scenes).WorldCamera : null;

    /// <summary>Whether this launch has started the framework; before that only the catalogue can be asked.</summary>
    public static bool IsStarted => App.IsRunning && State.Modules.Count > 0;

    /// <summary>False while a scene is being taken down: its queued events were dropped, and what is fired then reaches nobody.</summary>
    public static bool DeliversEvents => State.Events is not null;

    private static Running State => App.State<Running>();

    /// <summary>Starts the framework and takes up the scene that is already open. Called once a launch.</summary>
    public static void StartGame(string sceneName) => Start(sceneName).Forget();

    /// <summary>
    /// Moves to another scene. Ignored while a change is under way, and while the data folder is gone: the next scene
    /// would read its saves from a folder that is not there, start without them and write that over them.
    /// </summary>
    public static void ChangeScene(string sceneName, string? transitionName, SceneUserData? userData = null) =>
        Change(sceneName, transitionName, userData, freshStart: false).Forget();

    /// <summary>As <see cref="ChangeScene"/>, but managers treat the scene as a fresh start of the game.</summary>
    public static void LaunchScene(string sceneName, string? transitionName, SceneUserData? userData = null) =>
        Change(sceneName, transitionName, userData, freshStart: true).Forget();

    /// <summary>Does nothing: the game restarts by changing to its restart scene.</summary>
    public static void RestartGame() { }

    public static T AddService<T>()
        where T : GameService, new() => GameService.AddService<T>();

    public static T AddManager<T>()
        where T : GameManager, new() => GameManager.AddManager<T>();

    /// <summary>The scene's service of this class or a subclass. Null in a scene that registers none.</summary>
    public static T? GetService<T>()
        where T : GameService => GameService.GetService<T>();

    /// <summary>The scene's service, for code that runs only in scenes that register it.</summary>
    /// <exception cref="InvalidOperationException">The current scene registers none, which is a fault of the caller.</exception>
    public static T RequireService<T>()
        where T : GameService =>
        GameService.GetService<T>()
        ?? throw new InvalidOperationException($"The scene {CurrentScene} has no {typeof(T).Name}.");

    /// <summary>The scene's manager of this class or a subclass. Null in a scene that registers none.</summary>
    public static T GetManager<T>()
        where T : GameManager => GameManager.GetManager<T>()!;

    public static void AddEventListener(int eventId, EventHandler<BaseEventArgs> handler) =>
        State.Events?.Subscribe(eventId, handler);

    public static void RemoveEventListener(int eventId, EventHandler<BaseEventArgs> handler) =>
        State.Events?.Unsubscribe(eventId, handler);

    /// <summary>Queues the record for the event module's next step.</summary>
    public static void FireEvent<T>(object? sender, T eventArgs)
        where T : BaseEventArgs => State.Events?.Fire(sender, eventArgs);

    public static void FireEventNow<T>(object? sender, T eventArgs)
        where T : BaseEventArgs => State.Events?.FireNow(sender, eventArgs);

    private static T Module<T>()
        where T : FrameworkModule => (T)State.Modules[typeof(T)];

    private static async Task Start(string sceneName)
    {
        LoadFramework();
        var previous = BeginScene(sceneName);
        var scene = Scene.StartScene(sceneName);
        await Populate(scene, previous);
        Enter(scene, freshStart: true);
    }

    private static async Task Change(string sceneName, string? transitionName, SceneUserData? userData, bool freshStart)
    {
        var state = State;
        if (state.ChangingScene)
            return;
        if (!Saving.Files.FolderExists(App.Host.DataFolder))
        {
            GameLog.Warning("{0} waits until the data folder is back.", sceneName);
            return;
        }

        state.ChangingScene = true;
        try
        {
            var covered = string.IsNullOrEmpty(transitionName) || await Scene.ShowTransitionView(transitionName);
            if (!covered && !freshStart)
                return;

            var scene = await Replace(sceneName, userData);
            if (!string.IsNullOrEmpty(transitionName))
                await Scene.HideTransitionView(transitionName);
            if (scene != null)
                Enter(scene, freshStart);
        }
        finally
        {
            state.ChangingScene = false;
        }
    }

    private static async Task<BaseScene?> Replace(string sceneName, SceneUserData? userData)
    {
        if (State.Events is { } events)
            Event.DestroyEventPool(events);
        State.Events = null;
        if (CurrentScene != "")
            await Scene.DestroyScene(CurrentScene);

        var previous = BeginScene(sceneName);
        var scene = await Scene.LaunchScene(sceneName, userData);
        if (scene != null)
            await Populate(scene, previous);
        return scene;
    }

    private static void LoadFramework()
    {
        State.Host = FrameworkModuleEntry.LoadEntry();
        foreach (var module in State.Host.Modules)
            State.Modules[module.GetType()] = module;
    }

    /// <summary>Clears the modules for a new scene and gives the name of the one before it.</summary>
    private static string BeginScene(string sceneName)
    {
        var previous = Scene.CurSceneName;
        State.Host.OnChangeSceneBefore(previous, sceneName);
        State.Events = Event.CreateEventPool(EventPoolMode.AllowDuplicateHandler);
        return previous;
    }

    private static async Task Populate(BaseScene scene, string previous)
    {
        State.Host.OnChangeSceneAfter(previous, scene.SceneName);
        Scene.SetCurScene(scene.SceneName);

        scene.AddService();
        GameService.Prepare();

        scene.AddManager();
        await GameManager.OnLoad();
        GameManager.OnRun();
    }

    private static void Enter(BaseScene scene, bool freshStart)
    {
        scene.OnLoad();
        scene.PlayBGM();
        GameManager.EnterScene(freshStart);
        GameLog.Info("Entered {0}", scene.SceneName);
    }

    private sealed class Running
    {
        public readonly Dictionary<Type, FrameworkModule> Modules = [];
        public readonly Blackboard Blackboard = new();
        public FrameworkModuleEntry Host = null!;
        public EventPool<BaseEventArgs>? Events;
        public bool ChangingScene;
    }
}
