/*
 * Opens windows on top of each other in a busy resort and checks which of them are shown, when
 * banners run and where a toast comes to rest. Each test has its own game, and most checks follow
 * a wait of Settle, because windows need time to appear and fade. Visibility is asked through the
 * two Shows helpers, which look at a window's node, while IsOpen plays no part.
 */
namespace Lunor.Game.Tests;

/// <summary>Windows over windows: only the front one reads, and what floats above keeps clear of it.</summary>
public sealed class WindowStackTests : IDisposable
{
    /// <summary>
    /// Used both to add the guest's cards and to build the name of the list item to click, so the
    /// two must agree.
    /// </summary>
    private const int Guest = 1;

    /// <summary>Enough for a window to pop in and for those behind it to fade.</summary>
    private const double Settle = 0.5;

    private readonly GameRun _game = GameRun.From(Saves.BusyResort);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_dialog_hides_the_dialogs_behind_it_but_not_the_docks_and_gives_them_back_as_it_closes()
    {
        _game.Customers.AddNpcCount(Guest, 5);
        _game.ClosePopUps();
        // Builds a pile of three dialogs: collection, details and star upgrade. The last alone may
        // show, with the main menu still visible as a dock.
        _game.Click<MainMenuView>(MainMenuView.EmployeeButton);
        _game.Click<NpcCollectionView>($"NpcItemView{Guest}");
        _game.Click<NpcDetailView>(CustomerPage.UpgradeStarButton);
        _game.Window<NpcUpgradeStarView>();
        _game.Wait(Settle);
        Assert.Equal(
            (false, false, true, true),
            (Shows<NpcCollectionView>(), Shows<NpcDetailView>(), Shows<NpcUpgradeStarView>(), Shows<MainMenuView>())
        );

        // Not enough elixir: the shortage stands alone as well, and a toast hides nothing.
        _game.Click<NpcUpgradeStarView>(CustomerStarDialog.ImproveButton);
        _game.Window<NpcCardLackView>();
        ToastMessageView.ShowView("A toast");
        _game.Wait(Settle);
        Assert.Equal(
            (false, true, true),
            (Shows<NpcUpgradeStarView>(), Shows<NpcCardLackView>(), Shows<ResourceBarView>())
        );

        // One escape takes away the shortage and brings back just the dialog behind it. The
        // details stay hidden until the star dialog closes as well.
        _game.Escape();
        _game.Wait(Settle);
        Assert.Equal((true, false), (Shows<NpcUpgradeStarView>(), Shows<NpcDetailView>()));
        _game.Escape();
        _game.Wait(Settle);
        Assert.True(Shows<NpcDetailView>());
    }

    [Fact]
    public void A_presentation_hides_every_window_behind_it_the_docks_too()
    {
        _game.SkipMissions();
        _game.Give(ResourceItemType.Cash, 10_000_000);
        _game.ClosePopUps();
        _game.Click<MainMenuView>(MainMenuView.MissionButton);
        _game.Click<MissionView>(MainMissionView.RankUpButton);
        _game.Window<RankRewardView>();
        _game.Wait(Settle);
        // Unlike a dialog, the rank reward also hides the main menu and the resource bar, and the
        // bar must return once it is left.
        Assert.Equal(
            (true, false, false, false),
            (Shows<RankRewardView>(), Shows<MissionView>(), Shows<MainMenuView>(), Shows<ResourceBarView>())
        );

        _game.Click<RankRewardView>(RankRewardView.ContinueButton);
        _game.Wait(Settle);
        Assert.True(Shows<ResourceBarView>());
    }

    [Fact]
    public void Banners_wait_while_a_dialog_is_open_and_keep_the_time_they_had_left()
    {
        _game.ClosePopUps();
        var toasts = _game.Manager<ToastMgr>();
        toasts.PushToastMessage(ToastMgr.ToastType.BuildComplete);
        _game.Wait(1);
        OptionView.ShowView();
        toasts.PushToastMessage(ToastMgr.ToastType.MissionComplete);
        // Ten seconds under the dialog must not count. The first banner is still listed though
        // hidden, and the second one is not yet let in.
        _game.Wait(10);
        Assert.Equal([Loc.Text(DialogTexts.BuildComplete)], Banners());
        Assert.False(Shows(Banner()));

        _game.Escape();
        _game.Wait(Settle);
        Assert.Equal([Loc.Text(DialogTexts.BuildComplete), Loc.Text(DialogTexts.MissionComplete)], Banners());
        Assert.True(Shows(Banner()));
        // By now the first banner has had about 1 + 0.5 + 3 seconds in the open and is gone, while
        // the second has had about 3.5 and remains.
        _game.Wait(3);
        Assert.Equal([Loc.Text(DialogTexts.MissionComplete)], Banners());

        List<string> Banners() => _game.TextsOf<ToastView>();
        Node Banner() => _game.Window<ToastView>().Node.GetInChildren<RowLayout>()!.Node;
    }

    [Fact]
    public void A_toast_comes_to_rest_clear_of_the_dialog_in_front_and_inside_the_window()
    {
        _game.ClosePopUps();
        OptionView.ShowView();
        _game.Click<OptionView>(OptionView.RestoreButton);
        _game.Window<ToastMessageView>();
        _game.Wait(Settle);

        var toast = _game.Window<ToastMessageView>().RectNode.WorldRect;
        var options = _game.Window<OptionView>().Node;
        var frame = new[] { UiMotions.FrameName, "Ribbon" }.Select(name =>
            ((RectNode)options.Subtree().First(node => node.Name == name)).WorldRect
        );
        // Frame and ribbon are tested one by one, as the toast must not touch either.
        NonEmpty.All(frame, part => Assert.True(part.Intersect(toast).IsEmpty));
        // Holds only if the toast lies wholly within the main menu's rectangle, here taken as the
        // bounds of the game window.
        Assert.Equal(toast, toast.Intersect(_game.Window<MainMenuView>().RectNode.WorldRect));
    }

    /// <summary>
    /// A window behind another one is still open and merely not shown, so the node is what has to
    /// be asked.
    /// </summary>
    private bool Shows<T>()
        where T : UIWindow => Shows(_game.Window<T>().Node);

    private static bool Shows(Node node) => GameRun.Shows(node);
}
