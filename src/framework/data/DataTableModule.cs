/*
 * The list of table addresses is read once, in OnCreate. A request then tries the cache, next the
 * list, and only then the asset block that the scene's tables share. A scene change drops the
 * cache and releases the block together, so the next scene loads its tables anew.
 */
namespace KelFramework;

/// <summary>Loads the enciphered tables on demand and keeps them until the scene changes.</summary>
public sealed class DataTableModule : FrameworkModule
{
    private readonly Dictionary<(Type Table, string Group), IDataTable> _dataTables = [];
    private HashSet<string> _listed = [];
    private AssetBlock? _assetBlock;

    public static string AddressOf(Type tableType, string group) =>
        $"{FrameworkConst.JSON_DATATABLE_FULL_PATH}/{tableType.Name}_{group}.json";

    protected override void OnCreate() =>
        _listed = [.. DataTableConfig.LoadAsset().infos.Select(info => info.jsonFilePath)];

    public override void OnChangeSceneBefore(string previousScene, string newScene)
    {
        _dataTables.Clear();
        _assetBlock?.Release();
        _assetBlock = null;
    }

    /// <summary>The group's table, else the global one, else nothing.</summary>
    public T? GetDataTable<T>(string group = FrameworkConst.GLOBAL_DATATABLE)
        where T : class, IDataTable => Load<T>(group) ?? Load<T>(FrameworkConst.GLOBAL_DATATABLE);

    private T? Load<T>(string group)
        where T : class, IDataTable
    {
        if (_dataTables.TryGetValue((typeof(T), group), out var cached))
            return (T)cached;

        var address = AddressOf(typeof(T), group);
        // An unlisted address ends here without touching the assets, which lets GetDataTable fall
        // back to the global group cheaply.
        if (!_listed.Contains(address))
            return null;

        _assetBlock ??= AssetBlock.CreateAssetBlock();
        var table = _assetBlock.LoadAsset<TextAsset>(address)?.Decipher<T>();
        // A failed load is not cached, so the next request tries again.
        if (table != null)
            _dataTables[(typeof(T), group)] = table;
        return table;
    }
}
