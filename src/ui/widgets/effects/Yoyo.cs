namespace Lunor.Ui;

/// <summary>Swings something of its node about where it began, in time with the game's clock.</summary>
public abstract class Yoyo : Component
{
    /// <summary>Half the swing's rate, in radians a second.</summary>
    public float Speed { get; set; } = 0.5f;

    /// <summary>The whole swing, from one end to the other.</summary>
    public float Offset { get; set; } = 0.5f;

    protected Vector3 StartPosition { get; private set; }
    protected Vector3 StartScale { get; private set; }

    /// <summary>A rectangle is moved against its anchors, so that it keeps its place when its parent changes size.</summary>
    protected Vector3 Position
    {
        get => Node is RectNode rect ? new Vector3(rect.AnchoredPosition, 0) : Node.LocalPosition;
        set
        {
            if (Node is RectNode rect)
                rect.AnchoredPosition = value.AsVector2();
            else
                Node.LocalPosition = value;
        }
    }

    protected override void OnCreate() => (StartPosition, StartScale) = (Position, Node.LocalScale);

    protected override void OnStep() => Apply(Offset / 2 * (float)Math.Sin(2 * Clock.Elapsed * Speed));

    protected abstract void Apply(float swing);

    protected void MoveBy(Vector3 offset) => Position = StartPosition + offset;
}

/// <summary>Bobs up and down.</summary>
public sealed class UpDownFloatY : Yoyo
{
    protected override void Apply(float swing) => MoveBy(Vector3.UnitY * swing);
}

/// <summary>Bobs up and down, and leaves x and z to other motion.</summary>
public sealed class YoyoFloatYOnly : Yoyo
{
    protected override void Apply(float swing) => Position = Position with { Y = StartPosition.Y + swing };
}

/// <summary>Swings sideways, or up and down.</summary>
public sealed class YoyoMove : Yoyo
{
    public enum YoyoDirection
    {
        Horizontal,
        Vertical,
    }

    public YoyoDirection Direction { get; set; } = YoyoDirection.Vertical;

    protected override void Apply(float swing) =>
        MoveBy((Direction == YoyoDirection.Vertical ? Vector3.UnitY : Vector3.UnitX) * swing);
}

/// <summary>Swells and shrinks.</summary>
public sealed class YoyoScale : Yoyo
{
    protected override void Apply(float swing) => Node.LocalScale = StartScale + new Vector3(swing);
}
