/*
 * Stages the chest shop, the chest preview, the card draw at several moments, and the skin
 * exchange. Draw and OpenSkins bring the game to a known view and return it, so that a shot can
 * chain the next click onto them. Where only the moment or the chest differs, the shot uses Game
 * with a suffixed name, as Window takes its name from the view.
 */
namespace Lunor.Playtest;

/// <summary>Chests from the shop to the last card, and the skin exchange.</summary>
public sealed class ChestAndSkinShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        gallery.Game("ChestShopView", OpenShopAfterTheFreeChest);
        gallery.Window<ChestPreviewView>(_ => ChestPreviewView.ShowView(Chests.Luxury));
        gallery.Game(
            "ChestPreviewView-bubble",
            game =>
            {
                ChestPreviewView.ShowView(Chests.Common);
                game.Click<ChestPreviewView>("reputation");
            }
        );
        gallery.Window<GachaView>(game => Draw(game, Chests.Luxury));
        gallery.Game("GachaView-wooden", game => Draw(game, Chests.Common));
        gallery.Game("GachaView-sapphire", game => Draw(game, Chests.Rare).Click<GachaView>(CardReveal.MaskButton));
        // Waiting 0.3 seconds instead of the default 1 catches the cards sooner after the click.
        gallery.Game(
            "GachaView-gift",
            game => Draw(game, Chests.MissionDraw).Click<GachaView>(CardReveal.MaskButton),
            seconds: 0.3
        );
        gallery.Game("GachaView-results", SkipToResults, Saves.LastResort, seconds: 4);

        // OpenSkins returns the game, so it needs a lambda: a method group with a result does not
        // convert to Action<GameRun>.
        gallery.Window<ExchangeRoomUnitView>(game => OpenSkins(game));
        gallery.Window<ExchangeRoomUnitConfirmView>(game => OpenSkins(game).Click<ExchangeRoomUnitView>("Skin1"));
        gallery.Window<ExchangeSkinView>(_ => ExchangeSkinView.Show());
    }

    private static void OpenShopAfterTheFreeChest(GameRun game)
    {
        game.Service<ChestService>().ChestDraw(Chests.Common, ChestOpenMode.Free);
        game.Give(ResourceItemType.RareBoxKey, 2);
        // Pop-ups are closed after the draw and the gift, so that nothing these opened covers the
        // dock button.
        game.ClosePopUps();
        game.Click<MainMenuView>(Kit.ShopDockButtonName);
    }

    private static GameRun Draw(GameRun game, int draw)
    {
        game.ClosePopUps();
        // The same number goes in as the draw and as chestId, so callers pass one of the Chests
        // constants.
        game.Manager<GachaMgr>().Gacha(draw, "open_chest", "", "", chestId: draw);
        // Asking for the view here makes the suffixed shots fail too when it did not open, which
        // Game alone does not check.
        game.Window<GachaView>();
        return game;
    }

    private static void SkipToResults(GameRun game)
    {
        // The order matters: the mask is clicked first, and only then the skip button that leads
        // to the results.
        Draw(game, Chests.Luxury).Click<GachaView>(CardReveal.MaskButton);
        game.Click<GachaView>(CardReveal.SkipButton);
    }

    private static GameRun OpenSkins(GameRun game)
    {
        game.Rooms.AddRoomUnitSkin(2);
        game.Give(ResourceItemType.CommonSkinCoupon, 14);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.SkinButton);
        return game;
    }
}
