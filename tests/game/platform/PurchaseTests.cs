/*
 * Follows purchases from the store card to the grant, including those cut short by a cancel, a
 * kill, damaged data or a failing grant. The test framework makes a new instance for each test, so
 * the game and the grant counter start afresh. The counter is a reward listener on the current
 * PurchaseMgr, so Relaunch has to register it again after starting the game. KillInMidPurchase
 * leaves an order that is paid but not granted, which the recovery tests then pick up.
 */
namespace Lunor.Game.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const string Product = ProductIds.Gems500;

    private readonly GameRun _game = GameRun.From(Saves.BareResort);
    private int _granted;

    public PurchaseTests() => CountGrants();

    /// <summary>
    /// Looked up at each use, because a relaunch would leave a stored reference pointing at the old
    /// manager.
    /// </summary>
    private PurchaseMgr Store => _game.Manager<PurchaseMgr>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_cancelled_purchase_grants_nothing_and_a_confirmed_one_grants_once_even_while_time_stands_still()
    {
        Assert.Equal("$4.99", Store.GetPrice(Product));
        Store.Purchase(Product);
        _game.CancelPurchase();
        Assert.Contains("The purchase was not completed.", _game.TextsOf<ToastMessageView>());
        Assert.Equal((0, false), (_granted, _game.IsOpen<ProcessingView>()));

        // With game time frozen the purchase still has to finish, so nothing on its way may wait
        // for scaled time.
        Clock.Scale = 0;
        _game.Buy(Product);
        Assert.Equal((1, false), (_granted, _game.IsOpen<ProcessingView>()));
        Assert.True(_game.Service<PurchaseService>().IsPurchased(Product));
    }

    [Fact]
    public void The_word_of_a_cancelled_purchase_rests_clear_of_the_dialog_that_offered_it()
    {
        _game.ClosePopUps();
        CustomerFragmentLackView.ShowView(rare: 1, 1);
        _game.Wait(1);
        Store.Purchase(Product);
        _game.CancelPurchase();
        _game.Wait(0.5);

        var toast = _game.Window<ToastMessageView>().RectNode.WorldRect;
        var dialog = _game.Window<CustomerFragmentLackView>().Node.Subtree().OfType<RectNode>();
        // The dialog's frame and sheet must not share any area with the toast. Other parts of the
        // dialog are not looked at.
        Assert.DoesNotContain(
            dialog,
            part =>
                part is { Name: UiMotions.FrameName or UiMotions.SheetName } && !part.WorldRect.Intersect(toast).IsEmpty
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_order_that_a_kill_left_unfinished_is_granted_once_by_a_restore_or_by_buying_again(bool restore)
    {
        KillInMidPurchase(Product);
        Assert.Equal(0, _granted);

        if (restore)
            Store.Restore();
        else
            Store.Purchase(Product);
        _game.Wait(0.5);
        // One grant and no store card: buying again must finish the old order rather than ask for
        // a second payment.
        Assert.Equal((1, false), (_granted, _game.ShowsCard<StoreCard>()));

        // A further launch and restore must find nothing, which shows that the granted order was
        // really closed and not just skipped once.
        Relaunch();
        Store.Restore();
        Assert.Contains("There is nothing to restore.", _game.TextsOf<ToastMessageView>());
        Assert.Equal(1, _granted);
    }

    [Fact]
    public void A_damaged_order_book_and_a_grant_that_throws_both_leave_the_store_open()
    {
        Preferences.SetText("Billing_UserDat", "{ damaged");
        // The damaged text has to be stored before the relaunch, since only a new start reads the
        // order book again.
        Preferences.Flush();
        Relaunch();

        Store.AddRewardListener(Product, (_, _) => throw new InvalidOperationException("The grant broke."));
        _game.ExpectError("The grant broke.");
        _game.Buy(Product);
        // Even though the listener threw, the store has to be idle and the processing window
        // closed, or no further purchase could begin.
        Assert.Equal((true, false), (Store.IsIdle(), _game.IsOpen<ProcessingView>()));

        CountGrants();
        _game.Buy(Product);
        Assert.Equal(1, _granted);
    }

    [Fact]
    public void A_restore_keeps_an_order_that_only_the_tournament_can_grant()
    {
        KillInMidPurchase(ProductIds.DungeonPack);
        Store.Restore();
        _game.Wait(0.5);

        // The order stays held for later, although the restore neither counts it as purchased nor
        // mentions it to the player.
        Assert.True(Store.HasPurchased(ProductIds.DungeonPack));
        Assert.False(_game.Service<PurchaseService>().IsPurchased(ProductIds.DungeonPack));
        Assert.Contains("There is nothing to restore.", _game.TextsOf<ToastMessageView>());
    }

    private void KillInMidPurchase(string product)
    {
        Store.Purchase(product);
        _game.Wait(0.5);
        // By hand, for the driver's own click plays on past the moment of the kill.
        var mouse = App.State<InputDevice>();
        mouse.Move(_game.PointOf(Scenes.Find("StoreCard/Frame/Row/buy_btn")!));
        _game.Step();
        // Press and release follow without a step between them, and the wait ends as soon as the
        // store holds the order. The kill thus falls after the payment and before the grant.
        mouse.Press();
        mouse.Release();
        _game.WaitUntil(() => Store.HasPurchased(product));
        Relaunch();
    }

    private void Relaunch()
    {
        _game.Kill();
        _game.Launch();
        // _granted is not reset, so a test's count runs across launches and would reveal a double
        // grant.
        CountGrants();
    }

    private void CountGrants() => Store.AddRewardListener(Product, (_, _) => _granted++);
}
