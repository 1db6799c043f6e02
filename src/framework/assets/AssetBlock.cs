namespace KelFramework;

/// <summary>Everything that one owner has loaded, given back in one step.</summary>
public sealed class AssetBlock : IReference
{
    private readonly IAssetLoader _loader = AssetManager.Loader;
    private readonly List<AssetKey> _assets = [];
    private int _owners;

    public static AssetBlock CreateAssetBlock() => ReferencePool.Spawn<AssetBlock>();

    public T? LoadAsset<T>(string? assetPath)
        where T : class
    {
        if (string.IsNullOrEmpty(assetPath))
            return null;
        if (_loader.LoadAsset<T>(assetPath) is not { } asset)
            return App.Catalogue.Load<T>(assetPath);
        _assets.Add(AssetKey.Of<T>(assetPath));
        return asset;
    }

    public async Task<T?> LoadAssetAsync<T>(string? assetPath)
        where T : class
    {
        if (string.IsNullOrEmpty(assetPath))
            return null;
        return await LoadPooled<T>(assetPath) ?? await App.Catalogue.LoadAsync<T>(assetPath);
    }

    /// <summary>Starts all loads at once and stores the results in the order of the source.</summary>
    public async Task ConcurrentLoadAssetToDic<TKey, T>(
        IReadOnlyDictionary<TKey, string> source,
        IDictionary<TKey, T> target
    )
        where T : class
    {
        foreach (var (key, load) in source.Select(entry => (entry.Key, LoadPooled<T>(entry.Value))).ToList())
            target.Add(key, (await load)!);
    }

    /// <summary>Starts all loads at once and appends the results in the order of the addresses.</summary>
    public void ConcurrentLoadAssetToList<T>(IEnumerable<string> assetPaths, ICollection<T?> target)
        where T : class
    {
        async Task Collect(List<Task<T?>> loads)
        {
            foreach (var load in loads)
                target.Add(await load);
        }

        Collect([.. assetPaths.Select(LoadPooled<T>)]).Forget();
    }

    /// <summary>Gives everything back. The owner must drop the block, which will serve another.</summary>
    public void Release() => ReferencePool.DesSpawn(this);

    public void OnClear()
    {
        _assets.ForEach(_loader.UnloadAsset);
        _assets.Clear();
        _owners++;
    }

    private async Task<T?> LoadPooled<T>(string assetPath)
        where T : class
    {
        var owner = _owners;
        var asset = await _loader.LoadAssetAsync<T>(assetPath);
        if (asset == null)
            return null;

        // The block may have been released, and even handed on, while the load ran.
        if (owner == _owners)
            _assets.Add(AssetKey.Of<T>(assetPath));
        else
            _loader.UnloadAsset(AssetKey.Of<T>(assetPath));
        return asset;
    }
}
