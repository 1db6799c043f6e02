/*
 * Drives the Android store library through a native object and takes its answers back as messages.
 * Start-up is a chain in which each handler arms the next slot and sends the next request: setup,
 * products, orders, then the base class's subscription check. A failed setup or product query is
 * tried again after a pause, and the busy flag stays set until the chain ends. Purchases reach the
 * library's consume call through Redeem and restores through Consume, both over the same slot.
 */
namespace KelFramework;

/// <summary>The bridge to the library's store class. Every in-app order is consumed; the game records what is owned.</summary>
public sealed class BillingAndroidHandler : BillingDeviceHandler
{
    private const string _JAVA_BILLING_NAME = NativeBridge.Billing;
    private const float RetrySeconds = 5;

    private readonly AnswerSlot _onConsumeComplete = new();
    private INativeObject _billing = null!;

    /// <summary>
    /// Only the product list is percent-decoded, so %7B%7D reaches its slot as {}. Other payloads
    /// pass unchanged, and a literal percent sign in them survives.
    /// </summary>
    public override void OnMessage(string message, string payload) =>
        base.OnMessage(
            message,
            SlotFor(message) == _onFetchProductComplete ? Uri.UnescapeDataString(payload) : payload
        );

    protected override AnswerSlot? SlotFor(string message) =>
        message == "_OnConsumeComplete" ? _onConsumeComplete : base.SlotFor(message);

    protected override void Ask(string method, params object[] args) => _billing.Call(method, args);

    protected override void Connect()
    {
        _billing = NativeBridge.Instance(_JAVA_BILLING_NAME);
        // The slot is armed before the request, so an answer delivered during the call still finds
        // its handler.
        _onInitComplete.Expect(_OnInitHandle);
        Ask("appSetupBilling", Node.Name, _dataTable.ToAndroidInfoJson());
    }

    protected override bool CheckConnection()
    {
        if (_billing.Call<bool>("isConnection"))
            return true;

        // Busy from here until a reconnect succeeds, so Purchase and Restore answer RepeatRequest
        // meanwhile.
        _operation = true;
        Refuse(PurchaseResponseCode.Disconnected);
        _ReConnect();
        return false;
    }

    protected override void Redeem(BillingOrder order)
    {
        _onConsumeComplete.Expect(_OnConsumeInAppHandle);
        Ask("consume", order.token);
    }

    protected override async Task _OnRestoreHandle()
    {
        List<string> restored = [];
        // RestorableOrders builds a new list, so Consume may remove entries from _orders during
        // the loop.
        foreach (var order in RestorableOrders())
        {
            if (TypeOf(order.productId) is not (ProductType.NonConsumable or ProductType.Consumable))
                continue;

            if (TypeOf(order.productId) == ProductType.Consumable && !await Consume(order))
            {
                // What was consumed so far is gone from the store, so it is granted now or never.
                if (restored.Count > 0)
                    ReportRestored(restored);
                _billingListener?.OnRestoreComplete(RestoreResponseCode.Fail, null, null);
                return;
            }

            // A non-consumable gets here without being consumed, so its order stays held and
            // HasPurchased still finds it.
            restored.Add(order.productId);
        }

        ReportRestored(restored);
    }

    private void _OnInitHandle(NativeMessage answer)
    {
        if (!IsConnected(answer))
        {
            Retry(_onInitComplete, _OnInitHandle, "reSetupBilling");
            return;
        }

        _onFetchProductComplete.Expect(_OnFetchProductsHandle);
        Ask("queryProducts");
    }

    private void _OnFetchProductsHandle(NativeMessage answer)
    {
        if (!answer.Flag("result"))
        {
            Retry(_onFetchProductComplete, _OnFetchProductsHandle, "queryProducts");
            return;
        }

        var listed = answer.Items("products").ToList();
        _products.Clear();
        foreach (var product in listed)
            _products[product.Text("productId")] = new(
                product.Text("priceDisplay"),
                product.Text("currencyCode"),
                product.Text("priceValue")
            );
        // A repeated id overwrites its earlier row, so fewer entries than rows means duplicates.
        // Five rows with one repeat leave four: a table of four stays silent, a table of five logs
        // an error.
        if (_products.Count < listed.Count && _products.Count != _dataTable.values.Count)
            GameLog.Error("Fetch products error!, data : {0}", answer["products"]);

        _onFetchOrderComplete.Expect(_OnFetchOrderHandle);
        Ask("queryOrders");
    }

    private void _OnConsumeInAppHandle(NativeMessage answer)
    {
        var code = answer.Number("code");
        if (code == Ok && HeldOrder(_purchaseProduct) is { } order)
        {
            Finish(order);
            Complete(PurchaseResponseCode.Success, _purchaseProduct);
            return;
        }

        // The order stays in _orders, so the next purchase of this product redeems it instead of
        // buying again.
        Complete(PurchaseResponseCode.Failed, _purchaseProduct);
        GameLog.Error("Consume Failed : code {0}", code);
    }

    private async Task<bool> Consume(BillingOrder order)
    {
        var answer = _onConsumeComplete.Next();
        Ask("consume", order.token);
        if ((await answer).Number("code") != Ok)
            return false;

        Finish(order);
        return true;
    }

    private void Finish(BillingOrder order)
    {
        Ask("orderFinish", order.orderId);
        _orders.Remove(order);
    }

    private void _ReConnect() => Retry(_onInitComplete, _OnReConnectHandle, "reconnect");

    private void _OnReConnectHandle(NativeMessage answer)
    {
        if (IsConnected(answer))
            _operation = false;
        else
            _ReConnect();
    }

    /// <summary>
    /// The handlers call this again after each failure, so attempts go on until one succeeds. The
    /// slot is armed only after the wait, right before the request.
    /// </summary>
    private void Retry(AnswerSlot slot, Action<NativeMessage> handler, string method)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(RetrySeconds);
            slot.Expect(handler);
            Ask(method);
        }
    }
}
