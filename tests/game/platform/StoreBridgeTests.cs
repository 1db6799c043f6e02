/*
 * Tests the store bridges one call at a time, with BridgeBench playing both the store's library
 * and the game's listener. Most tests let StartStore bring a bridge through its start-up, make
 * requests, feed in the answers by hand and compare the two logs as text. The expected strings
 * therefore fix the order of the calls as well as their number. Orders still held by the bridge
 * are checked through HasPurchased or BillingUserData.
 */
using static Lunor.Game.Tests.BridgeBench;

namespace Lunor.Game.Tests;

public sealed class StoreBridgeTests : IDisposable
{
    private readonly BridgeBench _bench = new();

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void Start_up_retries_every_five_seconds_and_sells_nothing_until_it_is_through()
    {
        // Set up by hand instead of through StartStore, because the start-up itself is being
        // tested.
        var store = _bench.Add<BillingAndroidHandler>();
        store.Setup(Products, _bench);
        Assert.StartsWith("""appSetupBilling Bridge [{"sku":"gems","type":1},""", _bench.TakeCalls());

        _bench.Answer("_OnInitComplete", new { result = false, code = 3 });
        store.Purchase(Gems, "");
        _bench.Pass(4.5f);
        // At 4.5 seconds the retry is not due yet, so no call has gone out, and the purchase was
        // turned away with RepeatRequest.
        Assert.Equal(("", "RepeatRequest"), (_bench.TakeCalls(), _bench.TakeOutcomes()));

        _bench.Pass(1);
        _bench.Answer("_OnInitComplete", new { result = true });
        _bench.Answer("_OnProductQueryComplete", new { result = false });
        _bench.Pass(5);
        // The extra second reaches the retry of the set-up. Its success asks for the products, and
        // after that answer fails, five more seconds bring the second query.
        Assert.Equal("reSetupBilling; queryProducts; queryProducts", _bench.TakeCalls());
    }

    [Fact]
    public void A_purchase_is_consumed_and_finished_and_hands_back_the_buyers_text()
    {
        var store = _bench.StartStore<BillingAndroidHandler>();
        Assert.True(store.GetProduct(Gems, out var product));
        Assert.Equal("€ 1,99", product.serverInfo!.priceDisplay);

        // An unknown product is refused by the bridge itself, so the library never hears of it.
        store.Purchase("nonsense", "");
        store.Purchase(Gems, "note");
        _bench.Answer("_OnPurchaseComplete", Order(Gems));
        _bench.Answer("_OnConsumeComplete", new { code = 0 });
        // The same answer arrives twice. The second must neither finish the order again nor report
        // another success.
        _bench.Answer("_OnConsumeComplete", new { code = 0 });

        Assert.Equal("purchase gems; consume t1; orderFinish o1", _bench.TakeCalls());
        Assert.Equal("UnknownProduct; Success gems note", _bench.TakeOutcomes());
        Assert.Empty(BillingUserData.GetUserData().values);
    }

    [Fact]
    public void An_order_whose_consume_failed_is_finished_by_the_next_purchase_instead_of_bought_again()
    {
        var store = _bench.StartStore<BillingAndroidHandler>();
        store.Purchase(Gems, "first");
        _bench.Answer("_OnPurchaseComplete", Order(Gems));
        _bench.Answer("_OnConsumeComplete", new { code = 6 });
        // The failed consume leaves the order held, and the next purchase relies on that.
        Assert.True(store.HasPurchased(Gems));

        store.Purchase(Gems, "second");
        // The second attempt sent consume with the old token rather than a new purchase, so one
        // success closes the order. The listener gets the text of the second buyer, not the first.
        _bench.Answer("_OnConsumeComplete", new { code = 0 });

        Assert.Equal("purchase gems; consume t1; consume t1; orderFinish o1", _bench.TakeCalls());
        Assert.Equal("Failed gems first; Success gems second", _bench.TakeOutcomes());
    }

    [Theory]
    [InlineData(Gems, "_OnConsumeComplete")]
    [InlineData(Club, "_OnOrderValidComplete")]
    public void An_answer_without_a_held_order_fails_the_purchase_and_frees_the_bridge(string productId, string answer)
    {
        var store = _bench.StartStore<BillingAndroidHandler>();
        store.Purchase(productId, "");
        // The order that comes back is for Coins, so the bridge holds none for the product asked
        // for when the next answer arrives. The two cases cover the consume path and the
        // subscription's validity path.
        _bench.Answer("_OnPurchaseComplete", Order(Coins));
        _bench.Answer(
            answer,
            new
            {
                code = 0,
                productId,
                isValid = true,
            }
        );
        // Were the bridge still busy, this request would be turned away and the call log would not
        // end with it.
        store.Purchase(Builder, "");

        Assert.Equal($"Failed {productId}", _bench.TakeOutcomes());
        Assert.EndsWith("purchase builder", _bench.TakeCalls());
    }

