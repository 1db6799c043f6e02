/*
 * Runs a purchase from the request to the grant. Other code registers callbacks by product id;
 * Purchase and Restore then hand over to Billing, which answers through the IBillingListener
 * methods. Requests are ignored until both Run and OnInitComplete have happened, in either order.
 * Successful and restored products meet in Grant, which calls the reward, saves the id and fires
 * the success event. Analytics hears of failures from OnPurchaseComplete and of successes from
 * OnVerifyComplete.
 */
namespace Lunor.Rules;

/// <summary>Sells store products: blocks the screen while the store works, then grants the product or says why not.</summary>
public sealed class PurchaseMgr : GameManager, IBillingListener
{
    private const int DisconnectedText = 200113;
    private const int FailedText = 200114;
    private const int NothingToRestoreText = 200116;
    private const int BusyText = 200118;
    private const int RestoreFailedText = 200119;
    private const int UnknownProductText = 200120;
    private const int RestoredText = 200122;

    /// <summary>
    /// Keyed by product id; registering again replaces the earlier callback, so a product has one
    /// reward at most.
    /// </summary>
    private readonly Dictionary<string, Action<string, string>> _onRewards = [];
    private readonly Dictionary<string, Action<bool>> _onUpdateStatus = [];
    private readonly Dictionary<string, Func<string>> _wordings = [];
    private PurchaseService _purchaseService = null!;
    /// <summary>
    /// Holds the store's answer until it is passed on; null means that none is waiting.
    /// </summary>
    private List<string>? _activeSubs;
    private bool _enterScene;
    private bool _ready;
    private bool _isIdle = true;

    public override Task Load()
    {
        _purchaseService = GetService<PurchaseService>();
        // Registered at load, so the store's answer may come before Run; _activeSubs keeps it
        // until then.
        KelFrameworkEntry.Billing.SetListener(this);
        return Task.CompletedTask;
    }

    public override void Run()
    {
        _enterScene = true;
        _UpdateSubscriptionStatus();
    }

    public bool IsIdle() => _isIdle;

    public bool IsReady() => _ready;

    /// <summary>Sets what a product grants. The callback gets the product id and the buyer's own text.</summary>
    public void AddRewardListener(string product, Action<string, string> onReward) => _onRewards[product] = onReward;

    /// <summary>Says what a product grants where the store's name for it falls short, as of a first purchase's bonus.</summary>
    public void AddRewardWording(string product, Func<string> wording) => _wordings[product] = wording;

    /// <summary>What buying the product grants now, or nothing where its name in the store says it.</summary>
    public string? GetRewardWording(string product) => _wordings.GetValueOrDefault(product)?.Invoke();

    /// <summary>
    /// Register before the manager gets ready: the callbacks are called when the store's answer is
    /// passed on, and a later one is not caught up.
    /// </summary>
    public void AddSubscriptionListener(string product, Action<bool> onUpdateStatus) =>
        _onUpdateStatus[product] = onUpdateStatus;

    public bool CanGrant(string productId) => _onRewards.ContainsKey(productId);

    public bool HasPurchased(string product) => KelFrameworkEntry.Billing.HasPurchased(product);

    /// <summary>The price to show; empty while the store has not named one.</summary>
    public string GetPrice(string product) =>
        _ready && KelFrameworkEntry.Billing.GetProduct(product, out var found) ? found.serverInfo!.priceDisplay : "";

    public void Purchase(string product, string userData = "")
    {
        if (!_ready)
            return;

        // Stays false until OnPurchaseComplete, whatever the outcome. A call made before the
        // manager is ready returns above and leaves it true.
        _isIdle = false;
        // A missing reward is only logged and the purchase goes on; CanGrant lets a caller ask
        // beforehand.
        if (!_onRewards.ContainsKey(product))
            GameLog.Warning("The reward configuration for this item was not found. {0}", product);
        Answer<IPresentation>.Get.ShowProcessing();
        KelFrameworkEntry.Billing.Purchase(product, userData);
    }

    /// <summary>Grants what was paid for and never delivered.</summary>
    public void Restore()
    {
        if (!_ready)
            return;
        Answer<IPresentation>.Get.ShowProcessing();
        KelFrameworkEntry.Billing.Restore();
    }

    public void OnInitComplete(List<string> activeSubs)
    {
        _activeSubs = activeSubs;
        _UpdateSubscriptionStatus();
    }

