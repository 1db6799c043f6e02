/*
 * Registers pictures of the gem bank, the fund, the daily gems, the map pack and the shop pages
 * that sell resources. Most setups change the state through a service and then call the view's own
 * ShowView, because a window opened earlier would be drawn from the old state. OpenBank, BuyFund
 * and OpenShop hold the shared preparations, and ShowEntry scrolls an open shop to the entry of a
 * given component type.
 */
namespace Lunor.Playtest;

public sealed class PackShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Window<GemBankView>(game => OpenBank(game, gems: 12));
        gallery.Game(
            "GemBankView-Paid",
            game =>
            {
                // The bank is claimed once and then filled again, so the picture shows a later
                // round with 168 gems.
                game.Service<GemBankService>().ClaimGem();
                OpenBank(game, gems: 168);
            }
        );
        gallery.Window<GemBankToastView>(
            game =>
            {
                game.Service<GemBankService>().GainGem(22);
                // The toast is called by hand with the same 22 that the bank has just gained, to
                // keep its text and the state in agreement.
                GemBankToastView.ShowToast(KelFrameworkEntry.UI.CurrentCanvas.Position, 22, 0);
            },
            seconds: 0.6
        );

        gallery.Window<FundView>(game =>
        {
            // Only the rank is raised here; BuyFund also activates the fund, which is what
            // separates this picture from the next.
            game.Service<RankService>().RegisterMember(25);
            FundView.ShowView();
        });
        gallery.Game(
            "FundView-Bought",
            game =>
            {
                // One step is claimed, so the list mixes a claimed entry with unclaimed ones.
                BuyFund(game).ClaimFund(1);
                FundView.ShowView();
            }
        );
        gallery.Window<FundDialogView>(_ => FundDialogView.ShowView());
        gallery.Window<FundClaimDialogView>(game =>
        {
            // The gems are collected before the dialog is shown, because it reports on that claim.
            BuyFund(game).CollectAvailableGems();
            FundClaimDialogView.ShowView();
        });

        gallery.Window<DailyGemPackView>(_ => DailyGemPackView.ShowView());
        gallery.Game(
            "DailyGemPackView-Claimed",
            game =>
            {
                game.Buy(ProductIds.MonthlyGems);
                // The claim needs the purchase before it, and the window opens last so that it
                // starts in the claimed state.
                game.Service<DailyGemPackService>().ClaimDailyGem();
                DailyGemPackView.ShowView();
            },
            seconds: 3
        );

        gallery.Window<MapPackView>(game => game.OfferMapPack(), seconds: 5);
        gallery.Game(
            "ShopView-MapPack",
            game =>
            {
                OpenShop(game, ShopProductCategory.Discount);
                ShowEntry<MapPackShopItemView>(game);
            }
        );
        gallery.Game(
            "ShopView-GoldChips",
            game =>
            {
                ShopView.ShowView("shop_button", ShopProductCategory.Resource);
                ShowEntry<ShopGoldChipPackView>(game);
            },
            Saves.LoungeResort
        );
        gallery.Game("ShopView-Showcase", game => ShopView.ShowView("shop_button", ShopProductCategory.Chests));
        gallery.Game(
            "ShopView-Capsules",
            game =>
            {
                // With capsules of time in hand, the resource page has something to show for them.
                game.Give(ResourceItemType.CashTime, 3);
                ShopView.ShowView("shop_button", ShopProductCategory.Resource);
            },
            seconds: 3.5
        );
        gallery.Game(
            "ShopView-Capsules-large",
            game =>
            {
                // Amounts of three and four digits, beside the pill of the minutes that each capsule holds.
                var packs = KelFrameworkEntry.DataTable.GetDataTable<ResourcePackDataTable>()!.values;
                foreach (var (index, pack) in packs.Index())
                    pack.number = index % 2 == 0 ? 200 : 1_200;
                game.Give(ResourceItemType.CashTime, 200);
                ShopView.ShowView("shop_button", ShopProductCategory.Resource);
            },
            seconds: 3.5
        );
    }

    /// <summary>Waits for the shop's list to settle, then brings one entry to the middle of it.</summary>
    private static void ShowEntry<T>(GameRun game)
        where T : Component
    {
        game.Wait(1);
        // The shop must be open and hold a T. The search result isn't checked, so a page without
        // that entry fails here.
        game.ScrollTo(game.Window<ShopView>().Node.GetInChildren<T>()!.Node);
    }

    private static void OpenBank(GameRun game, int gems)
    {
        game.Service<GemBankService>().GainGem(gems);
        GemBankView.ShowView();
    }

    /// <summary>
    /// Raises the rank first, so that fund steps are within reach, then activates the fund. Returns
    /// the service so that the caller can claim in the same expression.
    /// </summary>
    private static FundService BuyFund(GameRun game)
    {
        game.Service<RankService>().RegisterMember(40);
        game.Service<FundService>().ActiveVip();
        return game.Service<FundService>();
    }

    private static void OpenShop(GameRun game, ShopProductCategory category)
    {
        game.OfferMapPack();
        // The offer gets five seconds to open its own window, which is then closed so that it
        // doesn't lie over the shop.
        game.Wait(5);
        game.ClosePopUps();
        ShopView.ShowView("shop_button", category);
    }
}
