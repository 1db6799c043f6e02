/*
 * Runs the course of start-up, purchases and restores, and leaves the store calls to a derived
 * bridge. Setup sets the busy flag and calls Connect, whose chain must reach _OnFetchOrderHandle;
 * _SyncSubscription then checks the subscriptions, clears the flag and tells the listener. A
 * purchase goes from BeginPurchase to Settle, then through Redeem or a subscription check to
 * Complete, which clears the flag again. Store answers come in through OnMessage and go to the
 * handler or waiting task that the matching slot was armed with.
 */
namespace KelFramework;

/// <summary>The bookkeeping that the bridges to real stores share: unfinished orders, the order book and the busy flag.</summary>
public abstract class BillingDeviceHandler : BillingCatalogue, IBillingHandler, IMessageReceiver
{
    /// <summary>The code of a store's answer when all went well.</summary>
    public const int Ok = 0;

    /// <summary>The code of a purchase that the player gave up.</summary>
    public const int Cancelled = 2;

    protected readonly AnswerSlot _onInitComplete = new();
    protected readonly AnswerSlot _onFetchProductComplete = new();
    protected readonly AnswerSlot _onFetchOrderComplete = new();
    protected readonly AnswerSlot _onValidSubsComplete = new();
    protected readonly AnswerSlot _onPurchaseComplete = new();
    protected readonly List<BillingOrder> _orders = [];
    protected BillingUserData _userData = new();
    /// <summary>
    /// Set by BeginPurchase and emptied by Complete; the handlers in between read it to know what
    /// is being bought.
    /// </summary>
    protected string _purchaseProduct = "";

    /// <summary>Busy starting up, reconnecting or buying.</summary>
    protected bool _operation;

    public void Setup(BillingProductDataTable dataTable, IBillingListener? billingListener)
    {
        (_dataTable, _billingListener) = (dataTable, billingListener);
        _operation = true;
        _userData = BillingUserData.GetUserData();
        Connect();
    }

    public void SetBillingListener(IBillingListener? billingListener)
    {
        _billingListener = billingListener;
        // The new listener is told at once which subscriptions the book holds, without waiting for
        // the store.
        billingListener?.OnInitComplete(_userData.ToSubscriptionList());
    }

    public void Purchase(string productId, string userData)
    {
        // CheckConnection has to come last, because on Android it answers the listener and starts
        // a reconnect when the store is out of reach.
        if (_operation)
            Refuse(PurchaseResponseCode.RepeatRequest);
        else if (TypeOf(productId) is null)
            Refuse(PurchaseResponseCode.UnknownProduct);
        else if (CheckConnection())
            BeginPurchase(productId, userData);
    }

    public void Restore()
    {
        if (_operation)
            Refuse(PurchaseResponseCode.RepeatRequest);
        else if (CheckConnection())
            _OnRestoreHandle().Forget();
    }

    /// <summary>
    /// An in-app product counts only while an order for it is held, so a consumed one gives false.
    /// </summary>
    public bool HasPurchased(string productId) =>
        TypeOf(productId) switch
        {
            null => false,
            ProductType.Subscription => _userData.HasSubscription(productId),
            _ => HeldOrder(productId) is not null,
        };

    public virtual void OnMessage(string message, string payload)
    {
        // The expected message is the method's own name, so renaming _OnVerifyComplete would
        // change which message is recognised. A message without a slot is dropped.
        if (message == nameof(_OnVerifyComplete))
            _OnVerifyComplete(NativeMessage.Parse(payload));
        else
            SlotFor(message)?.Deliver(payload);
    }

    protected virtual AnswerSlot? SlotFor(string message) =>
        message switch
        {
            "_OnInitComplete" => _onInitComplete,
            "_OnProductQueryComplete" => _onFetchProductComplete,
            "_OnOrderQueryComplete" => _onFetchOrderComplete,
            "_OnOrderValidComplete" => _onValidSubsComplete,
            "_OnPurchaseComplete" => _onPurchaseComplete,
            _ => null,
        };

    /// <summary>Starts the chain that ends in <see cref="_OnFetchOrderHandle"/>.</summary>
    protected abstract void Connect();

    /// <summary>Whether the store can be reached. A bridge that says no has already answered the listener.</summary>
    protected virtual bool CheckConnection() => true;

    /// <summary>Takes a paid in-app order to its end.</summary>
    protected abstract void Redeem(BillingOrder order);

    protected abstract Task _OnRestoreHandle();

    /// <summary>Passes a request on to the store's library, where there is one.</summary>
    protected virtual void Ask(string method, params object[] args) { }

    protected virtual void LogFailure(string text) => GameLog.Error(text);

    /// <summary>
    /// Leaves the busy flag and _purchaseProduct alone, since a refusal can come while another
    /// purchase is under way.
    /// </summary>
    protected void Refuse(PurchaseResponseCode code) => _billingListener?.OnPurchaseComplete(code, default, "");

    protected BillingOrder? HeldOrder(string productId) => _orders.Find(order => order.productId == productId);

    protected void _OnFetchOrderHandle(NativeMessage answer)
    {
        _orders.Clear();
        // Orders for subscriptions already in the book are left out; _SyncSubscription checks
        // those by their saved tokens.
        _orders.AddRange(
            answer.Items("orders").Select(ReadOrder).Where(order => !_userData.HasSubscription(order.productId))
        );
        _SyncSubscription().Forget();
    }

