/*
 * Shows the service's stock in the shop and turns clicks into video redraws and purchases. Show
 * draws everything once, then relies on a timer for the countdown and on two events for the rest:
 * a restock rebuilds all the cards, a purchase updates one slot. Click handlers don't touch the
 * view themselves; they change the service, whose events bring the new state back here.
 */
namespace Lunor.Offers;

/// <summary>The showcase in the shop: today's three customers, and the video that draws three others.</summary>
public sealed partial class GemBuyCustomerShopItem : ShopEntry
{
    private const int CountdownText = 300042;
    private const int NextDiscountText = 300043;
    private const string Source = "guest_showcase";
    private const string VideoPage = "refresh_guest";

    private readonly Template _cardTemplate = new(GemBuyCustomerItem.Template);
    private ShrinkText _countdownText = null!;
    private VideoButton _refreshBtn = null!;
    private Node _noAdsHint = null!;
    private ShrinkText _descText = null!;
    private ShrinkText _refreshLimitText = null!;
    private CustomerItem[] _customerItems = null!;
    private AssetBlock _assetBlock = null!;

    private static GemBuyCustomerService Showcase => GetService<GemBuyCustomerService>();

    public override void Show(AssetBlock assetBlock)
    {
        // Must come first, since drawing the view below hands this block to the cards.
        _assetBlock = assetBlock;
        this.KeepRefreshed(_OnRefreshTime);
        _OnRefreshView();
        _refreshBtn.OverrideClick = _OnRefresh;
        foreach (var (index, slot) in _customerItems.Index())
        {
            // Each pass has its own index, so a listener keeps the number of its slot. Both
            // buttons lead to the same purchase, as only one is active at a time.
            slot.buyButton.AddListener(() => _buyCustomer(index));
            slot.discountBuyButton.AddListener(() => _buyCustomer(index));
        }
        this.Listen<GemBuyCustomerChangeEventArgs>(_OnRefreshView);
        // Subscribed after the first full view, so the slot's card exists by the time ShowOffer
        // needs it.
        this.Listen<GemBuyCustomerStatusChangeEventArgs>(bought => ShowOffer(bought.Index));
    }

    private void _OnRefreshView()
    {
        _OnRefreshTime();
        _OnRefreshAdsLimit();
        _OnRefreshCustomer();
    }

    private void _OnRefreshTime() =>
        _countdownText.Text = Loc.Text(CountdownText, TimeUtil.CountDownTimeFormat(Showcase.RemainingTime));

    private void _OnRefreshAdsLimit()
    {
        // The button with its description and the hint share a row, and exactly one side is shown.
        // At 0 redraws left, the hint takes over.
        _refreshBtn.Node.Active = _descText.Node.Active = Showcase.AdsLimit > 0;
        _noAdsHint.Active = Showcase.AdsLimit <= 0;
        _refreshLimitText.Text = $"{Showcase.AdsLimit}/{GemBuyCustomerService.MAX_REFRESH_LIMIT}";
        // Gives the number of redraws until the next discount: 2 right after a discounted draw, 1
        // after the redraw that follows.
        _descText.Text = Loc.Text(NextDiscountText, GemBuyCustomerService.DISCOUNT_NUMBER - Showcase.AdRefreshTimes);
    }

    private void _OnRefreshCustomer()
    {
        foreach (var (index, slot) in _customerItems.Index())
        {
            // Null at the first view. Later the old card goes at once, before the new one joins
            // the same point.
            slot.card?.Node.DestroyNow();
            slot.card = _cardTemplate.Instantiate<GemBuyCustomerItem>(slot.customerPoint);
            ShowOffer(index);
        }
    }

    /// <summary>
    /// Draws one slot from the service's current state. It expects _OnRefreshCustomer to have put a
    /// card there; an offer that is missing is looked up as customer 0.
    /// </summary>
    private void ShowOffer(int index)
    {
        var slot = _customerItems[index];
        var offer = Showcase.Customers.ElementAtOrDefault(index);
        var customer = GetService<NpcCollectionService>().GetData(offer?.customer ?? 0);

        // A slot that no draw has filled has nobody to sell, and a customer who is still locked could not be granted.
        slot.node.Active = customer is { modelInfo: not null };
        if (!slot.node.Active)
            return;

        slot.card!.Init(customer!, _assetBlock);
        slot.Show(offer!);
    }

    /// <summary>
    /// Only a rewarded video spends a redraw. The new customers then appear through the change
    /// event, not from this callback.
    /// </summary>
    private static void _OnRefresh(string button) =>
        GetManager<AdMgr>()
            .ShowRewardVideo(
                rewarded =>
                {
                    if (rewarded)
                        Showcase.RefreshCustomer();
                },
                VideoPage
            );

    /// <summary>
    /// The sold test comes before the charge, so a sold customer costs nothing, and a failed charge
    /// ends the purchase with nothing granted.
    /// </summary>
    private static void _buyCustomer(int index)
    {
        var offer = Showcase.Customers[index];
        if (offer.beenBuy || !Payout.TryCharge(offer.price, Source))
            return;

        var results = GetService<NpcCollectionService>().BonusNpc(offer.customer, 1, Source, "");
        // Follows the grant, so the redraw that its event causes reads the collection after the
        // customer was added.
        Showcase.BuyCustomer(index);
        BonusView.ShowView(results);
    }

    /// <summary>One of the three places of the showcase.</summary>
    private sealed class CustomerItem
    {
        public Node node = null!;
        public Node customerPoint = null!;
        public GemBuyCustomerItem? card;
        public Node discountLabel = null!;
        public ShrinkText discountText = null!;
        public ButtonObject discountBuyButton = null!;
        public ButtonObject buyButton = null!;
        public ShrinkText discountPrice = null!;
        public ShrinkText normalPrice = null!;
        public ShrinkText originalPrice = null!;
        public Node beenBuy = null!;

        public void Show(GemBuyCustomerModelInfo offer)
        {
            // For an original price of 500 at a discount of 30, the label reads -70% and the
            // button shows 150 beside the struck 500. At 100 the slot counts as not reduced.
            var reduced = offer.discount != GemBuyCustomerModelInfo.FullPrice;
            discountLabel.Active = reduced;
            discountText.Text = $"-{GemBuyCustomerModelInfo.FullPrice - offer.discount}%";
            normalPrice.Text = discountPrice.Text = $"{offer.price}";
            originalPrice.Text = $"{offer.originalPrice}";
            // Exactly one of these three is active: the purchased row once sold, otherwise the
            // button that fits the price.
            beenBuy.Active = offer.beenBuy;
            buyButton.Node.Active = !offer.beenBuy && !reduced;
            discountBuyButton.Node.Active = !offer.beenBuy && reduced;
        }
    }
}
