/*
 * Plays the shop as a player would: a test resumes a save, opens the shop window, presses buttons
 * by their path and then compares balances, services and the buttons that are left. Each test owns
 * its GameRun and disposes it, so nothing carries over between tests. OpenShop is the usual way
 * in, and it has to run again after a change of map. A button that can no longer be found is how
 * these tests recognise an offer that is sold, used up or not sold on this map.
 */
namespace Lunor.Game.Tests;

/// <summary>The showcase, the capsules, the bigger vault and the maps' packs.</summary>
public sealed class ShopGoodsTests
{
    [Fact]
    public void The_showcase_opens_with_the_eighth_customer_and_sells_each_offer_once()
    {
        using var game = GameRun.From(Saves.BareResort);
        var showcase = game.Service<GemBuyCustomerService>();
        Assert.False(showcase.Active);
        game.BuildUpResort(rank: 3);
        game.Collect(1);
        // Exactly one offer may be cheaper than its full price. Index keeps its position, because
        // the path of its button in the shop contains that slot number.
        var (slot, offer) = Assert.Single(showcase.Customers.Index(), each => each.Item.discount < 100);
        // The discount is the percentage still to be paid, not the part taken off: at 80, an
        // original price of 50 becomes 50 * 80 / 100 = 40. A discount of 100 is therefore the full
        // price.
        Assert.Equal(offer.originalPrice * offer.discount / 100, offer.price);

        OpenShop(game);
        game.Click<ShopView>($"Showcase//Slot{slot}/{GemBuyCustomerShopItem.DiscountButton}");
        // Without enough gems the click leads to GemLackView and must leave the offer unbought.
        // The view is closed so that the same button can be pressed again once there are gems.
        game.Click<GemLackView>(UIWindow.CloseButton);
        Assert.False(offer.beenBuy);

        var customer = game.Customers.GetData(offer.customer)!;
        // The sum is compared rather than either part, so the check holds whether the new card
        // raises the count or the level.
        var cards = customer.Level + customer.Count;
        game.Give(ResourceItemType.Gem, 1000);
        game.Click<ShopView>($"Showcase//Slot{slot}/{GemBuyCustomerShopItem.DiscountButton}");

        game.Window<BonusView>();
        Assert.Equal(1000 - offer.price, game.Balance(ResourceItemType.Gem));
        Assert.Equal(cards + 1, customer.Level + customer.Count);
        Assert.Null(game.Find<ShopView>($"Showcase//Slot{slot}/{GemBuyCustomerShopItem.DiscountButton}"));
    }

    [Fact]
    public void Every_second_of_eight_videos_brings_a_bargain_and_midnight_brings_the_videos_back()
    {
        using var game = GameRun.From(Saves.BusyResort);
        var showcase = game.Service<GemBuyCustomerService>();
        OpenShop(game);

        for (var video = 1; video <= 8; video++)
        {
            game.Click<ShopView>(GemBuyCustomerShopItem.RefreshButton);
            game.WatchVideo();
            // Videos 1, 3, 5 and 7 leave no bargain, while 2, 4, 6 and 8 leave exactly one, so a
            // bargain also has to disappear again at the next refresh.
            Assert.Equal(video % 2 == 0 ? 1 : 0, showcase.Customers.Count(offer => offer.discount < 100));
            Assert.Equal(3, showcase.Customers.DistinctBy(offer => offer.customer).Count());
        }
        Assert.Null(game.Find<ShopView>(GemBuyCustomerShopItem.RefreshButton));

        // RemainingTime is read at this moment and the clock jumps by just that much. The two
        // seconds after it give the game time to notice the reset and show the full count again.
        game.Time.Advance(TimeSpan.FromSeconds(showcase.RemainingTime));
        game.Wait(2);
        Assert.Contains("8/8", game.TextsOf<ShopView>());
    }

    [Fact]
    public void The_shop_opens_with_an_unfilled_slot_and_with_tastes_that_the_map_lacks()
    {
        using var game = GameRun.From(Saves.BusyResort);
        var offers = game.Service<GemBuyCustomerService>().Customers;
        var tastes = game.Customers.GetData(offers[0].customer)!.info;
        (tastes.preferredCasino, tastes.preferredMedia) = ((int)RoomType.Sicbo, [99]);
        // Customer 0 stands for an unfilled slot. The shop must leave that slot out yet still draw
        // slot 0, whose tastes were just changed. Both edits come before the shop is opened, since
        // its opening is what is tested.
        offers[2].customer = 0;

        OpenShop(game);

        Assert.NotNull(game.Find<ShopView>("Showcase//Slot0"));
        Assert.Null(game.Find<ShopView>("Showcase//Slot2"));
    }

