/*
 * Plays the store's side of billing, with calls coming in by method name and answers going out as
 * JSON messages. Setup must come first, because it names the receiver of those messages and loads
 * the product table. A purchase then adds an order to the ledger, consume only checks that the
 * order is open, and orderFinish removes it. The ledger is read from disk at construction, so
 * orders left unfinished in one launch are listed by queryOrders in the next.
 */
using System.Globalization;
using System.Text.Json;

namespace Lunor.Game;

/// <summary>Stands in for a store. It charges nothing, but keeps unfinished orders across launches as a real one does.</summary>
public sealed class LocalStore : INativeObject
{
    /// <summary>
    /// The code that consume answers with when no open order has the token.
    /// </summary>
    private const int NotOwned = 8;

    private readonly LocalLedger _ledger = LocalLedger.Open();
    private BillingProductDataTable _products = new();
    private string _receiver = "";

    public object? Call(string method, params object[] args)
    {
        // Most cases match the number and type of the arguments as well as the name. A call that
        // fits none does nothing and returns null, like those that answer by message.
        switch (method, args)
        {
            case ("isConnection", _):
                return true;
            case ("appSetupBilling", [string receiver, _]):
                SetUp(receiver);
                break;
            case ("reSetupBilling" or "reconnect", _):
                SetUp(_receiver);
                break;
            case ("queryProducts", _):
                ListProducts();
                break;
            case ("queryOrders", _):
                Send("_OnOrderQueryComplete", new { _ledger.orders });
                break;
            case ("purchase" or "purchaseSubs", [string productId]):
                Sell(productId).Forget();
                break;
            case ("consume", [string token]):
                Send("_OnConsumeComplete", new { code = _ledger.IsOpen(token) ? BillingDeviceHandler.Ok : NotOwned });
                break;
            // Checks issued tokens and not open orders, so a finished order stays valid. With five
            // orders issued, "gem#3" is valid for product "gem" and "gem#6" is not.
            case ("validSubscription", [string productId, string token]):
                Send("_OnOrderValidComplete", new { productId, isValid = _ledger.WasIssued(productId, token) });
                break;
            case ("orderFinish", [string orderId]):
                Finish(orderId);
                break;
        }

        return null;
    }

    private void SetUp(string receiver)
    {
        var assets = AssetBlock.CreateAssetBlock();
        _products = BillingProductDataTable.Load(assets) ?? new();
        assets.Release();
        // Stored before the message below, which is sent to this receiver. A reconnect passes the
        // old one in again.
        _receiver = receiver;
        Send("_OnInitComplete", new { result = true, code = BillingDeviceHandler.Ok });
    }

    private void ListProducts()
    {
        var products = _products.values.Values.Select(row => new
        {
            row.productId,
            priceDisplay = PriceTag(row),
            currencyCode = "USD",
            priceValue = Dollars(row),
        });
        // The whole JSON text is escaped here, unlike the messages that go through Send, so the
        // receiver has to unescape it before parsing.
        Scenes.SendMessage(
            _receiver,
            "_OnProductQueryComplete",
            Uri.EscapeDataString(JsonSerializer.Serialize(new { result = true, products }))
        );
    }

    private async Task Sell(string productId)
    {
        // The card names what the game will grant, which a first purchase's bonus may make more than the store says.
        var grant = KelFrameworkEntry.GetManager<PurchaseMgr>()?.GetRewardWording(productId);
        // A product missing from the table skips the card and is reported as cancelled, just like
        // a refusal.
        var bought =
            _products.GetProductInfo(productId) is { } row && await StoreCard.Ask(grant ?? row.name, PriceTag(row));
        if (!bought)
        {
            Send(
                "_OnPurchaseComplete",
                new
                {
                    code = BillingDeviceHandler.Cancelled,
                    productId,
                    message = "Cancelled by the player",
                }
            );
            return;
        }

        // Add writes the ledger to disk before the purchase is announced, so an order whose
        // message is never handled can still be found by queryOrders.
        var order = _ledger.Add(productId);
        Send(
            "_OnPurchaseComplete",
            new
            {
                code = BillingDeviceHandler.Ok,
                productId,
                order.orderId,
                order.token,
            }
        );
    }

    private void Finish(string orderId)
    {
        // Finishing an unknown order, or the same one twice, sends no message.
        if (_ledger.Remove(orderId) is not { } order)
            return;

        // No money moved, so every order is a test order.
        var info = new
        {
            orderId,
            order.productId,
            orderType = PurchaseTrackInfo.TestOrder,
        };
        Send("_OnVerifyComplete", new { code = BillingDeviceHandler.Ok, info });
    }

    private void Send(string message, object answer) =>
        Scenes.SendMessage(_receiver, message, JsonSerializer.Serialize(answer));

    /// <summary>
    /// Prices are in cents: 499 gives "4.99" and 5 gives "0.05". The invariant culture keeps the
    /// point as the separator on each device.
    /// </summary>
    private static string Dollars(BillingProductInfo row) =>
        (row.price / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    private static string PriceTag(BillingProductInfo row) => "$" + Dollars(row);
}
