/*
 * Finds a map's pack by its map id and remembers which packs were bought in a saved model. Init
 * fills both fields, so it has to run before the other members are used.
 */
namespace Lunor.Offers;

/// <summary>The main levels whose pack was bought.</summary>
public sealed class MapPackModel : DataModelBase
{
    public List<int> purchasedMapPacks = [];
}

/// <summary>The maps' packs, each of which is sold once.</summary>
public sealed class MapPackService : GameService
{
    private MapPackDataTable _mapPackDataTable = null!;
    private MapPackModel _mapPackModel = null!;

    public IReadOnlyList<MapPackInfo> AllPackInfos => [.. _mapPackDataTable.values.Values];

    public override void Init()
    {
        _mapPackDataTable = GetDataTable<MapPackDataTable>();
        _mapPackModel = GetGlobalModel<MapPackModel>();
    }

    /// <summary>
    /// Gives null for a map without a pack, which MapPackMgr takes as nothing to offer.
    /// </summary>
    public MapPackInfo? GetMapPackInfo(int mapId) => _mapPackDataTable.values.GetValueOrDefault(mapId);

    public bool IsPurchased(int mapId) => _mapPackModel.purchasedMapPacks.Contains(mapId);

    /// <summary>
    /// Does not look for a duplicate id: MapPackMgr calls it only for a pack on offer, which was
    /// checked as not yet purchased.
    /// </summary>
    public void Purchase(int mapId)
    {
        _mapPackModel.purchasedMapPacks.Add(mapId);
        SaveModel(_mapPackModel);
    }
}
