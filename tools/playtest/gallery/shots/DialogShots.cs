/*
 * Stages the interface that belongs to no single feature, with one helper for each group and a
 * loop for the loading screens. Some views are opened directly by their static methods, while
 * others are reached by clicks or through a manager, as in play. Timing shapes many of these
 * pictures: waits inside a staging add to the seconds that Game waits afterwards. The stack shots
 * depend on the order in which dialogs and banners appear.
 */
namespace Lunor.Playtest;

/// <summary>The docks, the common dialogs, the reward presentations and the loading screens.</summary>
public sealed class DialogShots : IShotSource
{
    public void AddTo(Gallery gallery)
    {
        AddDocks(gallery);
        AddDialogs(gallery);
        AddStacks(gallery);
        AddRewards(gallery);
        // Each entry of TRANSITION_PREFAB gets a shot, so a new one joins by itself. Forget starts
        // the transition without awaiting it, and the wait of 1.5 seconds then plays it up to the
        // moment of the picture.
        foreach (var (name, address) in GameConst.TRANSITION_PREFAB)
            gallery.Game(
                $"Transition-{name}",
                _ => KelFrameworkEntry.Scene.ShowTransitionView(address).Forget(),
                seconds: 1.5
            );
    }

    private static void AddDocks(Gallery gallery)
    {
        gallery.Window<MainMenuView>(game => game.Resort.EarnRevenue(24_500));
        gallery.Window<ResourceBarView>(
            game =>
            {
                var wallet = game.Service<GameResourceService>();
                // The capacity is raised to 2,000,000,000 before 1,234,000,000 is earned, so that
                // the limit does not hold the cash back.
                wallet.UpdateResourceCapacity(ResourceItemType.Cash, 2_000_000_000);
                wallet.EarnResource(ResourceItemType.Cash, 1_234_000_000, ResourceTrackData.None);
                wallet.EarnResource(ResourceItemType.Gem, 99_999, ResourceTrackData.None);
                wallet.EarnResource(ResourceItemType.Reputation, 987_654, ResourceTrackData.None);
                game.Rooms.SetCasinoName("Wonderful Waters");
                game.Rooms.UpgradeRoom(game.Room(RoomType.Slot).ID);
            },
            Saves.BareResort,
            seconds: 2
        );
        // One banner is pushed for each value of ToastType, so a new type is covered without a
        // change here.
        gallery.Window<ToastView>(game =>
            Array.ForEach(Enum.GetValues<ToastMgr.ToastType>(), game.Manager<ToastMgr>().PushToastMessage)
        );
        // The moment the first banner expires, with more waiting: it folds away before the next pushes the rest down.
        gallery.Game(
            "ToastView-turnover",
            game =>
            {
                // With the 4 seconds waited here and the 0.2 that Game adds, the picture is taken
                // about 4.2 seconds after the pushes.
                Array.ForEach(Enum.GetValues<ToastMgr.ToastType>(), game.Manager<ToastMgr>().PushToastMessage);
                game.Wait(4);
            },
            seconds: 0.2
        );
    }

    private static void AddDialogs(Gallery gallery)
    {
        gallery.Window<MessageDialog>(_ =>
            MessageDialog.Show("Out of Coins", "You need more coins to spin. Visit the shop now?", null)
        );
        gallery.Window<ExitDialog>(_ => ExitDialog.ShowView());
        gallery.Window<GemLackView>(_ => GemLackView.ShowView());
        gallery.Window<ProcessingView>(_ => ProcessingView.ShowView());
        gallery.Window<ToastMessageView>(_ =>
            ToastMessageView.ShowView("The store could not be reached. Please try again in a moment.")
        );
        AddSavingFaults(gallery);
        gallery.Window<SweepLightView>(_ => SweepLightView.Show("Default", "Rare"), seconds: 2.8);
        gallery.Window<SwitchSkinDialog>(game =>
        {
            // Takes the first skin, its room and the first unit that it covers. The save must hold
            // both room and unit, as neither lookup is checked for null.
            var skin = game.Rooms.GetRoomUnitSkinInfos()[0];
            SwitchSkinDialog.ShowView(
                skin.id,
                skin.roomId,
                game.Rooms.GetRoomData(skin.roomId)!.GetUnitData(skin.unitId[0])!
            );
        });
    }

    /// <summary>What the player is told while the disk is full, and asked when they quit meanwhile.</summary>
    private static void AddSavingFaults(Gallery gallery)
    {
        // Each shot gets a disk of its own, so a fault set during one is not in force when the
        // other launches.
        var (toast, quit) = (new FailingFiles(), new FailingFiles());
        gallery.Game("Saving-disk-full", game => FillDisk(game, toast), files: toast);
        gallery.Game(
            "ExitDialog-unsaved",
            game =>
            {
                FillDisk(game, quit);
                // Both waits are needed: without the first, the second would pass at once, before
                // the toast had opened, and the quit would come too early.
                game.WaitUntil(() => game.IsOpen<ToastMessageView>());
                game.WaitUntil(() => !game.IsOpen<ToastMessageView>());
                App.Quit();
            },
            files: quit
        );

        static void FillDisk(GameRun game, FailingFiles files)
        {
            // The error is announced before it can be logged, because a logged error fails the
            // shot. The disk fills only after the launch, and the new name then gives the game
            // something to save.
            game.ExpectError("could not be saved");
            files.Fault = DiskFault.Full;
            game.Rooms.SetCasinoName("Full House");
        }
    }

