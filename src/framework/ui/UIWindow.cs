namespace KelFramework;

/// <summary>A window: opened by class through <see cref="UIModule"/>, and destroyed when it has animated out.</summary>
public abstract class UIWindow : UICtrl
{
    /// <summary>The name of the button on a frame's corner.</summary>
    public const string CloseButton = "CloseBtn";

    private WindowItem _item = new();
    private UIArgs? _userData;
    private UIAnimationListener _animationListener = null!;
    private WindowVeil _veil = null!;
    private bool _closed;

    public Canvas WindowCanvas { get; private set; } = null!;
    public string WindowName => _item.name;
    public bool IsModal => _item.modal;
    public bool ResponseReturn => _item.responseReturn;

    /// <summary>What the window hides of those behind it, as its shade says.</summary>
    public Cover Hides { get; private set; }

    /// <summary>A window in front hides this one, which has faded out or is fading.</summary>
    public bool IsCovered => _veil.Covered;

    /// <summary>The window has finished animating in.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The window has begun to close.</summary>
    public bool RemoveDirty { get; private set; }

    /// <summary>What is loaded through this block is given back when the window has closed.</summary>
    public AssetBlock Assets { get; private set; } = null!;

    public void Close() => KelFrameworkEntry.UI.CloseWindow(this);

    /// <summary>The arguments of the latest opening, if they are of this class. Not to be kept: they are pooled.</summary>
    public T? GetUserData<T>()
        where T : UIArgs => _userData as T;

    public void SetUserData(UIArgs? args)
    {
        if (_userData != null && _userData != args)
            ReferencePool.DesSpawn(_userData);
        _userData = args;
    }

    public virtual void OnReturnKeyEvent() => Close();

    /// <summary>A closing surface of the window, such as the shade behind it, was pressed.</summary>
    public virtual void OnAnyOtherClick() => Close();

    /// <summary>Once, with the arguments in place and before the opening animation.</summary>
    protected virtual void OnShow() { }

    /// <summary>Once, before the closing animation.</summary>
    protected virtual void OnClose() { }

    /// <summary>About once a second of game time.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>The window was opened again while it was open, and has the new arguments.</summary>
    protected virtual void OnRefreshWindow() { }

    /// <summary>Closes on the close button. A window with buttons of its own handles them all, its close button too.</summary>
    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == CloseButton)
            Close();
    }

    internal void Init(WindowItem item, AssetBlock assets)
    {
        (_item, Assets) = (item, assets);
        _animationListener = Node.GetInChildren<UIAnimationListener>() ?? Node.Add<UIAnimationListener>();
        _animationListener.AddAnimationListener(new AnimationCallback(OnWindowShow, OnWindowClose));
        WindowCanvas = Node.GetOrAdd<Canvas>();
        Hides = Node.GetInChildren<WindowShade>(includeInactive: true)?.Hides ?? Cover.Nothing;
        // A fade of its own, apart from the one that the window's animations drive.
        _veil = Node.Add(new WindowVeil(Node.Add(new GroupAlpha())));
    }

    internal void SetCovered(bool covered, bool atOnce) => _veil.Cover(covered, atOnce);

    internal void Update() => OnUpdate();

    internal void Reopen() => OnRefreshWindow();

    internal void OnWindowWillShow()
    {
        PlayOnce(_item.showAudio);
        OnShow();
        _animationListener.PlayShowAnimation();
    }

    internal void OnWindowWillClose()
    {
        RemoveDirty = true;
        RefuseInput();
        PlayOnce(_item.closeAudio);
        Log.Guard(OnClose);
        this.StopListening();
        _animationListener.PlayCloseAnimation();
    }

    private void OnWindowShow()
    {
        IsShown = true;
        FireEvent(UIWindowShowEventArgs.Create(WindowName));
    }

    private void OnWindowClose()
    {
        if (_closed)
            return;

        _closed = true;
        SetUserData(null);
        Node.Destroy();
        Assets.Release();
        FireEvent(UIWindowCloseEventArgs.Create(WindowName));
    }

    // The second half of a double click must neither pay again nor land on whatever a dialog was covering.
    private void RefuseInput()
    {
        foreach (var canvas in Node.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.TakesInput = false;
        if (!IsModal)
            return;

        var shield = new RectNode("Shield") { IgnoreLayout = true }.Stretch();
        shield.Add(new Canvas { SortingOrder = WindowCanvas.SortingOrder });
        shield.Add<PointerShield>();
        Node.AddChild(shield);
    }

    private void PlayOnce(string address)
    {
        if (address != "")
            KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(address));
    }

    private sealed class PointerShield : Component, IPointerHandler;
}
