/*
 * Tests the main menu with its counters and docks, and the windows opened from it. The tests about
 * money empty the wallet first so that balances are exact. Those about layout compare rectangles
 * of texts, counters and the window in pixels, after waiting for movement to end. Several first
 * assert that their starting situation holds, so that a later check cannot pass for want of
 * anything to check. EmptyWallet and Hits serve these preparations.
 */
namespace Lunor.Game.Tests;

public sealed class MenuTests
{
    [Fact]
    public void The_pot_counts_up_and_a_click_turns_it_into_cash()
    {
        using var game = GameRun.From(Saves.BareResort);
        // With no cash left, the balance after the click must equal the pot alone.
        var wallet = EmptyWallet(game);

        game.Resort.EarnRevenue(1200);
        game.Wait(0.6);
        Assert.Contains("1,200", game.TextsOf<MainMenuView>());

        // The click comes straight after new income, before the shown count can catch up: the
        // whole 1,200 + 300 must be paid, not the number on the screen.
        game.Resort.EarnRevenue(300);
        game.Click<MainMenuView>(ChipContent.ChipButton);
        game.Wait(2.5);

        Assert.Contains("0", game.TextsOf<MainMenuView>());
        Assert.Equal(1500, wallet.GetResourceNumber(ResourceItemType.Cash));
        Assert.Contains("1,500", game.TextsOf<ResourceBarView>());
    }

    [Fact]
    public void The_pot_waits_for_its_player_through_a_relaunch_and_a_restart_of_the_map()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Resort.EarnRevenue(3072);

        game.Relaunch();
        game.Wait(0.6);
        Assert.Equal(3072, game.Resort.Revenue);
        Assert.Contains("3,072", game.TextsOf<MainMenuView>());

        // Kept to prove below that the map was really rebuilt after ten minutes away; if the
        // manager were the same object, the test would say nothing about a restart.
        var scene = game.Manager<RoomMgr>();
        game.Minimise(TimeSpan.FromMinutes(10));
        game.ClosePopUps();
        Assert.NotSame(scene, game.Manager<RoomMgr>());
        // Fetched and emptied again after the restart, so that the 3,072 can come only from the
        // pot.
        var wallet = EmptyWallet(game);
        game.Click<MainMenuView>(ChipContent.ChipButton);

