namespace KelFramework;

/// <summary>The open windows, stacked in layers. Within a layer the one shown last is in front.</summary>
public sealed class WindowPool
{
    private const int WindowOrderStep = 30;
    private const int WindowPriorityStep = 1500;

    /// <summary>The layer of the docks, which stay in view behind a dialog.</summary>
    private const int DockPriority = 0;

    private readonly WindowConfig _windowConfig = WindowConfig.LoadAsset();
    private readonly List<InternalWindowInfo> _uiWindows = [];
    private readonly List<UIWindow> _tempWindows = [];

    /// <summary>The open windows, the frontmost first.</summary>
    public IEnumerable<UIWindow> FrontToBack => FrontToBackEntries().Select(entry => entry.Window);

    public bool Any(Func<UIWindow, bool> match)
    {
        foreach (var entry in _uiWindows)
        {
            if (match(entry.Window))
                return true;
        }
        return false;
    }

    public WindowItem? GetWindowInfo(string windowName) => _windowConfig.infos.Find(row => row.name == windowName);

    /// <summary>The open window of exactly this class.</summary>
    public T? GetWindow<T>()
        where T : UIWindow => (T?)_uiWindows.Find(static entry => entry.Window.GetType() == typeof(T))?.Window;

    public bool HasModal() => _uiWindows.Exists(static entry => entry.Window.IsModal);

    public UIWindow? GetProcessReturnWindow() => FrontToBack.FirstOrDefault(window => window.ResponseReturn);

    public void PushWindow(UIWindow window, int priority)
    {
        var entry = new InternalWindowInfo(window, priority);
        _uiWindows.Add(entry);
        entry.Place = CountIn(priority);
        Uncover(opening: window);
    }

    /// <summary>Brings a window to the front of the layer in which it was opened.</summary>
    public void SetForegroundWindow(UIWindow window)
    {
        if (EntryOf(window) is not { } entry)
            return;
        CloseGap(entry);
        entry.Place = CountIn(entry.Priority);
        Uncover();
    }

    public void PopWindow(UIWindow window)
    {
        if (EntryOf(window) is not { } entry)
            return;
        _uiWindows.Remove(entry);
        CloseGap(entry);
        Uncover();
    }

    /// <summary>Refreshes the windows, newest first. One that opens meanwhile waits for the next pass.</summary>
    public void OnUpdate()
    {
        for (var i = _uiWindows.Count - 1; i >= 0; i--)
            _tempWindows.Add(_uiWindows[i].Window);
        foreach (var window in _tempWindows)
        {
            if (!window.RemoveDirty)
                Log.Guard(window, static open => open.Update());
        }
        _tempWindows.Clear();
    }

    public void ClearData() => _uiWindows.Clear();

    /// <summary>
    /// Hides every window that one with a shade stands in front of, so that only the front dialog reads: the docks
    /// stay unless a presentation hides everything. A window that is closing hides nothing any more.
    /// </summary>
    private void Uncover(UIWindow? opening = null)
    {
        var hides = Cover.Nothing;
        foreach (var entry in FrontToBackEntries())
        {
            var covered = hides == Cover.Everything || (hides == Cover.Dialogs && entry.Priority > DockPriority);
            entry.Window.SetCovered(covered, atOnce: entry.Window == opening);
            if (entry.Window.Hides > hides)
                hides = entry.Window.Hides;
        }
    }

    /// <summary>
    /// The entries, the frontmost first, and those of one order as they were opened. Sorted by hand, a few at a time:
    /// a query ordered by a number made the first window that opened wait for the runtime to compile its sorting.
    /// </summary>
    private List<InternalWindowInfo> FrontToBackEntries()
    {
        List<InternalWindowInfo> sorted = new(_uiWindows.Count);
        foreach (var entry in _uiWindows)
        {
            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Order < entry.Order)
                place--;
            sorted.Insert(place, entry);
        }
        return sorted;
    }

    private InternalWindowInfo? EntryOf(UIWindow window) => _uiWindows.Find(entry => entry.Window == window);

    private int CountIn(int priority) => _uiWindows.Count(entry => entry.Priority == priority);

    private void CloseGap(InternalWindowInfo leaving)
    {
        foreach (var entry in _uiWindows)
        {
            if (entry.Priority == leaving.Priority && entry.Place > leaving.Place)
                entry.Place--;
        }
    }

    private sealed class InternalWindowInfo(UIWindow window, int priority)
    {
        public UIWindow Window => window;
        public int Priority => priority;
        public int Order => priority * WindowPriorityStep + Place * WindowOrderStep;

        /// <summary>1 for the backmost window of the layer, and on from there without gaps.</summary>
        public int Place
        {
            get;
            set
            {
                field = value;
                window.WindowCanvas.SortingOrder = Order;
            }
        }
    }
}
