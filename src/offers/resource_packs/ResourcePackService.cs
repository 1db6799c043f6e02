namespace Lunor.Offers;

/// <summary>The packs of wallet items, which can be bought without limit.</summary>
public sealed class ResourcePackService : GameService
{
    private ResourcePackDataTable _dataTable = null!;

    public IReadOnlyList<ResourcePackInfo> AllResourcePack => _dataTable.values;

    public override void Init() => _dataTable = GetDataTable<ResourcePackDataTable>();

    public ResourcePackInfo? GetProductInfo(int id) => _dataTable.values.Find(pack => pack.id == id);
}
