namespace Lunor.Desktop;

/// <summary>The GPU's copies of engine objects. One that has not been drawn for a long while is let go.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> make)
    where TSource : class
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 3600;

    private readonly Dictionary<TSource, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private int _frames;

    public TCopy this[TSource source]
    {
        get
        {
            if (!_entries.TryGetValue(source, out var entry))
                _entries[source] = entry = new Entry(make(source));
            entry.Used = true;
            return entry.Copy;
        }
    }

    public bool Holds(TSource source) => _entries.ContainsKey(source);

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (source, entry) in _entries)
        {
            if (!entry.Used && _entries.Remove(source))
                entry.Copy.Dispose();
            entry.Used = false;
        }
    }

    /// <summary>Starts to note afresh which copies are drawn.</summary>
    public void StartOver()
    {
        foreach (var entry in _entries.Values)
            entry.Used = false;
    }

    /// <summary>Lets go of the copies that have not been drawn since <see cref="StartOver"/>.</summary>
    public void LetGoOfUnused()
    {
        foreach (var (source, entry) in _entries)
        {
            if (!entry.Used && _entries.Remove(source))
                entry.Copy.Dispose();
        }
    }

    private sealed class Entry(TCopy copy)
    {
        public readonly TCopy Copy = copy;
        public bool Used;
    }
}
