/*
 * Checks when packs are offered, in what order they pop up and when they vanish from menu and
 * shop. Tests bring about a situation by buying, building or relaunching with time passed, and
 * then read the current promotion, the notices or the shop's items. PacksThatPopUp plays through
 * the dialogs that follow and returns the pack windows in the order they came, so list comparisons
 * check order as well as presence.
 */
using static Lunor.Rules.ProductIds;

namespace Lunor.Game.Tests;

/// <summary>When the promotions, the room packs and the welcome pack are on offer.</summary>
public sealed class PackOfferTests
{
    [Fact]
    public void Promotions_take_turns_one_step_a_start_and_skip_what_is_owned()
    {
        using var game = GameRun.From(Saves.BareResort);
        Assert.Equal(PackAds, game.Promotion?.productId);
        game.Buy(SkipAds);

        game.Relaunch(after: TimeSpan.FromDays(2));
        Assert.Null(game.Promotion);
        // No promotion is on right after the start, so the run plays on for 182 seconds until the
        // next one has begun.
        game.Wait(182);
        Assert.Equal(PrivilegePack, game.Promotion?.productId);
        // The ad packs are passed over because ads are already off. That leaves PackMaster and
        // PrivilegePack, which alternate.
        Assert.Equal(PackMaster, NextSale());
        Assert.Equal(PrivilegePack, NextSale());

        game.ClosePopUps();
        game.Click<MainMenuView>(PromotionPackNotice.PromotionButton);
        game.Click<AdvancedPackView>(PackLook.BuyButton);
        game.ConfirmPurchase();
        game.Wait(1);
        Assert.False(game.IsOpen<AdvancedPackView>());
        Assert.Null(game.Find<MainMenuView>(PromotionPackNotice.PromotionButton));
        // Buying PrivilegePack takes PackMaster out of the rotation too, so nothing is left to
        // offer.
        Assert.Null(NextSale());

        string? NextSale()
        {
            // The first call may only end the running sale, in which case a second call begins the
            // next. A null result therefore means that two calls brought nothing.
            game.Manager<PromotionPackMgr>().Active();
            if (game.Promotion is null)
                game.Manager<PromotionPackMgr>().Active();
            game.Wait(1);
            return game.Promotion?.productId;
        }
    }

    [Fact]
    public void A_saved_sale_of_a_pack_that_no_longer_exists_is_closed()
    {
        using var game = GameRun.From(Saves.BareResort);
        var service = game.Service<PromotionPackService>();
        var saved = service.GetGlobalModel<PromotionPackModel>();
        // A key that matches no product stands in the save, and the relaunch has to load it
        // without failing and go into cooldown.
        saved.promotionKey = "retired";
        service.SaveModel(saved);

        game.Relaunch();

        Assert.Equal(PromotionPackService.PromotionStatus.Cooldown, game.Service<PromotionPackService>().Status);
    }

    [Fact]
    public void After_the_offline_earnings_the_welcome_pack_pops_up_and_then_the_promotion()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Relaunch(after: TimeSpan.FromMinutes(20));
        game.Click<OfflineView>(OfflineView.ContinueButton);

