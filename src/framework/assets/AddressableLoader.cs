/*
 * Turns a type and an address into a key, asks the catalogue only when the pool lacks that key,
 * and hands out the asset with one reference taken. Each successful load therefore needs one
 * UnloadAsset, which only lowers the count. The entry leaves the pool in a later sweep, driven by
 * OnStep or UnloadAllUnused.
 */
namespace KelFramework;

/// <summary>Loads from the catalogue through a counted pool, so that all users of an asset share one load.</summary>
public sealed class AddressableLoader : Component, IAssetLoader
{
    private const float ReleaseIntervalSeconds = 10;
    private const float ExpirySeconds = 10;
    private const int Capacity = 100;

    /// <summary>
    /// Loads still running, so that a second request for a key awaits the first one's task.
    /// </summary>
    private readonly Dictionary<AssetKey, Task> _assetTasks = [];

    public AssetPool Pool { get; } = new(ReleaseIntervalSeconds, Capacity, ExpirySeconds);

    protected override void OnStep() => Pool.Update(Clock.Delta);

    public T? LoadAsset<T>(string? assetPath)
        where T : class
    {
        if (KeyOf<T>(assetPath) is not { } key)
            return null;
        if (!Pool.HasAssetInfo(key))
            Keep(key, App.Catalogue.Load<T>(key.Address));
        return Take<T>(key);
    }

    public async Task<T?> LoadAssetAsync<T>(string? assetPath)
        where T : class
    {
        if (KeyOf<T>(assetPath) is not { } key)
            return null;
        if (Pool.HasAssetInfo(key))
            return Take<T>(key);

        if (!_assetTasks.TryGetValue(key, out var load))
            _assetTasks[key] = load = App.Catalogue.LoadAsync<T>(key.Address);
        // The key holds the type, so the stored task is a Task<T?>. Every waiter resumes here: two
        // callers give one registration and a RefCount of 2.
        var asset = await (Task<T?>)load;
        _assetTasks.Remove(key);
        Keep(key, asset);
        return Take<T>(key);
    }

    public void SetLocked(AssetKey key, bool locked) => Pool.SetLocked(key, locked);

    public void UnloadAsset(AssetKey key) => Pool.DesSpawn(key);

    public void UnloadAllUnused() => Pool.ReleaseUnUse();

    private static AssetKey? KeyOf<T>(string? assetPath)
    {
        if (!string.IsNullOrEmpty(assetPath))
            return AssetKey.Of<T>(assetPath);
        GameLog.Error("Asset Path cannot be nil");
        return null;
    }

    // Of two loads of one key the first to finish is kept.
    private void Keep(AssetKey key, object? asset)
    {
        // A null result is not kept, so the next request loads again. Register throws on a key
        // already present, hence the check.
        if (asset != null && !Pool.HasAssetInfo(key))
            Pool.Register(new AssetInfo(key, asset));
    }

    private T? Take<T>(AssetKey key)
        where T : class
    {
        var asset = Pool.Spawn<T>(key);
        if (asset == null)
            GameLog.Error("Asset loading failure assetPath : {0}", key.Address);
        return asset;
    }
}
