namespace Lunor.Engine;

/// <summary>Draws a lit mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// Whether its shadow and lamp pools are painted on the ground, which is the plane y = 0. Painting is slow and waits
    /// until the node is at rest: give what travels a <see cref="SpriteRenderer.BlobShadow"/> instead.
    /// </summary>
    public bool CastsShadow { get; set; } = true;
}