        Assert.Equal([nameof(WelcomePackView), nameof(AdPackView)], PacksThatPopUp(game));
    }

    [Fact]
    public void Waiting_pop_ups_stay_shut_when_their_packs_were_bought_or_replaced_meanwhile()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        // The shop stays open while the pop-ups are set off, so they have to wait and can go
        // stale.
        game.Click<MainMenuView>(Kit.ShopDockButtonName);
        game.Build(RoomType.Roulette);
        // Raises the event of the offline window closing, after which the welcome pack and the
        // promotion would normally pop up.
        KelFrameworkEntry.FireEvent(game, CloseOfflineViewEventArgs.Create());

        // Each waiting pop-up loses its ground: two packs are bought, and the promotion is turned
        // to another product. Even the new promotion must not take the place of the old one.
        game.Buy(PackWelcome);
        game.Buy(Prefix + "pack_roulette");
        game.TurnPromotionsTo(PackMaster);

        Assert.Empty(PacksThatPopUp(game));
    }

    [Fact]
    public void A_room_pack_gives_way_to_a_newer_one_and_goes_when_its_guest_is_won()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.JumpToMap(2);
        game.OfferRoomPack(RoomType.Baccarat);

        game.Build(RoomType.Craps);
        game.Wait(1);
        game.WaitForPopUp<RankPackView>();
        Assert.Equal(Prefix + "pack_craps", game.Window<RankPackView>().Node.GetInChildren<ShopButton>()!.ProductID);
        // The list holds one entry, so the Baccarat pack offered earlier has left the shop.
        Assert.Equal(["CrapsPackShopItem"], RoomPacksInShop(game));

        // Guest 18 is the one that the craps pack sells. Winning them another way must close the
        // open dialog and clear the shop.
        game.Collect(18);
        game.WaitUntil(() => !game.IsOpen<RankPackView>());
        Assert.Empty(RoomPacksInShop(game));
    }

    [Fact]
    public void A_room_finished_while_the_game_was_closed_pops_its_pack_up_once()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ReachRank(3);
        game.Rooms.UpgradeRoom(game.Room(RoomType.Roulette).ID);

        // An hour away is long enough for the upgrade to finish, so the room is completed while no
        // game is running.
        game.Relaunch(after: TimeSpan.FromHours(1));
        Assert.Contains(nameof(RankPackView), PacksThatPopUp(game));
        // The second start follows at once and must not bring the dialog again, though the pack
        // can still be bought below.
        game.Relaunch();
        Assert.DoesNotContain(nameof(RankPackView), PacksThatPopUp(game));

        game.Buy(Prefix + "pack_roulette");
        Assert.True(game.Customers.CollectedNpc(9));
    }

    [Fact]
    public void The_welcome_pack_is_bought_from_its_notice_which_then_goes()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();

        game.Click<MainMenuView>(WelcomePackNotice.WelcomeButton);
        game.Click<WelcomePackView>(PackLook.BuyButton);
        game.ConfirmPurchase();
        game.Wait(1);

        Assert.False(game.IsOpen<WelcomePackView>());
        Assert.Null(game.Find<MainMenuView>(WelcomePackNotice.WelcomeButton));
        Assert.True(game.Customers.CollectedNpc(WelcomePackMgr.Customer));
    }

    /// <summary>A chest may bring the pack's guest first; then the pack does not speak of a newcomer.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_welcome_pack_speaks_of_its_guest_as_the_player_has_them(bool held)
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        // Gives the player the guest before the pack is opened, as a chest might.
        if (held)
            game.Customers.BonusNpc(WelcomePackMgr.Customer, 1, "", "");
        var name = Loc.Text(game.Customers.GetData(WelcomePackMgr.Customer)!.info.name);

        game.Click<MainMenuView>(WelcomePackNotice.WelcomeButton);
        var texts = game.TextsOf<WelcomePackView>();

        // Exactly one of the two pitches may be shown, so the flag is expected as it is for one
        // and negated for the other.
        Assert.Equal(!held, texts.Contains(Loc.Text(OfferTexts.WelcomePitch, name)));
        Assert.Equal(held, texts.Contains(Loc.Text(OfferTexts.WelcomePitchHeld, name)));
    }

    /// <summary>Closes dialogs as they come, and names those that sold a pack.</summary>
    private static List<string> PacksThatPopUp(GameRun game)
    {
        List<string> packs = [];
        // Each pass gives the next dialog a second to appear and then closes it, since a waiting
        // pop-up only comes once the one before is gone. A pass without a dialog does not end the
        // loop, so late ones are caught for 15 seconds.
        for (var second = 0; second < 15; second++)
        {
            game.Wait(1);
            var dialog = KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window => window.IsModal);
            // Other dialogs are closed as well but not named, so they cannot block a pack or
            // disturb the expected list.
            if (dialog is WelcomePackView or PromotionDialog or RankPackView)
                packs.Add(dialog.WindowName);
            dialog?.Close();
        }

        return packs;
    }

    /// <summary>
    /// Room packs are recognised by their prefab's folder and named by its file: a path ending in
    /// /RankPack/CrapsPackShopItem plus an extension gives CrapsPackShopItem.
    /// </summary>
    private static IEnumerable<string> RoomPacksInShop(GameRun game) =>
        game.Service<ShopService>()
            .ShopItems.Where(item => item.prefab.Contains("/RankPack/"))
            .Select(item => Path.GetFileNameWithoutExtension(item.prefab));
}