        Assert.Equal((3072, 0), (wallet.GetResourceNumber(ResourceItemType.Cash), game.Resort.Revenue));
        // One more launch shows that the emptied pot was saved as well and does not pay twice.
        game.Relaunch();
        Assert.Equal(0, game.Resort.Revenue);
    }

    [Fact]
    public void The_full_vault_s_tag_and_a_long_name_stand_clear_of_the_counters()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        // Giving the whole capacity fills the vault whatever it held before, which brings up the
        // tag to be measured.
        game.Give(ResourceItemType.Cash, game.Wallet.GetResourceCapacity(ResourceItemType.Cash));
        game.Rooms.SetCasinoName("Wwwwwwwwwwwwwwww");
        game.Wait(0.5);
        Rect Of(RectNode node) => node.WorldRect;
        (string What, Rect Where)[] marks =
        [
            ("the full vault's tag", Of((RectNode)game.Find<ResourceBarView>("VaultFull")!)),
            ("the name", Of((RectNode)game.Find<MainMenuView>("Rank")!.Subtree().First(node => node.Name == "Pill"))),
        ];
        // The icons are measured on their own, because a child may stick out of its parent's
        // rectangle.
        var counters = new[] { "Cash", "Reputation", "Builders" }
            .SelectMany(name => new[] { name, $"{name}/Icon" })
            .Select(path => (path, Of((RectNode)game.Find<ResourceBarView>(path)!)))
            .ToList();

        // Pairs each of the 2 marks with each of the 6 rectangles, 12 pairs in all; none may
        // overlap.
        NonEmpty.All(
            from mark in marks
            from counter in counters
            select (mark, counter),
            pair =>
                Assert.True(
                    pair.counter.Item2.Intersect(pair.mark.Where).IsEmpty,
                    $"{pair.mark.What} lies across {pair.counter.path}."
                )
        );
    }

    [Fact]
    public void A_click_on_a_counter_at_the_top_never_lands_on_the_room_behind_it()
    {
        using var game = GameRun.From(Saves.BusyResort);
        game.ClosePopUps();
        var counter = game.PointOf(game.Find<ResourceBarView>("Cash/Text")!);
        var room = game.Manager<RoomMgr>().GetRoom(RoomType.Roulette)!.Node.GetInChildren<BoxCollider>()!;
        var camera = KelFrameworkEntry.Scene.WorldCamera!;
        // Follows the line of sight through the counter to the height of the room's collider, then
        // moves the camera by the gap, so that the room comes to lie right behind the counter.
        var sight = camera.ScreenToRay(counter);
        sight.Meets(room.Node.ToWorld(room.Center), Vector3.UnitY, out var distance);
        var shift = room.Node.ToWorld(room.Center) - sight.At(distance);
        camera
            .Node.Get<CameraController>()!
            .SwitchShots(1, camera.Node.Position + shift, camera.OrthographicSize, duration: 0.1f);
        game.Wait(0.3);
        // Without this check the test could pass just because the room was somewhere else.
        Assert.Contains(room.Node, Hits(counter));

        game.ClickAt(counter);
        game.Wait(0.5);

        Assert.Equal((false, false), (game.IsOpen<RoomUpgradeView>(), game.IsOpen<RoomBuildingView>()));
    }

    /// <summary>
    /// A room that is built opens the upgrade window and one that is not opens the building window;
    /// the two saves supply one case each.
    /// </summary>
    [Theory]
    [InlineData(RoomType.Bar, false)]
    [InlineData(RoomType.Slot, true)]
    public void Both_columns_of_notices_step_off_the_window_while_a_room_dialog_shows_the_room_and_come_back(
        RoomType room,
        bool toBuild
    )
    {
        using var game = GameRun.From(toBuild ? Saves.BareResort : Saves.BusyResort);
        game.ClosePopUps();
        Assert.Equal(toBuild, !game.Room(room).IsBuilt);
        string[] columns = ["PromotionNotices", "CampaignNotices"];
        // Judged by where each column's point lies, inside the window or not, so this follows the
        // sliding and not a fade.
        bool[] OnScreen() =>
            [
                .. columns.Select(name =>
                    new Rect(Vector2.Zero, Viewport.Size).Contains(game.PointOf(game.Find<MainMenuView>(name)!))
                ),
            ];
        Assert.Equal([true, true], OnScreen());

        game.ClickRoom(room);
        UIWindow dialog = toBuild ? game.Window<RoomBuildingView>() : game.Window<RoomUpgradeView>();
        game.Wait(0.5);
        Assert.Equal([false, false], OnScreen());

        dialog.Close();
        game.Wait(0.5);
        Assert.Equal([true, true], OnScreen());
    }

    /// <summary>A window's size, and the size that it is given while the Bar's dialog is open; none for no resize.</summary>
    public static TheoryData<int, int, int, int> Windows =>
        new()
        {
            { 720, 1280, 0, 0 },
            { 540, 960, 0, 0 },
            { 1280, 720, 0, 0 },
            { 1280, 720, 540, 960 },
        };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_room_dialog_leaves_the_room_s_sign_for_guests_inside_the_window(
        int width,
        int height,
        int resizedWidth,
        int resizedHeight
    )
    {
        using var game = GameRun.From(Saves.AfterTutorial, new() { Window = (width, height) });
        game.ReachRank(3);
        game.Build(RoomType.Bar);
        game.ClickRoom(RoomType.Bar);
        game.Window<RoomUpgradeView>();
        // Resized while the dialog is open, so the view has to be fitted again to the new shape.
        if (resizedWidth > 0)
            game.Resize(resizedWidth, resizedHeight);
        game.Wait(2);

        // The sign stands at the Bar's door, at the far side of the room from its first unit.
        var sign = Scenes.Nodes().Single(node => node.Name.EndsWith("_npc_hud") && node.Children.Count > 0);
        var camera = KelFrameworkEntry.Scene.WorldCamera!;
        // The camera's own right in the world. An offset along it lies flat to the view, so it is
        // not shortened on the screen.
        var right = Vector3.Transform(Vector3.UnitX, camera.Node.Rotation);
        var (middle, edge) = (
            camera.WorldToScreen(sign.Children[0].Position).AsVector2(),
            camera.WorldToScreen(sign.Children[0].Position + right * 1.35f).AsVector2()
        );
        // Half the sign's width in pixels, from 1.35 units in the world. It is used upwards and
        // downwards too, so the whole square round the middle must fit in the window.
        var half = Vector2.Distance(middle, edge);
        var window = new Rect(Vector2.Zero, Viewport.Size);
        Assert.True(
            window.Contains(middle - new Vector2(half)) && window.Contains(middle + new Vector2(half)),
            $"The sign at {middle}, {half:0} pixels across, leaves the window of {Viewport.Size}."
        );
    }

    [Fact]
    public void The_hand_points_a_poor_player_at_a_full_pot_twice_and_never_again()
    {
        using var game = GameRun.From(Saves.BareResort);
        List<bool> shown = [];
        // The hand's showings are counted across launches: it appears in the first two and stays
        // away in the third, although the situation is the same.
        for (var launch = 0; launch < 3; launch++)
        {
            // Needed in each round, since the hand is meant for a player without cash, and the pot
            // is filled again for the same reason.
            EmptyWallet(game);
            game.Resort.EarnRevenue(300_000);
            game.Step(502);
            shown.Add(game.Find<MainMenuView>("Hand") is not null);
            game.Relaunch();
        }

        Assert.Equal([true, true, false], shown);
    }

    [Theory]
    [InlineData(300_000)]
    [InlineData(88_888_888)]
    public void The_hand_at_the_pot_taps_it_without_hiding_its_count_or_any_word_of_the_menu(int pot)
    {
        using var game = GameRun.From(Saves.BareResort);
        EmptyWallet(game);
        game.Resort.EarnRevenue(pot);
        game.Step(502);
        var menu = game.Window<MainMenuView>().RectNode;
        var hand = (RectNode)game.Find<MainMenuView>("Hand/hand")!;
        // Makes sure that the count is among the visible words; otherwise the loop below could not
        // tell whether the hand covers it.
        Assert.Contains(UnitConversion.ConvertToUnitString(pot), Letters.Shown(menu).Select(label => label.Text));

        // Over a whole tap; the hand's picture has empty corners, and what shows of it lies in the middle.
        for (var step = 0; step < 60; step += 5)
        {
            // Keeps the middle half of the picture each way: a hand 80 wide counts as 40 wide
            // round its centre.
            var shows = Rect.Around(hand.WorldRect.Center, hand.WorldRect.Size * 0.5f);
            // The overlap with the window equals the rectangle itself only when nothing of it
            // sticks out.
            Assert.True(shows.Intersect(menu.WorldRect) == shows, "The hand leaves the window.");
            foreach (var label in Letters.Shown(menu))
                Assert.True(Letters.Of(label).Intersect(shows).IsEmpty, $"The hand covers \"{label.Text}\".");
            game.Step(5);
        }
    }

    [Fact]
    public void The_bar_follows_a_build_and_announces_its_end()
    {
        using var game = GameRun.From(Saves.BareResort);
        var room = game.Room(RoomType.Slot);
        var builders = game.Find<ResourceBarView>("Builders")!;

        game.Rooms.UpgradeRoom(room.ID);
        // Halfway through the build the one builder is busy, hence 0 / 1, and the bar should be
        // about half full; the range leaves room for rounding and for its animation.
        game.Wait(room.GetUpgradeTime() / 2.0);
        Assert.Equal("0 / 1", builders.GetInChildren<Label>()!.Text);
        Assert.InRange(builders.GetInChildren<SliceHasFillImage>()!.FillAmount, 0.3, 0.8);

        game.WaitUntil(() => room.IsBuilt);
        game.Wait(0.5);
        Assert.Equal("1 / 1", builders.GetInChildren<Label>()!.Text);
        // The bar is gone altogether once the build has ended, not merely full or empty.
        Assert.Null(builders.GetInChildren<SliceHasFillImage>());
        Assert.Contains(Loc.Text(DialogTexts.BuildComplete), game.TextsOf<ToastView>());
    }

    [Fact]
    public void Every_button_of_the_docks_opens_its_window_and_the_back_key_closes_it()
    {
        using var game = GameRun.From(Saves.AfterTutorial);
        game.ClosePopUps();
        (string Button, string Window)[] doors =
        [
            (Kit.ShopDockButtonName, nameof(ShopView)),
            (MainMenuView.EmployeeButton, nameof(NpcCollectionView)),
            (MainMenuView.MissionButton, nameof(MissionView)),
            (MainMenuView.RankButton, nameof(RankView)),
            (MainMenuView.MapButton, nameof(MapView)),
            (MainMenuView.OptionButton, nameof(OptionView)),
            (MainMenuView.StatsButton, nameof(StatsView)),
            (MainMenuView.SkinButton, nameof(ExchangeRoomUnitView)),
            (MainMenuView.DailyRewardButton, nameof(DailyRewardView)),
            (MainMenuView.MediaButton, nameof(MediaView)),
            (AdBoostButton.AdBoostButtonName, nameof(AdBoostView)),
            (MainMenuView.FundButtonName, nameof(FundView)),
            (ResourceBarView.AddCapacityButton, nameof(ShopView)),
            (ResourceBarView.AddBuildingButton, nameof(ShopView)),
            (ResourceBarView.AddGemButton, nameof(ShopView)),
            (ResourceBarView.AddReputationButton, nameof(ShopView)),
        ];

        foreach (var (button, window) in doors)
        {
            // Repeated in every round, because a pop-up that arrived in the meantime would take
            // the click or the back key.
            game.ClosePopUps();
            game.Click(button);
            game.Wait(0.5);
            Assert.Contains(window, game.OpenWindows);

            game.Escape();
            game.Wait(0.5);
            Assert.DoesNotContain(window, game.OpenWindows);
        }
    }

    [Fact]
    public void The_resort_name_is_shown_everywhere_as_it_was_typed()
    {
        // The name looks like markup. Read as such, the tag would vanish and the text would grow
        // huge, so the labels must show it letter by letter.
        const string Name = "<size=900>Big";
        using var game = GameRun.From(Saves.BareResort);
        game.Rooms.SetCasinoName(Name);
        MissionView.ShowView();
        RankView.ShowView();
        StatsView.ShowView();
        RankRewardView.Show(1, 2);
        game.Step(2);

        Node[] places =
        [
            game.Window<MainMenuView>().Node,
            game.Window<MissionView>().Node,
            game.Window<RankView>().Node,
            game.Window<StatsView>().Node,
            game.Window<RankRewardView>().Node,
            Scenes.Find("CasinoNameCanvas")!,
        ];
        foreach (var place in places)
        {
            // Inactive labels are searched too, so a name on a hidden part of a window is held to
            // the same rule.
            var labels = place.GetAllInChildren<Label>(includeInactive: true).FindAll(label => label.Text == Name);
            // An empty list would pass the next check without proving anything.
            Assert.NotEmpty(labels);
            Assert.DoesNotContain(labels, label => label.RichText);
        }
    }

    [Fact]
    public void The_rank_ladder_is_as_tall_as_its_ranks_until_it_must_scroll()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        // The ranks climb within a single run: the first two ladders fit without scrolling, and
        // the one at rank 5 does not.
        foreach (var (rank, scrolls) in new[] { (1, false), (2, false), (5, true) })
        {
            game.ReachRank(rank);
            RankView.ShowView();
            game.Step(2);
            var ladder = game.Window<RankView>().Node.GetInChildren<ScrollView>()!;
            var seen = ladder.View.Height;
            // Only active rows count, since a row that is switched off takes up no height.
            var rows = ladder.Content.Children.OfType<RectNode>().Where(row => row.Active).Sum(row => row.Height);
            // A ladder that scrolls must show less than its rows but at least half of them; one
            // that does not must match their sum within half a pixel.
            if (scrolls)
                Assert.InRange(seen, rows / 2, rows - 1);
            else
                Assert.Equal(rows, seen, 0.5f);
            // The window has to be gone before the next round, or that round could measure the
            // ladder of the old rank.
            KelFrameworkEntry.UI.CloseWindow(game.Window<RankView>());
            game.WaitUntil(() => !game.IsOpen<RankView>(), 2, "the ladder closes");
        }
    }

    [Fact]
    public void The_statistics_name_only_the_colours_that_their_stages_show()
    {
        using var game = GameRun.From(Saves.BusyResort);
        game.ClosePopUps();
        StatsView.ShowView();
        game.Step(2);

        var view = game.Window<StatsView>().Node;
        var cards = view.GetAllInChildren<Image>().Select(image => image.Sprite?.Name).ToList();
        var hint = view.GetAllInChildren<Label>().Single(label => label.Text.StartsWith("Guests a minute")).Text;
        // Comparing two yes-or-no answers covers both mistakes: a colour named without a card that
        // shows it, and a card whose colour goes unnamed.
        Assert.Equal(cards.Contains("card_gold"), hint.Contains("Gold"));
        Assert.Equal(cards.Contains("card_red"), hint.Contains("Red") || hint.Contains("red"));
    }

    /// <summary>
    /// Spends exactly the cash that is held, so the balance ends at zero, and returns the service
    /// for later readings. After a relaunch or restart it should be called again instead of keeping
    /// the old result.
    /// </summary>
    private static GameResourceService EmptyWallet(GameRun game)
    {
        var wallet = game.Service<GameResourceService>();
        wallet.ConsumeResource(
            ResourceItemType.Cash,
            wallet.GetResourceNumber(ResourceItemType.Cash),
            ResourceTrackData.None
        );
        return wallet;
    }

    /// <summary>
    /// Lists the nodes that a pointer at this spot of the window would meet, which shows what lies
    /// under a click without making one.
    /// </summary>
    private static IEnumerable<Node> Hits(Vector2 point)
    {
        List<PointerHit> hits = [];
        Pointer.Cast(point, hits);
        return hits.Select(hit => hit.Node);
    }
}