    /// <summary>Only the front dialog reads, and banners wait for the map.</summary>
    private static void AddStacks(Gallery gallery)
    {
        gallery.Game(
            "Stack-star-over-guest",
            game => OpenStarDialog(game).Click<NpcDetailView>(CustomerPage.UpgradeStarButton),
            seconds: 0.6
        );
        gallery.Game(
            "Stack-shortage-over-star",
            game =>
            {
                // The improve button belongs to the star dialog, so that dialog must be opened
                // first. The shortage then comes up over it.
                OpenStarDialog(game).Click<NpcDetailView>(CustomerPage.UpgradeStarButton);
                game.Click<NpcUpgradeStarView>(CustomerStarDialog.ImproveButton);
            },
            seconds: 0.6
        );
        gallery.Game(
            "Stack-banner-over-missions",
            game =>
            {
                // The first banner is pushed on the open map and gets a second to appear, while
                // the next is pushed once the missions cover the map. The picture thus shows how
                // both cases are handled.
                game.ClosePopUps();
                game.Manager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.BuildComplete);
                game.Wait(1);
                game.Click<MainMenuView>(MainMenuView.MissionButton);
                game.Manager<ToastMgr>().PushToastMessage(ToastMgr.ToastType.MissionComplete);
            }
        );
        gallery.Game(
            "Stack-toast-over-shortage",
            game =>
            {
                // The shortage dialog gets a second to settle before a purchase is started and
                // cancelled, so the toast arrives while the dialog is already in front.
                game.ClosePopUps();
                CustomerFragmentLackView.ShowView(rare: 1, 1);
                game.Wait(1);
                game.Manager<PurchaseMgr>().Purchase(ProductIds.Gems500);
                game.CancelPurchase();
            },
            seconds: 0.6
        );
        gallery.Game(
            "Stack-toast-over-options",
            game =>
            {
                game.ClosePopUps();
                OptionView.ShowView();
                game.Click<OptionView>(OptionView.RestoreButton);
            },
            seconds: 0.6
        );
    }

    private static GameRun OpenStarDialog(GameRun game)
    {
        // The id is used twice: to add copies of the customer and to name the list item,
        // NpcItemView1, that is clicked.
        const int guest = 1;
        game.Customers.AddNpcCount(guest, 5);
        game.ClosePopUps();
        game.Click<MainMenuView>(MainMenuView.EmployeeButton);
        game.Click<NpcCollectionView>($"NpcItemView{guest}");
        return game;
    }

    private static void AddRewards(Gallery gallery)
    {
        gallery.Window<RewardStandardView>(
            game => Grant(game, RewardData.Parse("1,5000;100,20;102,300;106,2;112,1")),
            seconds: 0.6
        );
        gallery.Window<RewardBlastView>(
            game =>
            {
                // The revenue is earned first, so that the chip button has something to pay out
                // when it is clicked.
                game.Resort.EarnRevenue(24_500);
                game.Click<MainMenuView>(ChipContent.ChipButton);
            },
            seconds: 0.7
        );
        gallery.Window<GridRewardView>(_ =>
            GridRewardView.ShowView([new(ResourceItemType.Gem, 50), new(ResourceItemType.Cash, 12_000)], 0, null)
        );
        gallery.Window<BonusView>(_ => ShowBonus(), seconds: 1.2);
        gallery.Game(
            "BonusView-results",
            game =>
            {
                ShowBonus();
                game.Click<BonusView>(CardReveal.SkipButton);
            }
        );
        gallery.Game(
            "RewardBubble",
            game =>
            {
                // The bubbles hang on the menu's own node at three points of its rectangle. The
                // last, with an x of 0.97, lies close to the edge and shows how a bubble behaves
                // there.
                var menu = game.Window<MainMenuView>().Node;
                foreach (var (x, y) in new[] { (0.5f, 0.6f), (0.2f, 0.4f), (0.97f, 0.3f) })
                    menu.AddChild(RewardBubble.Create().Node)
                        .Get<RewardBubble>()!
                        .ShowBubble(
                            menu.RectNode.WorldPointAt(new(x, y)),
                            RewardItemData.Create(RewardItemType.CashTime, 1)
                        );
            }
        );
    }

    /// <summary>
    /// Goes through the manager instead of opening a view, so the shot also checks that this reward
    /// leads to RewardStandardView.
    /// </summary>
    private static void Grant(GameRun game, RewardData reward) =>
        game.Manager<RewardMgr>().RewardItems(reward, RewardTrackData.None);

    private static void ShowBonus() =>
        BonusView.ShowView(
            [new(1, 3, true), new(2, 12, false)],
            [new(ResourceItemType.Gem, 50), new(ResourceItemType.Reputation, 1200), new(ResourceItemType.RareBoxKey, 1)]
        );
}
