namespace Lunor.Features;

/// <summary>Sells for gems what a purchase lacks, and offers a pack of gems when those are short too.</summary>
public abstract partial class GemTopUpDialog : UIWindow
{
    protected const string PriceSource = "buy_missing_res";
    protected const string GoodsSource = "gem_buy_resource";

    private readonly PromotedGemPack _pack = new();
    private RectNode _frameRect = null!;
    private ShrinkText _gemText = null!;
    private Node _gemShopObj = null!;
    private int _gemNumber;

    protected static GameResourceService Wallet => GetService<GameResourceService>();
    protected virtual string PaymentSource => PriceSource;

    /// <summary>To be called once the dialog knows what it is about.</summary>
    protected void Begin()
    {
        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (change.Item == ResourceItemType.Gem)
                _UpdateView();
        });
        _UpdateView();
    }

    /// <summary>Shows what is missing.</summary>
    /// <returns>Its price in gems; 0 if nothing is.</returns>
    protected abstract int ShowLack();

    /// <summary>The gems are paid, and the dialog is closing.</summary>
    protected abstract void Deliver();

    protected virtual string PriceText(int gems) => UnitConversion.ConvertToUnitString(gems);

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == GemButton && _gemNumber > 0)
            Buy();
        else if (buttonName == CloseButton)
            Close();
    }

    private void Buy()
    {
        if (!Payout.TryCharge(_gemNumber, PaymentSource))
            return;
        Close();
        Deliver();
    }

    private void _UpdateView()
    {
        _gemNumber = ShowLack();
        if (_gemNumber <= 0)
        {
            Close();
            return;
        }

        _gemText.Text = PriceText(_gemNumber);
        _gemShopObj.Active = !Wallet.IsEnough(ResourceItemType.Gem, _gemNumber);
        _frameRect.Height = _gemShopObj.Active ? HeightWithOffer : FrameHeight;
        _pack.Refresh();
    }
}
