namespace Lunor.Ui;

/// <summary>Offers a purchase on the spot, in place of the way to the shop.</summary>
public sealed class ShopPromoteNode : Component
{
    public Node GotoShopNode { get; set; } = null!;
    public Node PurchaseNode { get; set; } = null!;

    protected override void OnCreate() => ShowPurchase();

    protected override void OnFirstStep() => this.Listen<PurchaseEventArgs>(ShowPurchase);

    private void ShowPurchase()
    {
        PurchaseNode.Active = true;
        GotoShopNode.Active = false;
    }
}
