namespace KelFramework;

/// <summary>Names the spreadsheet that a product table was made from. The running game does not need it.</summary>
public sealed class BillingConfig
{
    private const string _RESOURCE_NAME = "BillingConfig";

    public string excelFilePath = "";

    public static BillingConfig? LoadAsset() => App.Catalogue.Load<BillingConfig>(_RESOURCE_NAME);
}
