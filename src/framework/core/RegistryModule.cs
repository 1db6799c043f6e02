namespace KelFramework;

/// <summary>Keeps the scene's components of one kind in the order in which they were added.</summary>
public abstract class RegistryModule<TEntry> : FrameworkModule
    where TEntry : Component
{
    private readonly List<TEntry> _entries = [];

    public override void OnChangeSceneBefore(string previousScene, string newScene) => _entries.Clear();

    /// <summary>A copy, since an entry's hook may register another.</summary>
    protected TEntry[] Entries => [.. _entries];

    protected T Register<T>()
        where T : TEntry, new()
    {
        var entry = Scenes.Spawn(new Node(typeof(T).Name)).Add<T>();
        _entries.Add(entry);
        return entry;
    }

    protected T? First<T>()
        where T : class, TEntry
    {
        foreach (var entry in _entries)
        {
            if (entry is T found)
                return found;
        }
        return null;
    }
}
