using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
        // A renderer is mostly given the same names again, so their values are written where they already stand.
        if (_values.Count == other._values.Count && TryOverwrite(other))
            return;

        _values.Clear();
        foreach (var (name, value) in other._values)
            _values[name] = value;
    }

    /// <summary>Takes the other's values when it holds exactly these names; when not, a part may have been taken.</summary>
    private bool TryOverwrite(MaterialBlock other)
    {
        foreach (var (name, value) in other._values)
        {
            ref var slot = ref CollectionsMarshal.GetValueRefOrNullRef(_values, name);
            if (Unsafe.IsNullRef(ref slot))
                return false;
            slot = value;
        }
        return true;
    }
}