    public void OnPurchaseComplete(PurchaseResponseCode code, BillingProduct product, string userData)
    {
        if (code == PurchaseResponseCode.Success)
        {
            // The reward is given while the blocker is still up; closing it and becoming idle come
            // last for success and failure alike.
            Grant(product.localInfo!.productId, userData);
        }
        else
        {
            Toast(TextOf(code));
            // Only the failure is tracked here. A success waits for OnVerifyComplete, which knows
            // the order id and type, so it is not reported from both places.
            Track(
                product,
                new()
                {
                    orderId = "",
                    quit = code == PurchaseResponseCode.Canceled,
                    orderType = PurchaseTrackInfo.InvalidOrder,
                }
            );
        }

        Answer<IPresentation>.Get.CloseProcessing();
        _isIdle = true;
    }

    /// <summary>
    /// Reports the purchase as successful even where verification failed; verifySuccess alone
    /// decides whether PurchaseTrack adds it to the revenue.
    /// </summary>
    public void OnVerifyComplete(BillingVerify verify) =>
        Track(
            verify.product,
            new()
            {
                orderId = verify.orderId,
                purchaseSuccess = true,
                verifySuccess = verify.verifySuccess,
                orderType = verify.orderType,
            }
        );

    public void OnRestoreComplete(RestoreResponseCode code, List<BillingProduct>? products, List<string>? userData)
    {
        Answer<IPresentation>.Get.CloseProcessing();
        if (code != RestoreResponseCode.Success)
        {
            Toast(TextOf(code));
            return;
        }

        var granted = 0;
        // The two lists run in parallel, each product with the buyer's text at the same position;
        // Zip stops at the end of the shorter one.
        foreach (var (product, data) in products!.Zip(userData!))
        {
            var row = product.localInfo!;
            // One-time products already saved are not granted again, while other types are granted
            // whenever the store returns them. Of three products with one such repeat, two are
            // granted and the toast gets 2.
            if (row.type == ProductType.NonConsumable && _purchaseService.IsPurchased(row.productId))
                continue;
            Grant(row.productId, data);
            granted++;
        }

        Toast(granted > 0 ? RestoredText : NothingToRestoreText, granted);
    }

    /// <summary>The manager is ready once it runs and the store has started, whichever comes last.</summary>
    private void _UpdateSubscriptionStatus()
    {
        // Called from both Run and OnInitComplete; the first of them finds the other half missing
        // and leaves.
        if (!_enterScene || _activeSubs is null)
            return;

        // Every listener hears an answer, false included, so a lapsed subscription can be switched
        // off.
        foreach (var (product, onUpdateStatus) in _onUpdateStatus)
            onUpdateStatus(_activeSubs.Contains(product));
        // Clearing the answer keeps another Run from repeating it. _ready is set before the event,
        // so that its listeners can already ask for prices or buy.
        _activeSubs = null;
        _ready = true;
        FireEvent(PurchaseInitCompleteEventArgs.Create());
    }

    private void Grant(string productId, string userData)
    {
        // A grant that fails must not leave the player behind the blocker.
        Log.Guard(() => _onRewards.GetValueOrDefault(productId)?.Invoke(productId, userData));
        // Saved after the reward, so a callback that asks IsPurchased still sees the state before
        // this purchase. The event comes last, when the id is saved.
        _purchaseService.PurchaseProduct(productId);
        FireEvent(PurchaseSuccessEventArgs.Create(productId));
    }

    private static void Track(BillingProduct product, PurchaseTrackInfo outcome)
    {
        // Name and price come from the local row, currency and shown price from the store; without
        // both there is nothing to report.
        if (product is not { localInfo: { } row, serverInfo: { } store })
            return;
        GameTrackUtil.PurchaseTrack(
            outcome with
            {
                productName = row.name,
                dollar = row.price,
                price = store.priceValue,
                currency = store.currencyCode,
            }
        );
    }

    private static void Toast(int textId, params object[] values) =>
        Answer<IPresentation>.Get.Toast(Loc.Text(textId, values));

    /// <summary>
    /// Codes without a text of their own, cancelling included, share FailedText.
    /// </summary>
    private static int TextOf(PurchaseResponseCode code) =>
        code switch
        {
            PurchaseResponseCode.UnknownProduct => UnknownProductText,
            PurchaseResponseCode.RepeatRequest => BusyText,
            PurchaseResponseCode.Disconnected => DisconnectedText,
            _ => FailedText,
        };

    private static int TextOf(RestoreResponseCode code) =>
        code switch
        {
            RestoreResponseCode.Disconnected => DisconnectedText,
            RestoreResponseCode.RepeatRequest => BusyText,
            _ => RestoreFailedText,
        };
}
