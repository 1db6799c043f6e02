namespace Lunor.Offers;

/// <summary>The gem packs that were bought at least once.</summary>
public sealed class GemPackModel : DataModelBase
{
    public List<string> purchasedGems = [];
}

/// <summary>The gem packs, and which of them still carry their first-purchase bonus.</summary>
public sealed class GemPackService : GameService
{
    private GemPackModel _model = null!;
    private GemPackDataTable _dataTable = null!;

    public IReadOnlyList<GemPackInfo> GemPacks => _dataTable.values;

    public override void Init()
    {
        _dataTable = GetDataTable<GemPackDataTable>();
        _model = GetGlobalModel<GemPackModel>();
    }

    public GemPackInfo? GetGemPackInfo(string productId) => _dataTable.values.Find(pack => pack.productId == productId);

    public bool IsPurchased(string productId) => _model.purchasedGems.Contains(productId);

    /// <summary>What the next purchase of a pack grants.</summary>
    public int GemsOf(GemPackInfo pack) => pack.gems + (IsPurchased(pack.productId) ? 0 : pack.extraGems);

    public void PurchasedGemPack(string productId)
    {
        if (IsPurchased(productId))
            return;

        _model.purchasedGems.Add(productId);
        SaveModel(_model);
    }

    /// <summary>The first pack that covers a need, or else the last one.</summary>
    public GemPackInfo? GetRecommendGemPackInfo(int needGems) =>
        _dataTable.values.Find(pack => GemsOf(pack) >= needGems) ?? _dataTable.values.LastOrDefault();
}
