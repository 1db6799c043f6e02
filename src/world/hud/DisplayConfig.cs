namespace Lunor.World;

/// <summary>The stretch of the world's x axis on which markers and shadows are drawn.</summary>
public readonly record struct DisplayBorder(int Min, int Max)
{
    public bool Contains(Vector3 point) => point.X > Min && point.X < Max;
}

/// <summary>Lets a scene narrow the border of its markers and shadows.</summary>
public sealed class DisplayConfig(int borderMin, int borderMax) : Component
{
    private const int _DEFAULT_BORDER = 1000;

    public static DisplayBorder Border => App.State<Current>().Border ?? new(-_DEFAULT_BORDER, _DEFAULT_BORDER);

    protected override void OnCreate() => App.State<Current>().Border = new(borderMin, borderMax);

    protected override void OnDestroyed() => App.State<Current>().Border = null;

    private sealed class Current
    {
        public DisplayBorder? Border;
    }
}
