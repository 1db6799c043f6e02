/*
 * Follows the store's answers without sending requests, since Ask keeps its empty base version.
 * Start-up arms one slot after another for connection, products and orders, and a failed
 * connection or product answer arms the same slot again. Redeem ends an order at once by dropping
 * it from the list. A restore waits for the store's result, then gathers validated subscriptions
 * and held in-app orders into one report.
 */
namespace KelFramework;

/// <summary>The store bridge of iOS. It makes no calls of its own, and keeps the books as the answers come in.</summary>
public sealed class BillingIosHandler : BillingDeviceHandler
{
    private readonly AnswerSlot _onRestoreComplete = new();

    protected override AnswerSlot? SlotFor(string message) =>
        message == "_OnRestoreComplete" ? _onRestoreComplete : base.SlotFor(message);

    protected override void LogFailure(string text) => GameLog.Info(text);

    protected override void Connect() => _onInitComplete.Expect(_OnInitHandle);

    protected override void Redeem(BillingOrder order)
    {
        // Removed first, so the order is no longer held when the listener hears of it.
        _orders.Remove(order);
        Complete(PurchaseResponseCode.Success, _purchaseProduct);
    }

    protected override async Task _OnRestoreHandle()
    {
        var answer = await _onRestoreComplete.Next();
        if (answer.Number("code") != Ok)
        {
            _billingListener?.OnRestoreComplete(RestoreResponseCode.Fail, null, null);
            return;
        }

        List<string> restored = [];
        foreach (var productId in answer.Items("products").Select(product => product.Text("productId")))
        {
            // Skips before the wait below, so only new subscriptions use up a validation answer. A
            // second row for one just accepted is skipped too.
            if (_userData.HasSubscription(productId) || ListedType(productId) != ProductType.Subscription)
                continue;
            if (!(await _onValidSubsComplete.Next()).Flag("isValid"))
                continue;

            _userData.AddSubscription(productId, token: productId);
            restored.Add(productId);
        }

        foreach (var order in RestorableOrders())
        {
            if (ListedType(order.productId) is null or ProductType.Subscription)
                continue;
            _orders.Remove(order);
            restored.Add(order.productId);
        }

        ReportRestored(restored);
    }

    /// <summary>
    /// Null unless both the table and the store list the product, so a restore passes over anything
    /// without a fetched price.
    /// </summary>
    private ProductType? ListedType(string productId) =>
        GetProduct(productId, out var product) ? product.localInfo!.type : null;

    private void _OnInitHandle(NativeMessage answer)
    {
        if (IsConnected(answer))
            _onFetchProductComplete.Expect(_OnFetchProductsHandle);
        else
            Connect();
    }

    private void _OnFetchProductsHandle(NativeMessage answer)
    {
        _products.Clear();
        if (!answer.Flag("result"))
        {
            _onFetchProductComplete.Expect(_OnFetchProductsHandle);
            return;
        }

        foreach (var product in answer.Items("products"))
        {
            var currency = product.Text("currencyCode");
            // Add throws on a repeated id, so the store's list must name each product once.
            _products.Add(
                product.Text("productId"),
                new($"{currency} {product.Text("priceDisplay")}", currency, product.Text("priceValue"))
            );
        }

        _onFetchOrderComplete.Expect(_OnFetchOrderHandle);
    }
}