    [Theory]
    [InlineData(1, ResourceItemType.Cash)]
    [InlineData(4, ResourceItemType.Reputation)]
    public void A_capsule_is_bought_for_gems_and_opened_for_five_minutes_of_income(int pack, ResourceItemType income)
    {
        using var game = GameRun.From(Saves.BusyResort);
        OpenShop(game);
        game.Click<ShopView>($"ResourcePack{pack}/{Goods.GemButton}");
        game.Click<GemLackView>(UIWindow.CloseButton);
        game.Give(ResourceItemType.Gem, 100);
        game.Click<ShopView>($"ResourcePack{pack}/{Goods.GemButton}");
        // While a bought capsule waits to be opened, its gem button is gone. It returns after the
        // capsule is used, as the end of the test checks.
        Assert.Null(game.Find<ShopView>($"ResourcePack{pack}/{Goods.GemButton}"));
        // The vault's limit would otherwise cut the cash payout short and spoil the exact sum
        // below. The balance is read after this and before the capsule is opened.
        game.Wallet.UpdateResourceCapacity(ResourceItemType.Cash, int.MaxValue);
        var before = game.Balance(income);

        game.Click<ShopView>($"ResourcePack{pack}/{ShopResourcePackItemView.UseButtonName}");

        var perMinute = income == ResourceItemType.Cash ? game.Rooms.ExpectRevenue : game.Rooms.ExpectReputation;
        // At 300 a minute the capsule pays 5 * 300 = 1500. The long factor keeps the
        // multiplication in 64 bits even if the rate is an int.
        Assert.Equal(before + 5L * perMinute, game.Balance(income));
        Assert.Equal(60, game.Balance(ResourceItemType.Gem));
        Assert.NotNull(game.Find<ShopView>($"ResourcePack{pack}/{Goods.GemButton}"));
        // The one capsule is spent, so a second use must be refused with false instead of paying
        // again.
        Assert.False(game.Manager<ResourcePackMgr>().UseItem(pack));
    }

    [Fact]
    public void Gold_chips_are_sold_for_gems_by_the_lounges_capacity_and_only_where_there_is_one()
    {
        using var game = GameRun.From(Saves.BareResort);
        OpenShop(game);
        Assert.Null(game.Find<ShopView>("GoldChipsPack2"));

        game.JumpToMap(2);
        game.Give(ResourceItemType.Gem, 200);
        OpenShop(game);
        game.Click<ShopView>($"GoldChipsPack2/{Goods.GemButton}");
        // The first pack leaves 40 of the 200 gems, too few for a second one. This click must
        // therefore end in GemLackView, with neither the gems nor the chips changed.
        game.Click<ShopView>($"GoldChipsPack2/{Goods.GemButton}");

        game.Window<GemLackView>();
        var capacity = game.Service<VipLoungeService>().CurrLvlInfo!.goldChipsCapacity;
        // The pack is worth three times what the lounge holds, so the payment must not be clipped
        // at the capacity.
        Assert.Equal(3L * capacity, game.Balance(ResourceItemType.GoldChips));
        Assert.Equal(40, game.Balance(ResourceItemType.Gem));
    }

    [Fact]
    public void The_bigger_vault_triples_the_capacity_at_once_and_does_not_stack()
    {
        using var game = GameRun.From(Saves.BusyResort);
        var before = game.Wallet.GetResourceCapacity(ResourceItemType.Cash);

        game.Buy(ProductIds.BuffCapacity);
        game.Step(2);
        Assert.True(game.Service<CapacityBoostService>().HasCapacityBoost);
        Assert.Equal(3 * before, game.Wallet.GetResourceCapacity(ResourceItemType.Cash));

        // Applying the boost again while it is active must start from the plain capacity: 1000
        // stays at 3000 and does not become 9000.
        game.Service<CapacityBoostService>().UpdateStatus(true);
        game.Step(2);
        Assert.Equal(3 * before, game.Wallet.GetResourceCapacity(ResourceItemType.Cash));
    }

    [Fact]
    public void A_maps_pack_pops_up_at_every_start_until_it_is_bought()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.OfferMapPack();
        game.Click<MapPackView>(PackPopUp.CancelButton);
        game.WaitUntil(() => !game.IsOpen<MapPackView>());

        // The relaunch shows that a refusal is not remembered: the pack has to be offered again,
        // and this time it is bought.
        game.Relaunch();
        game.OfferMapPack();
        game.Click<MapPackView>(MapPackLayouts.BuyButton);
        game.ConfirmPurchase();
        game.WaitUntil(() => !game.IsOpen<MapPackView>());

        Assert.Equal(600, game.Balance(ResourceItemType.Gem));
    }

    [Fact]
    public void A_waiting_pop_up_stays_shut_when_its_pack_was_bought_meanwhile()
    {
        using var game = GameRun.From(Saves.BareResort);
        OpenShop(game);
        game.Build(game.MapPackRoom);
        // The shop is still open when the pack is bought, so the pop-up has had no free moment to
        // appear yet.
        game.Buy(game.MapPack.productId);

        // Each round clears whatever dialog stands in the way and gives the pop-up a second to
        // come forward, so it gets ten chances to open wrongly.
        for (var second = 0; second < 10; second++)
        {
            game.CloseDialogBefore<MapPackView>();
            game.Wait(1);
            Assert.False(game.IsOpen<MapPackView>());
        }
    }

    /// <summary>
    /// Pop-ups go first because they would cover the dock button. The game must be on a map, where
    /// the main menu is shown, and the last second lets the shop settle before its buttons are
    /// used.
    /// </summary>
    private static void OpenShop(GameRun game)
    {
        game.ClosePopUps();
        game.Click<MainMenuView>(Kit.ShopDockButtonName);
        game.Window<ShopView>();
        game.Wait(1);
    }
}
