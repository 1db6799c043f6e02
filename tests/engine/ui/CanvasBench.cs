namespace Lunor.Engine.Tests;

/// <summary>A launch with one canvas under a camera, in a window of half the design size, and a hand to use it.</summary>
public abstract class CanvasBench : IDisposable
{
    private readonly App _app = new(new Host { Time = TimeProvider.System, DataFolder = "" }, new Catalogue());
    private readonly List<string> _errors = [];

    /// <summary>A phone's shape, for a bench of its own.</summary>
    public static readonly ScreenShape Portrait = new(new Vector2(1080, 1920), 9 / 19.5f, 16 / 9f);

    protected CanvasBench()
    {
        Viewport.Shape = Portrait;
        Log.Received += (text, trace, _) => _errors.Add(text + trace);
        Camera = Scenes.Spawn(new Node("Camera")).Add(new Camera { LayerMask = Layer.UI });
        Root.Add(new Canvas { Camera = Camera });
        Scenes.Spawn(Root);
    }

    protected Camera Camera { get; }
    protected RectNode Root { get; } = new("Root");
    protected static InputDevice Device => App.State<InputDevice>();
    protected static Vector2 Middle => Viewport.Size / 2;

    public void Dispose()
    {
        _app.Dispose();
        Assert.Empty(_errors);
    }

    protected static RectNode Box(Node parent, float width, float height, string name = "Box") =>
        parent.AddChild(new RectNode(name) { Size = new Vector2(width, height) });

    /// <summary>Where a node lies in its parent, from the parent's top left corner and downwards.</summary>
    protected static (float X, float Y, float Width, float Height) PlaceOf(RectNode node)
    {
        var (parent, own) = (((RectNode)node.Parent!).Rect, node.Rect);
        var (x, y) = (node.LocalPosition.X + own.Min.X, node.LocalPosition.Y + own.Max.Y);
        return (x - parent.Min.X, parent.Max.Y - y, own.Width, own.Height);
    }

    protected void Step(int steps = 1)
    {
        for (var i = 0; i < steps || !Device.IsIdle; i++)
            _app.Step();
    }

    protected void Click(Vector2 point) => Drag(point, point);

    protected void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 5;
        Device.Move(from);
        Device.Press();
        Step();
        for (var i = 1; i <= Moves; i++)
        {
            Device.Move(Vector2.Lerp(from, to, i / (float)Moves));
            Step();
        }
        Device.Release();
        Step();
    }
}
