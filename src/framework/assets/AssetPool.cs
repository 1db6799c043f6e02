/*
 * Holds loaded assets by key with a count of their users. Spawn raises the count and DesSpawn
 * lowers it, but neither removes an entry. Removal happens only in Release, which gathers the
 * entries that are neither in use nor locked and lets a filter choose among them. Update runs that
 * sweep at intervals, and changing the capacity or expiry runs it at once.
 */
namespace KelFramework;

/// <summary>A loaded asset and how it is being used.</summary>
public sealed class AssetInfo(AssetKey key, object asset)
{
    public AssetKey Key => key;
    public object Asset => asset;
    public int RefCount { get; internal set; }
    public bool Locked { get; internal set; }
    public bool Using => RefCount > 0;

    public DateTime LastUseTime
    {
        // An asset in use always reads as used just now; the stored time matters once the last
        // user has gone.
        get => Using ? TimeUtil.Now : field;
        internal set;
    }
}

/// <summary>Chooses which of the unused assets to release, given how many are too many and what counts as stale.</summary>
public delegate IEnumerable<AssetInfo> ReleaseObjectFilterCallback(
    IReadOnlyList<AssetInfo> candidates,
    int count,
    DateTime expiry
);

/// <summary>Counts the users of each loaded asset, and now and then releases what has gone stale or is in excess.</summary>
public sealed class AssetPool(float autoReleaseInterval, int capacity, float expireTime)
{
    private const float SameTime = 0.00001f;

    private readonly Dictionary<AssetKey, AssetInfo> _assetInfos = [];
    private readonly List<AssetInfo> _candidates = [];
    private float _autoReleaseTime;

    public int Count => _assetInfos.Count;
    public float AutoReleaseInterval { get; set; } = autoReleaseInterval;

    public int Capacity
    {
        get;
        set
        {
            // An unchanged value causes no sweep. The initializer writes the backing field
            // directly, so construction causes none either.
            if (IsRefused(value, nameof(Capacity)) || value == field)
                return;
            field = value;
            Release();
        }
    } = capacity;

    /// <summary>Seconds out of use after which an asset is stale; the largest float for never.</summary>
    public float ExpireTime
    {
        get;
        set
        {
            if (IsRefused(value, nameof(ExpireTime)) || MathF.Abs(value - field) < SameTime)
                return;
            field = value;
            Release();
        }
    } = expireTime;

    public void Update(float elapsedSeconds)
    {
        _autoReleaseTime += elapsedSeconds;
        if (_autoReleaseTime >= AutoReleaseInterval)
            Release();
    }

    public void Register(AssetInfo assetInfo) => _assetInfos.Add(assetInfo.Key, assetInfo);

    public bool HasAssetInfo(AssetKey key) => _assetInfos.ContainsKey(key);

    public AssetInfo? GetAssetInfo(AssetKey key) => _assetInfos.GetValueOrDefault(key);

    /// <summary>Takes a reference to the asset.</summary>
    public T? Spawn<T>(AssetKey key)
        where T : class
    {
        // An asset of another type gives null and takes no reference.
        if (GetAssetInfo(key) is not { Asset: T asset } info)
            return null;
        info.RefCount++;
        return asset;
    }

    /// <summary>Gives a reference back.</summary>
    public void DesSpawn(AssetKey key)
    {
        if (GetAssetInfo(key) is not { } info)
            return;
        info.LastUseTime = TimeUtil.Now;
        if (--info.RefCount < 0)
            GameLog.Error("Asset spawn count is less than 0.");
    }

    public void SetLocked(AssetKey key, bool locked) => GetAssetInfo(key)?.Locked = locked;

    /// <summary>
    /// Below capacity the count is negative and is raised to 0 later, so only stale assets go.
    /// </summary>
    public void Release() => Release(Count - Capacity, StaleThenOldest);

    public void ReleaseUnUse() => Release(Count, (candidates, _, _) => candidates);

    public void Release(int count, ReleaseObjectFilterCallback? filter)
    {
        if (filter == null)
        {
            GameLog.Error("Release object filter callback is invalid.");
            return;
        }

        // Any sweep, even one asked for by hand, restarts the wait for the automatic one.
        _autoReleaseTime = 0;
        _candidates.AddRange(_assetInfos.Values.Where(info => !info.Using && !info.Locked));
        var expiry = ExpireTime == float.MaxValue ? DateTime.MinValue : TimeUtil.Now.AddSeconds(-ExpireTime);
        // The filter may be lazy and read the candidates while entries are removed, so they sit in
        // a list of their own, cleared only after the loop.
        foreach (var info in filter(_candidates, Math.Max(count, 0), expiry))
            _assetInfos.Remove(info.Key);
        _candidates.Clear();
    }

    /// <summary>
    /// Oldest first, so the walk can stop at the first asset that is neither excess nor stale. With
    /// an expiry of 10 seconds and assets unused for 40, 12, 5 and 2 seconds, a count of 3 releases
    /// the first three, and a count of 0 only the first two.
    /// </summary>
    private static IEnumerable<AssetInfo> StaleThenOldest(
        IReadOnlyList<AssetInfo> candidates,
        int count,
        DateTime expiry
    ) =>
        candidates
            .OrderBy(info => info.LastUseTime)
            .TakeWhile((info, place) => place < count || info.LastUseTime <= expiry);

    private static bool IsRefused(float value, string setting)
    {
        if (value < 0)
            GameLog.Error("{0} is invalid.", setting);
        return value < 0;
    }
}
