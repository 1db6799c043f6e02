/*
 * Gives fund windows a shared panel with the total gems and a buy button. A subclass places Offer
 * in its template, which creates the controls, and OnShow then fills them from FundService.
 */
using System.Globalization;

namespace Lunor.Offers;

/// <summary>A window that says what this map's fund pays in all, and sells it.</summary>
public abstract class FundOfferWindow : UIWindow
{
    public const string BuyButton = "buy_btn";

    private ShrinkText _allGemTxt = null!;
    private ShopButton _purchaseBtn = null!;

    protected static FundService Fund => GetService<FundService>();

    protected override void OnShow()
    {
        // The backslash makes the x a plain letter, so 1500 reads as x1500.
        _allGemTxt.Text = Fund.TotalGem.ToString(@"\x0", CultureInfo.InvariantCulture);
        // The product depends on the map, so the button gets it here and not in the layout.
        if (Fund.CurFundInfo is { } fund)
            _purchaseBtn.ProductID = fund.productId;
        this.WhenOwned<FundVipActiveEventArgs>(() => Fund.Enable, _purchaseBtn.SetPurchased);
    }

    /// <summary>
    /// Assigns the two fields that OnShow uses, so a subclass's template has to call it.
    /// </summary>
    protected RectNode Offer() =>
        Kit.Row(
                Kit.Stack(290, 290, Kit.Rays(330), Kit.Icon("gem_sack", 280)),
                Kit.Column(
                        Kit.Outlined(PackTexts.FundPitch, 36).Wrapping(),
                        Kit.Row(Kit.Icon("gem", 92), _allGemTxt = Kit.Price(size: 80)).Spaced(8),
                        _purchaseBtn = Kit.ShopButton(BuyButton).Tall(120)
                    )
                    .Spaced(10)
                    .Grow()
            )
            .Backed("card_purple")
            .Padded(new Edges(24, 24, 30, 30));
}
