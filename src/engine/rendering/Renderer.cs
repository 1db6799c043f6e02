namespace Lunor.Engine;

/// <summary>Something that cameras draw while it is enabled on an active node.</summary>
public abstract class Renderer : Component
{
    private static readonly Material Plain = new("Plain");

    private Material[] _materials = [Plain];
    private bool _ownsMaterials;
    private MaterialBlock? _block;

    /// <summary>Its materials, which others may be wearing too.</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => _materials;
        set => (_materials, _ownsMaterials) = ([.. value], false);
    }

    public Material SharedMaterial
    {
        get => _materials[0];
        set => (_materials[0], _ownsMaterials) = (value, false);
    }

    /// <summary>Its materials, copied at the first asking so that a change shows on this renderer alone.</summary>
    public IReadOnlyList<Material> Materials
    {
        get
        {
            if (!_ownsMaterials)
                (_materials, _ownsMaterials) = (Array.ConvertAll(_materials, material => material.Copy()), true);
            return _materials;
        }
    }

    public Material Material => Materials[0];

    /// <summary>Its place in the list of the <see cref="RenderScene"/>.</summary>
    internal int Slot { get; set; } = -1;

    protected override void OnActivate() => App.State<RenderScene>().Add(this);

    protected override void OnDeactivate() => App.State<RenderScene>().Remove(this);

    /// <summary>Copies the block's values over those of the materials; later changes to the block do not show.</summary>
    public void Apply(MaterialBlock block) => (_block ??= new MaterialBlock()).CopyFrom(block);

    /// <summary>Puts one value over the materials', and keeps those put over them before.</summary>
    public void SetFloat(string name, float value) => (_block ??= new MaterialBlock()).SetFloat(name, value);

    /// <summary>The value that a property is drawn with.</summary>
    public float FloatOf(Material material, string name, float fallback = 0) =>
        (_block?.Has(name) == true ? _block : material).GetFloat(name, fallback);

    public Color ColorOf(Material material) => _block?.GetColor(Material.BaseColor, material.Color) ?? material.Color;
}
