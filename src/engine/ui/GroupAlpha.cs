namespace Lunor.Engine;

/// <summary>Fades its node and everything below it as one.</summary>
public sealed class GroupAlpha : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesInput { get; set; } = true;
}