    [Fact]
    public void A_restore_that_fails_half_way_still_reports_what_it_consumed()
    {
        var store = _bench.StartStore<BillingAndroidHandler>(Order(Coins, 1), Order(Gems, 2), Order(Builder, 3));
        store.Restore();
        _bench.Answer("_OnConsumeComplete", new { code = 0 });
        // Gems went through with t2, then Coins fails with t1. The listener still hears of the
        // success first and of the failure separately.
        _bench.Answer("_OnConsumeComplete", new { code = 6 });

        Assert.Equal("consume t2; orderFinish o2; consume t1", _bench.TakeCalls());
        Assert.Equal("RestoreSuccess builder gems; RestoreFail", _bench.TakeOutcomes());
        // Coins stays held for another try and Gems is used up. Builder is a one-time product that
        // is restored without being consumed, so it stays too.
        Assert.Equal([true, false, true], new[] { Coins, Gems, Builder }.Select(store.HasPurchased));
    }

    [Fact]
    public void Without_a_connection_the_bridge_stays_busy_until_it_has_reconnected()
    {
        var store = _bench.StartStore<BillingAndroidHandler>();
        _bench.Connected = false;
        store.Purchase(Gems, "");
        // The failed purchase has set off a reconnect, and until that is through the restore gets
        // RepeatRequest.
        store.Restore();
        _bench.Pass(5.1f);
        _bench.Connected = true;
        // A successful set-up answer ends the reconnect, and only then does a purchase reach the
        // library.
        _bench.Answer("_OnInitComplete", new { result = true });
        store.Purchase(Gems, "");

        Assert.Equal("Disconnected; RepeatRequest", _bench.TakeOutcomes());
        Assert.Equal("reconnect; purchase gems", _bench.TakeCalls());
    }

    [Theory]
    [InlineData(true, "Ready club")]
    [InlineData(false, "Ready")]
    public void Start_up_keeps_a_subscription_only_while_the_store_calls_it_valid(bool isValid, string outcome)
    {
        _bench.StartStore<BillingAndroidHandler>(Order(Club));
        // Ready is held back until this answer, which is why it still appears after StartStore has
        // emptied the log. An invalid subscription is also dropped from the stored data.
        _bench.Answer("_OnOrderValidComplete", new { productId = Club, isValid });

        Assert.Equal(outcome, _bench.TakeOutcomes());
        Assert.Equal(isValid, BillingUserData.GetUserData().HasSubscription(Club));
    }

    [Fact]
    public void The_iOS_bridge_completes_and_restores_orders_without_calling_the_store()
    {
        var store = _bench.StartStore<BillingIosHandler>(Order(Coins));
        store.Purchase(Gems, "");
        _bench.Answer("_OnPurchaseComplete", Order(Gems, 2));
        store.Restore();
        // The answer names only Club. Coins is added from the order found at start-up, so the
        // listener hears of both, while the library log stays empty.
        _bench.Answer("_OnRestoreComplete", new { code = 0, products = new[] { new { productId = Club } } });
        _bench.Answer("_OnOrderValidComplete", new { isValid = true });

        Assert.Equal(("", "Success gems; RestoreSuccess club coins"), (_bench.TakeCalls(), _bench.TakeOutcomes()));
    }

    [Fact]
    public void The_editor_store_grants_every_purchase_and_restores_nothing()
    {
        var store = _bench.Add<BillingEditorHandler>();
        store.Setup(Products, _bench);
        store.Purchase(Gems, "note");
        // No answers are played here: the editor's bridge completes its start-up and the purchase
        // by itself as time passes.
        _bench.Pass(1);
        store.Restore();
        _bench.Pass(3);

        Assert.Equal("Ready; Success gems note; RestoreFail", _bench.TakeOutcomes());
        Assert.True(store.GetProduct(Gems, out var product));
        // Without a store to ask, the price comes from the table, where 499 is shown as 4.99.
        Assert.Equal("USD 4.99", product.serverInfo!.priceDisplay);
    }
}
