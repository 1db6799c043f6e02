using System.Diagnostics;

namespace KelFramework;

/// <summary>The scene's canvas, under which windows are made. They go with it, unclosed, when the scene ends.</summary>
public sealed class UICanvas : Component
{
    /// <summary>Times each opening, for a profiler or the benchmark. It costs nothing while nobody listens.</summary>
    public static readonly ActivitySource Openings = new("Lunor.Windows");

    private WindowPool _windowPool = null!;

    protected override void OnDestroyed() => _windowPool.ClearData();

    public void InitCanvas(Camera? uiCamera, WindowPool windowPool)
    {
        _windowPool = windowPool;
        Node.Add(new Canvas { Camera = uiCamera });
    }

    /// <summary>Opens the window, or hands the new arguments to the one that is open and brings it to the front.</summary>
    public T? ShowWindow<T>(string windowName, int priority, UIArgs? args)
        where T : UIWindow
    {
        if (GetWindow<T>() is { } open)
        {
            open.SetUserData(args);
            _windowPool.SetForegroundWindow(open);
            open.Reopen();
            return open;
        }

        using var opening = Openings.StartActivity(windowName);
        if (Build<T>(windowName) is not { } window)
            return null;
        window.SetUserData(args);
        Node.AddChild(window.Node);
        _windowPool.PushWindow(window, priority);
        window.OnWindowWillShow();
        return window;
    }

    public T? GetWindow<T>()
        where T : UIWindow => _windowPool.GetWindow<T>();

    public void CloseWindow<T>()
        where T : UIWindow => CloseWindow(GetWindow<T>());

    public void CloseWindow(UIWindow? window)
    {
        if (window is not { RemoveDirty: false, IsDestroyed: false })
            return;
        window.OnWindowWillClose();
        _windowPool.PopWindow(window);
    }

    private T? Build<T>(string windowName)
        where T : UIWindow
    {
        if (_windowPool.GetWindowInfo(windowName) is not { } row)
        {
            GameLog.Error("The window [{0}] was not found in the window configuration table", windowName);
            return null;
        }

        var assets = AssetBlock.CreateAssetBlock();
        if (assets.LoadAsset<Template>(row.prefabPath)?.Build().Get<T>() is not { } window)
        {
            GameLog.Error("The window [{0}] was not found prefab", windowName);
            assets.Release();
            return null;
        }
        window.Init(row, assets);
        return window;
    }
}