    protected void Complete(PurchaseResponseCode code, string productId)
    {
        var userData = _userData.RemoveUserData(productId);
        try
        {
            _billingListener?.OnPurchaseComplete(code, Describe(productId), userData);
        }
        finally
        {
            // Reset even when the listener throws, or every later purchase would be refused as a
            // repeat. During the callback the flag is still set, so a purchase started there gets
            // RepeatRequest.
            _purchaseProduct = "";
            _operation = false;
        }
    }

    /// <summary>The held orders that a restore may deliver, the latest first.</summary>
    protected List<BillingOrder> RestorableOrders() =>
        [.. Enumerable.Reverse(_orders).Where(order => _billingListener?.CanGrant(order.productId) == true)];

    /// <summary>
    /// Both lists are built from the same ids in the same order, with empty text where nothing was
    /// attached. An empty list of ids still counts as success.
    /// </summary>
    protected void ReportRestored(List<string> productIds) =>
        _billingListener?.OnRestoreComplete(
            RestoreResponseCode.Success,
            productIds.ConvertAll(Describe),
            productIds.ConvertAll(_userData.RemoveUserData)
        );

    protected static bool IsConnected(NativeMessage answer)
    {
        if (answer.Flag("result"))
            return true;
        GameLog.Info("In-app purchase initialization failed. code = {0}", answer.Number("code"));
        return false;
    }

    private void BeginPurchase(string productId, string userData)
    {
        _operation = true;
        // This also saves the book before the store is asked, so the caller's text is kept if the
        // app closes during the purchase.
        _userData.AddUserData(productId, userData);
        _purchaseProduct = productId;

        // An order that was paid for earlier is finished, not bought a second time.
        if (HeldOrder(productId) is { } order)
        {
            Settle(order);
            return;
        }

        _onPurchaseComplete.Expect(_OnPurchaseHandle);
        Ask(TypeOf(productId) == ProductType.Subscription ? "purchaseSubs" : "purchase", productId);
    }

    private void _OnPurchaseHandle(NativeMessage answer)
    {
        var code = answer.Number("code");
        if (code == Ok)
        {
            // Held before settling, because the later handlers look the order up in _orders.
            _orders.Add(ReadOrder(answer));
            Settle(_orders[^1]);
            return;
        }

        var cancelled = code == Cancelled;
        Complete(cancelled ? PurchaseResponseCode.Canceled : PurchaseResponseCode.Failed, _purchaseProduct);
        var text = $"Purchase Failed : {answer.Text("message")}, code {code}";
        // A player who changed their mind is no fault of the game's.
        if (cancelled)
            GameLog.Info(text);
        else
            LogFailure(text);
    }

    private void Settle(BillingOrder order)
    {
        if (TypeOf(_purchaseProduct) != ProductType.Subscription)
        {
            // Redeem must lead to Complete, or the bridge stays busy.
            Redeem(order);
            return;
        }

        _onValidSubsComplete.Expect(_OnValidSubscriptionHandle);
        Ask("validSubscription", order.productId, order.token);
    }

    private void _OnValidSubscriptionHandle(NativeMessage answer)
    {
        if (HeldOrder(answer.Text("productId")) is not { } order)
        {
            Complete(PurchaseResponseCode.Failed, _purchaseProduct);
            return;
        }

        Ask("orderFinish", order.orderId);
        _orders.Remove(order);
        // Kept even when invalid: the next launch asks again, and drops it then.
        _userData.AddSubscription(order.productId, order.token);
        // Complete also saves the subscription just added, because RemoveUserData writes the whole
        // book.
        Complete(answer.Flag("isValid") ? PurchaseResponseCode.Success : PurchaseResponseCode.Failed, order.productId);
    }

    private async Task _SyncSubscription()
    {
        // Goes from the last order to the first, and AddSubscription ignores a product it already
        // has. With orders t1 and t2 for one new product, t2's token is kept and t1 is only
        // finished. ToList makes a copy, so orders can be removed in the loop.
        foreach (
            var order in _orders.Where(order => TypeOf(order.productId) == ProductType.Subscription).Reverse().ToList()
        )
        {
            _userData.AddSubscription(order.productId, order.token);
            Ask("orderFinish", order.orderId);
            _orders.Remove(order);
        }

        foreach (var subscription in Enumerable.Reverse(_userData.subscriptions).ToList())
        {
            // The subscriptions share one slot, so each answer is awaited before the next request.
            var validation = _onValidSubsComplete.Next();
            Ask("validSubscription", subscription.productId, subscription.token);
            var answer = await validation;
            if (!answer.Flag("isValid"))
                _userData.RemoveSubscription(answer.Text("productId"));
        }

        _userData.SaveData();
        // Cleared before the listener is called, so it may start a purchase from within
        // OnInitComplete.
        _operation = false;
        _billingListener?.OnInitComplete(_userData.ToSubscriptionList());
    }

    private void _OnVerifyComplete(NativeMessage report)
    {
        var info = report["info"];
        var verified = report.Number("code") == Ok;
        // Describe leaves null parts for an unknown product, so its report still reaches the
        // listener.
        _billingListener?.OnVerifyComplete(
            new(info.Text("orderId"), (short)info.Number("orderType"), verified, Describe(info.Text("productId")))
        );
    }

    private static BillingOrder ReadOrder(NativeMessage order) =>
        new(order.Text("productId"), order.Text("orderId"), order.Text("token"));
}
