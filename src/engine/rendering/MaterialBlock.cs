namespace Lunor.Engine;

/// <summary>Named values for the shading: those of a material, or those that one renderer puts over them.</summary>
public class MaterialBlock
{
    // A block holds a few names, in the order in which they were first given, and they are looked for in turn: a
    // table would be three more pieces of memory to read for every bar that fills, in every step.
    private Entry[] _entries = [];
    private int _count;

    public void SetFloat(string name, float value) => Set(name, new Vector4(value));

    public void SetColor(string name, Color color) => Set(name, new Vector4(color.R, color.G, color.B, color.A));

    public float GetFloat(string name, float fallback = 0) =>
        IndexOf(name) is >= 0 and var at ? _entries[at].Value.X : fallback;

    public Color GetColor(string name, Color fallback) =>
        IndexOf(name) is >= 0 and var at ? ColorOf(_entries[at].Value) : fallback;

    public bool Has(string name) => IndexOf(name) >= 0;

    internal void CopyFrom(MaterialBlock other)
    {
        // A renderer is mostly given the same names again, so their values are written where they already stand.
        if (_count == other._count && TryOverwrite(other))
            return;

        _count = 0;
        for (var i = 0; i < other._count; i++)
            Add(other._entries[i]);
    }

    private static Color ColorOf(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    private void Set(string name, Vector4 value)
    {
        if (IndexOf(name) is >= 0 and var at)
            _entries[at].Value = value;
        else
            Add(new Entry(name, value));
    }

    private void Add(Entry entry)
    {
        if (_count == _entries.Length)
            Array.Resize(ref _entries, Math.Max(4, 2 * _count));
        _entries[_count++] = entry;
    }

    private int IndexOf(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        for (var i = 0; i < _count; i++)
        {
            if (string.Equals(_entries[i].Name, name))
                return i;
        }
        return -1;
    }

    /// <summary>Takes the other's values when it holds exactly these names; when not, a part may have been taken.</summary>
    private bool TryOverwrite(MaterialBlock other)
    {
        for (var i = 0; i < other._count; i++)
        {
            var (name, value) = other._entries[i];
            if (IndexOf(name) is not (>= 0 and var at))
                return false;
            _entries[at].Value = value;
        }
        return true;
    }

    private record struct Entry(string Name, Vector4 Value);
}
