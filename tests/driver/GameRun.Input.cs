namespace Lunor.Driver;

// The player's hands. Everything goes through the input device and the real ray cast.
public sealed partial class GameRun
{
    /// <summary>How long something may take to come to rest within reach.</summary>
    private const double ReachSeconds = 5;

    /// <summary>Enough for a click's events to arrive, and for a window that it opens to exist.</summary>
    private const int StepsAfterClick = 4;

    /// <summary>The pop-up queue opens its next dialog within this time.</summary>
    private const double PopUpSeconds = 0.5;

    public IEnumerable<string> OpenWindows => KelFrameworkEntry.UI.OpenWindows.Select(window => window.WindowName);

    private static InputDevice Device => App.State<InputDevice>();

    public bool IsOpen<T>()
        where T : UIWindow => KelFrameworkEntry.UI.GetWindow<T>() is not null;

    /// <summary>Waits until a window is open and has finished animating in.</summary>
    public T Window<T>()
        where T : UIWindow
    {
        WaitUntil(() => KelFrameworkEntry.UI.GetWindow<T>() is { IsShown: true }, what: typeof(T).Name);
        return KelFrameworkEntry.UI.GetWindow<T>()!;
    }

    /// <summary>The first active node of a window with this name, or at the end of this path of names.</summary>
    public Node? Find<T>(string path)
        where T : UIWindow =>
        Window<T>()
            .Node.Subtree()
            .Select(node => node.Find(path))
            .FirstOrDefault(node => node is { ActiveInScene: true });

    /// <summary>The texts that a window shows.</summary>
    public List<string> TextsOf<T>()
        where T : UIWindow => [.. Window<T>().Node.GetAllInChildren<Label>().Select(label => label.Text)];

    public void Click<T>(string path)
        where T : UIWindow
    {
        WaitUntil(() => Find<T>(path) is not null, ReachSeconds, $"{typeof(T).Name}/{path}");
        Click(Find<T>(path)!);
    }

    /// <summary>Clicks the first active node with this name or path, wherever it is.</summary>
    public void Click(string path)
    {
        WaitUntil(() => Scenes.Find(path) is not null, ReachSeconds, path);
        Click(Scenes.Find(path)!);
    }

    /// <summary>Clicks a node once it is at rest and uncovered, scrolling it into view if it lies in a list.</summary>
    public void Click(Node node)
    {
        if (!CanReach(node))
            ScrollTo(node);

        var before = new Vector2(float.MaxValue);
        for (var step = 0; !CanReach(node) || Vector2.Distance(before, PointOf(node)) > 1; step++)
        {
            if (step > ReachSeconds * Clock.StepsPerSecond || node.IsDestroyed)
                throw new GameRunException(
                    $"{node.Path} cannot be clicked. On top of it: {Pointer.Top(before)?.Node.Path ?? "nothing"}."
                );
            before = PointOf(node);
            Step();
        }
        ClickAt(PointOf(node));
    }

    /// <summary>Brings a node to the middle of the list that it lies in, if it lies in one.</summary>
    public void ScrollTo(Node node)
    {
        if (node is RectNode item && node.GetInParents<ScrollView>() is { } list)
            list.CenterOn(item);
    }

    /// <summary>Brings a room to the middle of the window and clicks its floor.</summary>
    public void ClickRoom(RoomType kind)
    {
        var target =
            Manager<RoomMgr>().GetRoom(kind)?.Node.GetInChildren<ColliderObject>()
            ?? throw new GameRunException($"There is no {kind} room to click.");
        LookAt(target.Node);
        Click(target.Node);
    }

    /// <summary>Moves the map's camera until something in the world is in the middle of the window.</summary>
    public void LookAt(Node node)
    {
        var camera = KelFrameworkEntry.Scene.WorldCamera!;
        var (eye, spot) = (camera.Node, CenterOf(node));
        var position = spot + eye.Forward * (eye.Position.Y - spot.Y) / eye.Forward.Y;
        eye.Get<CameraController>()!.SwitchShots(inputPriority: 1, position, camera.OrthographicSize, duration: 0.1f);
        Wait(0.2);
    }

    /// <summary>Whether a node is drawn plainly: it is active, and the fades above it leave it more than half seen.</summary>
    public static bool Shows(Node node) => node.ActiveInScene && GroupAlpha.Seen(node);

    /// <summary>A click on the middle of this node would land on it. The game hears no click outside its window.</summary>
    public bool CanReach(Node node) =>
        node.ActiveInScene
        && Pointer.IsEnabled
        && PointOf(node) is var point
        && new Rect(Vector2.Zero, Viewport.Size).Contains(point)
        && Pointer.Top(point)?.Node is { } top
        && (top.IsWithin(node) || top == Pointer.FindHandler<IPointerHandler>(node));

    /// <summary>Where the middle of a node is, in window pixels from the lower left.</summary>
    public Vector2 PointOf(Node node) =>
        node is RectNode rect
            ? Pointer.ScreenPointOf(rect)
            : KelFrameworkEntry.Scene.WorldCamera!.WorldToScreen(CenterOf(node)).AsVector2();

    public void ClickAt(Vector2 point)
    {
        Device.Move(point);
        Step();
        Device.Press();
        Device.Release();
        Step(StepsAfterClick);
    }

    /// <summary>Two clicks, as close together as they can arrive.</summary>
    public void DoubleClickAt(Vector2 point)
    {
        Device.Move(point);
        for (var click = 0; click < 2; click++)
        {
            Device.Press();
            Device.Release();
        }
        Step(StepsAfterClick + 2);
    }

    /// <summary>Presses, moves over some steps, and lets go at once, or after holding still for some steps.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 12, int hold = 0)
    {
        Device.Move(from);
        Step();
        Device.Press();
        for (var step = 0; step <= steps; step++)
        {
            Step();
            Device.Move(Vector2.Lerp(from, to, (float)step / steps));
        }
        Step(1 + hold);
        Device.Release();
        Step(StepsAfterClick);
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Device.Move(point);
        Device.Scroll(notches);
        Step(StepsAfterClick);
    }

    public void Type(string text)
    {
        Device.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Device.KeyDown(key);
        Device.KeyUp(key);
        Step(StepsAfterClick);
    }

    public void Escape() => Press(Key.Escape);

    /// <summary>Lets the dialogs that open by themselves come up, and closes them.</summary>
    public void ClosePopUps()
    {
        for (
            Wait(PopUpSeconds);
            KelFrameworkEntry.UI.OpenWindows.LastOrDefault(window => window.IsModal) is { } dialog;
            Wait(PopUpSeconds)
        )
            KelFrameworkEntry.UI.CloseWindow(dialog);
    }

    private static Vector3 CenterOf(Node node) => node.ToWorld(node.Get<BoxCollider>()?.Center ?? Vector3.Zero);
}
