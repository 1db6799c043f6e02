namespace Lunor.Engine;

/// <summary>Fades its node and everything below it as one.</summary>
public sealed class GroupAlpha : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The fades above a node leave it more than half seen.</summary>
    public static bool Seen(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
        {
            foreach (var component in at.Components)
            {
                if (component is GroupAlpha { Enabled: true } group)
                    alpha *= group.Alpha;
            }
        }
        return alpha > 0.5f;
    }
}
