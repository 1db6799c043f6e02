/*
 * Registers pictures of the offers that reach the player from the main menu: advertising rewards,
 * double membership, promotion packs, the welcome pack and the rank pack. OfferEverything raises
 * the cash and membership offers and clears the pop-ups, so the notice buttons can be clicked.
 * OpenPromotion makes one product the current promotion and opens it through the button that the
 * promotions share. The setups mostly click as a player would, and two call the shop or a service
 * directly.
 */
namespace Lunor.Playtest;

public sealed class OfferShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Game("Notices", game => OfferEverything(game));
        gallery.Game(
            "Notices-Taken",
            game =>
            {
                // The offers are raised first and then taken up, so this shows the notices of the
                // picture above in their running state.
                OfferEverything(game);
                game.Manager<DoubleMemberMgr>().ActiveDoubleMember();
                game.Service<AdBoostService>().IncreaseAdBonus(1200);
            },
            seconds: 20
        );

        gallery.Window<AdBoostView>(game =>
        {
            game.Service<AdBoostService>().IncreaseAdBonus(1500);
            game.Click<MainMenuView>(AdBoostButton.AdBoostButtonName);
        });
        gallery.Window<AdRewardExtraCashView>(game =>
            OfferEverything(game).Click<MainMenuView>(AdExtraCashNoticeView.ExtraCashButton)
        );
        gallery.Window<DoubleMemberView>(game =>
            OfferEverything(game).Click<MainMenuView>(DoubleMemberNotice.DoubleMemberButton)
        );

        gallery.Window<AdPackView>(game => OpenPromotion(game, ProductIds.PackAds));
        gallery.Window<AdPackDiscountView>(game => OpenPromotion(game, ProductIds.HalfSkipAds));
        gallery.Window<AdvancedPackView>(game => OpenPromotion(game, ProductIds.PrivilegePack));
        gallery.Window<AllRoundPackView>(game => OpenPromotion(game, ProductIds.PackMaster));
        // The welcome pack has a notice button of its own, so it doesn't go through OpenPromotion.
        gallery.Window<WelcomePackView>(game => game.Click<MainMenuView>(WelcomePackNotice.WelcomeButton));
        gallery.Game(
            "WelcomePackView-GuestHeld",
            game =>
            {
                // The pack's guest is handed over before the window opens, so the window is drawn
                // for a player who already has him.
                game.Customers.BonusNpc(WelcomePackMgr.Customer, 1, "", "");
                game.Click<MainMenuView>(WelcomePackNotice.WelcomeButton);
                game.Window<WelcomePackView>();
            }
        );
        gallery.Window<RankPackView>(game => game.OfferRoomPack(RoomType.Roulette), Saves.BareResort, seconds: 5);

        gallery.Game(
            "ShopView-Offers",
            game =>
            {
                // The promotion is turned before the shop opens, so that the discount page is
                // built with this pack in it.
                game.TurnPromotionsTo(ProductIds.PackMaster);
                ShopView.ShowView("shop_button", ShopProductCategory.Discount);
            },
            Saves.BareResort
        );
    }

    private static GameRun OfferEverything(GameRun game)
    {
        // Both offers come before the pop-ups are closed, so that anything they open is closed
        // too. The same run is returned, which lets callers chain the click.
        game.OfferExtraCash();
        game.OfferDoubleMembers();
        game.ClosePopUps();
        return game;
    }

    private static void OpenPromotion(GameRun game, string productId)
    {
        // The promotion button is the same for each product, so the turn must come first: it
        // decides which pack the click opens.
        game.TurnPromotionsTo(productId);
        game.Click<MainMenuView>(PromotionPackNotice.PromotionButton);
    }
}
