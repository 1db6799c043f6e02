namespace Lunor.Ui;

/// <summary>A button that shows a store product's price and buys it.</summary>
public sealed class ShopButton : Widget
{
    private static readonly int Pay = Animator.Id("play");

    private string _productId = "";
    private bool _purchased;
    private bool _created;

    /// <summary>When set, a click calls this with the name of the button's node and buys nothing.</summary>
    public Action<string>? OverrideClick { get; set; }

    public ButtonObject Button { get; set; } = null!;
    public Node Loading { get; set; } = null!;
    public ShrinkText Price { get; set; } = null!;

    /// <summary>Takes the button's place once the product is bought.</summary>
    public Node? PurchasedDisplay { get; set; }
    public List<Animator> PurchasedAnimators { get; } = [];

    public string ProductID
    {
        get => _productId;
        set
        {
            _productId = value ?? "";

            // A template sets the product before there is anything to show it on.
            if (_created)
                _RefreshState();
        }
    }

    protected override void OnCreate()
    {
        _created = true;
        Button.AddListener(OnClick);
        _RefreshState();
    }

    /// <summary>Shows the product as bought, whether or not with its animation.</summary>
    public void SetPurchased(bool anima)
    {
        _purchased = true;
        _RefreshState();
        if (anima)
            PurchasedAnimators.ForEach(animator => animator.SetTrigger(Pay));
    }

    private void OnClick()
    {
        if (OverrideClick is not null)
        {
            OverrideClick(Button.Node.Name);
            return;
        }

        if (_productId.Length == 0)
            return;
        KelFrameworkEntry.GetManager<PurchaseMgr>().Purchase(_productId, "");
        Node.GetInParents<PurchaseRoadTracker>()?.Click(_productId);
    }

    private void _RefreshState()
    {
        PurchasedDisplay?.Active = _purchased;
        Button.Node.Active = !_purchased;
        if (_purchased)
            return;

        Price.Text = KelFrameworkEntry.GetManager<PurchaseMgr>().GetPrice(_productId);
        var known = Price.Text.Length > 0;
        Price.Node.Active = known;
        Button.interactable = known;
        Loading.Active = !known;
    }
}
