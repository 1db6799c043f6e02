namespace Lunor.Engine;

/// <summary>Named values for the shading: those of a material, or those that one renderer puts over them.</summary>
public class MaterialBlock
{
    private readonly Dictionary<string, Vector4> _values = [];

    public void SetFloat(string name, float value) => _values[name] = new Vector4(value);

    public void SetColor(string name, Color color) => _values[name] = new Vector4(color.R, color.G, color.B, color.A);

    public float GetFloat(string name, float fallback = 0) =>
        _values.TryGetValue(name, out var value) ? value.X : fallback;

    public Color GetColor(string name, Color fallback) =>
        _values.TryGetValue(name, out var value) ? new Color(value.X, value.Y, value.Z, value.W) : fallback;

    public bool Has(string name) => _values.ContainsKey(name);

    internal void CopyFrom(MaterialBlock other)
    {
        _values.Clear();
        foreach (var (name, value) in other._values)
            _values[name] = value;
    }
}
