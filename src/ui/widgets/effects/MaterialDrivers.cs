namespace Lunor.Ui;

/// <summary>Keeps a renderer's own material at a colour, which a clip can animate.</summary>
public sealed class MaterialColor : Component
{
    public Renderer MeshRenderer { get; set; } = null!;
    public Color Color { get; set; } = Color.White;

    protected override void OnStep() => MeshRenderer.Material.SetColor(Material.BaseColor, Color);
}

/// <summary>Keeps a renderer's own texture at an offset, which a clip can animate to scroll it.</summary>
public sealed class MaterialScroll : Component
{
    public Renderer MeshRenderer { get; set; } = null!;
    public Vector2 Offset { get; set; }

    protected override void OnStep() => MeshRenderer.Material.TextureOffset = Offset;
}
