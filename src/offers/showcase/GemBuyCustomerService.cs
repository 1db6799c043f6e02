/*
 * Keeps the showcase's stock in a global model and holds the rules for drawing, pricing and
 * selling it. The daily draw and the video redraw both end in Redraw, which picks customers, saves
 * and then fires the event that makes the shop entry rebuild its cards. A purchase only marks its
 * slot and names it in an event; charging and granting are the caller's part, done before
 * BuyCustomer.
 */
namespace Lunor.Offers;

/// <summary>The showcase: three customers for gems, drawn anew each day and for videos.</summary>
public sealed class GemBuyCustomerService : GameService
{
    /// <summary>
    /// The model's array also has three entries, and the two must agree.
    /// </summary>
    public const int SlotCount = 3;
    public const int MAX_REFRESH_LIMIT = 8;

    /// <summary>One in this many draws has a discount.</summary>
    public const int DISCOUNT_NUMBER = 2;

    private const int _NORMAL_PRICE = 150;
    private const int _RARE_PRICE = 500;
    private const int FewestCustomers = 8;
    private const int RarePercent = 50;
    /// <summary>
    /// Matches no slot index, so a draw without a discount leaves all slots at full price.
    /// </summary>
    private const int NoSlot = -1;

    /// <summary>The percents of its price that a discounted customer may cost.</summary>
    private static readonly int[] _DISCOUNT_RATE = [20, 30, 40, 50];

    private GemBuyCustomerModel _model = null!;

    public bool Active => _model.active;
    public IReadOnlyList<GemBuyCustomerModelInfo> Customers => _model.customers;
    public int AdsLimit => _model.adsLimit;
    public int AdRefreshTimes => _model.adRefreshTimes;
    public int RemainingTime => TimeUtil.GetRemainingTime(_model.refreshTime);

    public override void Init() => _model = GetGlobalModel<GemBuyCustomerModel>();

    public void LoadCustomers()
    {
        if (Active)
            ResetData();
    }

    /// <summary>Draws the day's customers, if the day is a new one.</summary>
    public void ResetData()
    {
        if (RemainingTime > 0)
            return;

        // Set before the draw so that Redraw saves it with the new stock. The full counter gives
        // the day's first draw a discount.
        _model.refreshTime = TimeUtil.GetNextDayTimeStamp();
        (_model.adsLimit, _model.adRefreshTimes) = (MAX_REFRESH_LIMIT, DISCOUNT_NUMBER);
        Redraw();
    }

    /// <summary>Opens the showcase if enough customers are unlocked.</summary>
    public void ActiveService(int npcCount)
    {
        if (npcCount < FewestCustomers)
            return;

        _model.active = true;
        ResetData();
        // ResetData saves only when it draws, so this save is what keeps the active flag when the
        // day's draw is not due.
        SaveModel(_model);
        FireEvent(ActiveServiceEventArgs.Create());
    }

    /// <summary>Spends one of the day's video redraws.</summary>
    public void RefreshCustomer()
    {
        if (AdsLimit <= 0)
            return;

        _model.adsLimit--;
        _model.adRefreshTimes++;
        Redraw();
    }

    public void BuyCustomer(int index)
    {
        // Covers a bad index as well as a sold slot: both fail the pattern, and nothing is saved
        // or fired.
        if (Customers.ElementAtOrDefault(index) is not { beenBuy: false } offer)
            return;

        offer.beenBuy = true;
        SaveModel(_model);
        FireEvent(GemBuyCustomerStatusChangeEventArgs.Create(index));
    }

    private void Redraw()
    {
        _RandomCustomer();
        SaveModel(_model);
        FireEvent(GemBuyCustomerChangeEventArgs.Create());
    }

    private void _RandomCustomer()
    {
        var discounted = NoSlot;
        if (_model.adRefreshTimes >= DISCOUNT_NUMBER)
        {
            // The daily draw takes the counter from 2 to 0. The first video makes it 1, with no
            // discount; the second makes it 2, which discounts one slot and returns it to 0.
            _model.adRefreshTimes -= DISCOUNT_NUMBER;
            discounted = RandomUtil.Index(Customers.Count);
        }

        var collection = GetService<NpcCollectionService>();
        foreach (var (slot, (offer, id)) in Customers.Zip(collection.RandomUnlockNpc(SlotCount, RarePercent)).Index())
        {
            (offer.customer, offer.beenBuy) = (id, false);
            offer.originalPrice = collection.GetData(id)!.info.rare == 0 ? _NORMAL_PRICE : _RARE_PRICE;
            offer.discount =
                slot == discounted
                    ? _DISCOUNT_RATE[RandomUtil.Index(_DISCOUNT_RATE.Length)]
                    : GemBuyCustomerModelInfo.FullPrice;
            // Multiplies before the integer division: 500 at 30 percent is 15000 / 100 = 150,
            // whereas 30 / 100 first would give 0.
            offer.price = offer.originalPrice * offer.discount / GemBuyCustomerModelInfo.FullPrice;
        }
    }
}
