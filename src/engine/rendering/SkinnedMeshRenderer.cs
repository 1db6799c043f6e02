namespace Lunor.Engine;

/// <summary>Draws a figure of rigid parts in one material. It paints no shadow on the ground.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public BodyPart[] Parts { get; set; } = [];
}

/// <summary>A mesh, modelled in the space of the bone that carries it.</summary>
public readonly record struct BodyPart(Mesh Mesh, Node Bone);
