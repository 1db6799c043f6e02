namespace Lunor.Rules;

/// <summary>The saved ids of every product ever bought.</summary>
public sealed class PurchaseModel : DataModelBase
{
    public List<string> products = [];
}

/// <summary>Remembers what was bought, so that one-time offers are made once.</summary>
public sealed class PurchaseService : GameService
{
    private PurchaseModel _model = null!;

    public override void Init() => _model = GetGlobalModel<PurchaseModel>();

    public bool IsPurchased(string productId) => _model.products.Contains(productId);

    public void PurchaseProduct(string productId)
    {
        if (IsPurchased(productId))
            return;
        _model.products.Add(productId);
        SaveModel(_model);
    }
}
