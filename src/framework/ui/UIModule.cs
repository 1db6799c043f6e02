namespace KelFramework;

/// <summary>Opens and closes windows, refreshes them about once a second and routes the back key.</summary>
public sealed class UIModule : FrameworkModule
{
    public const int PRIORITY_DUNGEON_NORMAL = 4;
    public const int PRIORITY_DUNGEON_LOADING = 5;
    public const int PRIORITY_GUIDE = 7;
    public const int PRIORITY_CUTSCENE = 8;

    /// <summary>The question before the game ends, above every other window, so that it can always be answered.</summary>
    public const int PRIORITY_QUIT = 9;

    private const int DockLayer = 0;
    private const int DialogLayer = 1;
    private const int NoticeLayer = 2;
    private const int EffectLayer = 3;
    private const float RefreshSeconds = 0.99f;

    private readonly WindowPool _windowPool = new();
    private UICanvas? _uiCanvas;
    private float _updateInterval;
    private Node? _inputModule;
    private readonly HashSet<object> _returnHolders = [];
    private readonly HashSet<object> _cards = [];

    public Camera UICamera { get; private set; } = null!;
    public RectNode CurrentCanvas { get; private set; } = null!;

    /// <summary>The open windows, the frontmost first.</summary>
    public IEnumerable<UIWindow> OpenWindows => _windowPool.FrontToBack;

    /// <summary>
    /// Whether a card of the device stands over every window, with the pointer and the back key to itself: whatever a
    /// window shows meanwhile goes unseen, and whatever it waits for cannot be pressed until the card is answered.
    /// </summary>
    public bool IsUnderCard => _cards.Count > 0;

    /// <summary>Whether any open window is such, asked without sorting them: cheap enough for every step.</summary>
    public bool IsAnyOpen(Func<UIWindow, bool> match) => _windowPool.Any(match);

    public static T? ShowDock<T>(UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(DockLayer, uiArgs);

    public static T? ShowDock<T>(string uiName, UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(uiName, DockLayer, uiArgs);

    public static T? ShowDialog<T>(UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(DialogLayer, uiArgs);

    public static T? ShowDialog<T>(string uiName, UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(uiName, DialogLayer, uiArgs);

    public static T? ShowNotice<T>(UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(NoticeLayer, uiArgs);

    public static T? ShowNotice<T>(string uiName, UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(uiName, NoticeLayer, uiArgs);

    public static T? ShowEffect<T>(UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(EffectLayer, uiArgs);

    public static T? ShowEffect<T>(string uiName, UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(uiName, EffectLayer, uiArgs);

    /// <summary>Opens the window that is listed under its class's name.</summary>
    public static T? ShowWindow<T>(int priority, UIArgs? uiArgs = null)
        where T : UIWindow => ShowWindow<T>(typeof(T).Name, priority, uiArgs);

    /// <summary>Opens a window in a layer; nothing while the scene has no canvas.</summary>
    public static T? ShowWindow<T>(string uiName, int priority, UIArgs? uiArgs = null)
        where T : UIWindow => KelFrameworkEntry.UI.LiveCanvas?.ShowWindow<T>(uiName, priority, uiArgs);

    private UICanvas? LiveCanvas => _uiCanvas is { IsRunning: true } ? _uiCanvas : null;

    protected override void OnStep()
    {
        _updateInterval += Clock.Delta;
        if (_updateInterval > RefreshSeconds)
        {
            _updateInterval = 0;
            _windowPool.OnUpdate();
        }

        if (
            Input.KeyReleased(Key.Escape)
            && _returnHolders.Count == 0
            && _windowPool.GetProcessReturnWindow() is { IsDestroyed: false } window
        )
            window.OnReturnKeyEvent();
    }

    public override void OnChangeSceneBefore(string previousScene, string newScene) =>
        (UICamera, _uiCanvas) = (null!, null);

    public override void OnChangeSceneAfter(string previousScene, string newScene)
    {
        if (_uiCanvas != null)
            return;

        UICamera = Scenes.FindTagged(SceneNodes.UICameraTag)?.Get<Camera>()!;
        CurrentCanvas = Scenes.Spawn(new RectNode(nameof(UICanvas)));
        _uiCanvas = CurrentCanvas.Add<UICanvas>();
        _uiCanvas.InitCanvas(UICamera, _windowPool);
        _updateInterval = 0;
        _inputModule = Scenes.FindTagged(SceneNodes.InputModuleTag);
    }

    public T? GetWindow<T>()
        where T : UIWindow => _windowPool.GetWindow<T>();

    public void CloseWindow<T>()
        where T : UIWindow => LiveCanvas?.CloseWindow<T>();

    public void CloseWindow(UIWindow? window) => LiveCanvas?.CloseWindow(window);

    public bool HasModal() => _windowPool.HasModal();

    /// <summary>Hides or shows all windows; they stay open.</summary>
    public void SetVisible(bool visible) => UICamera.Enabled = visible;

    public void SetInputEnable(bool enable)
    {
        if (_inputModule is { IsDestroyed: false })
            _inputModule.Active = enable;
    }

    public void SetDisableReturn(bool disable) => SetDisableReturn(this, disable);

    /// <summary>
    /// Holds the back key for one holder, or lets go of it. It works again only when every holder has let go: a lesson
    /// and a card may hold it at once, and either may end first.
    /// </summary>
    public void SetDisableReturn(object holder, bool disable)
    {
        if (disable)
            _returnHolders.Add(holder);
        else
            _returnHolders.Remove(holder);
    }

    /// <summary>Tells that a card of the device stands over the windows, from the moment it comes until it is gone.</summary>
    public void SetCard(object card, bool shown)
    {
        if (shown)
            _cards.Add(card);
        else
            _cards.Remove(card);
    }

    /// <summary>Does nothing: the back key is routed in every step.</summary>
    public void ProcessReturnKey() { }
}
