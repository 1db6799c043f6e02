/*
 * Registers pictures of the dialogs and cards around the game itself: coming back after a time
 * away, privacy, restored saves, rating, the video and store cards, and the debug panel. ComeBack
 * relaunches the game after a given span. OpenVideoOverShop lays the video card over a settled
 * shop, and both fading pictures use it, catching the card a few hundredths of a second after it
 * starts to appear or to leave.
 */
namespace Lunor.Playtest;

/// <summary>The offline dialog, consent and rating, the stand-in cards and the testers' panel.</summary>
public sealed class PlatformShots : IShotSource
{
    private static void OpenVideoOverShop(GameRun game)
    {
        ShopView.ShowView("shop_button", ShopProductCategory.Resource);
        // The shop needs this second to finish opening; otherwise two animations would overlap in
        // the fading pictures.
        game.Wait(1);
        game.Manager<AdMgr>().ShowRewardVideo(null, "gallery");
    }

    public void AddTo(Gallery gallery)
    {
        gallery.Window<OfflineView>(game => ComeBack(game, TimeSpan.FromMinutes(4)));
        // Two days away, against four minutes above, gives the dialog a long absence to report.
        gallery.Game("offline-full", game => ComeBack(game, TimeSpan.FromDays(2)));
        gallery.Game("consent", _ => PrivacyPolicyView.ShowView());
        gallery.Window<RestoredSavesView>(_ =>
        {
            // A fixed time keeps the picture the same from run to run. The last entry has null in
            // its place, to show a save without a date.
            var savedAt = new DateTime(2027, 2, 27, 8, 15, 0, DateTimeKind.Utc);
            RestoredSavesView.ShowView([
                new("ResourceModel", savedAt),
                new("RoomUnitModel", savedAt),
                new("MissionModel", null),
            ]);
        });
        gallery.Window<PrivacyView>(_ => PrivacyView.Show());
        gallery.Game("privacy-policy", _ => OutsideLink.Privacy.Open());
        gallery.Window<DeleteConfirmView>(_ => DeleteConfirmView.Show());
        gallery.Window<RatingPromptView>(_ => RatingPromptView.ShowView(null));
        gallery.Game("card-video", game => game.Manager<AdMgr>().ShowRewardVideo(null, "gallery"));
        gallery.Game(
            "card-video-over-shop",
            game =>
            {
                ShopView.ShowView("shop_button", ShopProductCategory.Resource);
                game.Wait(1);
                game.Manager<AdMgr>().ShowRewardVideo(null, "gallery");
            }
        );
        // A moment into its fade, the card hides the shop's words or shows none of its own.
        gallery.Game("card-video-fading-in", OpenVideoOverShop, seconds: 0.05);
        gallery.Game(
            "card-video-fading-out",
            game =>
            {
                OpenVideoOverShop(game);
                // The card must have finished fading in before it is dismissed, or the picture
                // would mix both fades.
                game.Wait(1);
                // Searches the nodes of all scenes by name and takes the first match; without one,
                // First throws.
                var skip = Scenes.Nodes().First(node => node.Name == VideoCard.SkipButton);
                game.ClickAt(game.PointOf(skip));
            },
            seconds: 0.03
        );
        gallery.Game("card-store", game => game.Manager<PurchaseMgr>().Purchase(ProductIds.BuffBuilder));
        gallery.Game(
            "debug-panel",
            _ => App.Catalogue.Load<Template>(DebugView.Address)!.Instantiate<DebugView>().SetView()
        );
    }

    private static void ComeBack(GameRun game, TimeSpan away)
    {
        // The service must be active before the relaunch, so that the time away is counted. No
        // click follows, as the dialog opens by itself.
        game.Service<OfflineService>().ActiveService();
        game.Relaunch(away);
    }
}
