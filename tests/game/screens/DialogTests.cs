/*
 * Covers dialogs, banners, launch screens and reveals whose behaviour depends on time and order. A
 * test starts its own game run, puts something on the screen and then moves the clock by steps or
 * seconds to look at chosen moments: too early, halfway and after the end. The launch tests look
 * nodes up in the scenes directly, since those screens come before the map is ready. Picture turns
 * such a screen into comparable text.
 */
namespace Lunor.Game.Tests;

public sealed class DialogTests
{
    [Fact]
    public void Pop_ups_open_by_priority_then_by_age_and_wait_for_a_modal_window_while_presentations_do_not()
    {
        using var game = GameRun.From(Saves.BareResort);
        List<string> opened = [];
        // This window is modal and holds the ordinary queue back until it is closed below.
        ExitDialog.ShowView();
        // Pushed as first, urgent, second, they must open as urgent, first, second: 1400 goes
        // before 1100, and equals keep the order in which they were pushed.
        foreach (var (name, priority) in new[] { ("first", 1100), ("urgent", 1400), ("second", 1100) })
            game.Manager<AutoPopDialogMgr>().PushDialog(_ => opened.Add(name), priority);
        game.Manager<NonModalAutoPopDialogMgr>().PushDialog(_ => opened.Add("draw"), 1);

        game.Wait(2);
        Assert.Equal(["draw"], opened);

        KelFrameworkEntry.UI.CloseWindow<ExitDialog>();
        // Twenty steps let out just one pop-up and forty more the other two, so the queue spaces
        // them out and does not empty itself at once.
        game.Step(20);
        Assert.Equal(["draw", "urgent"], opened);
        game.Step(40);
        Assert.Equal(["draw", "urgent", "first", "second"], opened);
    }

    [Fact]
    public void Three_banners_stack_downwards_and_the_fourth_waits_for_the_first_to_expire()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Wait(5);
        foreach (var type in Enum.GetValues<ToastMgr.ToastType>().Take(4))
            game.Manager<ToastMgr>().PushToastMessage(type);

        // By now three banners stand 100 apart and the fourth still waits. After 1.5 seconds more,
        // the first three have expired and only the fourth is left.
        game.Wait(3.5);
        Assert.Equal(
            [-200, -100, 0],
            game.Window<ToastView>().Node.GetAllInChildren<RowLayout>().Select(banner => banner.RectNode.Y)
        );

        game.Wait(1.5);
        Assert.Equal([Loc.Text(DialogTexts.TournamentBegin)], game.TextsOf<ToastView>());
    }

    [Fact]
    public void Banners_that_come_and_go_together_never_stand_over_one_another()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.Wait(5);
        foreach (var type in Enum.GetValues<ToastMgr.ToastType>())
            game.Manager<ToastMgr>().PushToastMessage(type);

        // Seven banners, three at a time: each that expires makes room for the next, and the others move.
        for (var step = 0; step < 14 * Clock.StepsPerSecond; step++)
        {
            // The check runs after every single step, because banners on the move could overlap
            // for a moment and be clear again later.
            game.Step();
            var inks = game.Window<ToastView>()
                .Node.GetAllInChildren<Label>()
                .Where(Letters.Shows)
                .Select(Letters.Of)
                .Where(ink => !ink.IsEmpty)
                .ToList();
            // Starting the inner loop at i + 1 compares each pair once and never a text with
            // itself.
            for (var i = 0; i < inks.Count; i++)
            for (var j = i + 1; j < inks.Count; j++)
                Assert.True(inks[i].Intersect(inks[j]).IsEmpty, $"two banners' words meet at step {step}");
        }
    }

    [Fact]
    public void A_second_question_replaces_the_first_and_only_the_confirm_button_answers_it_once()
    {
        using var game = GameRun.From(Saves.BareResort);
        List<string> confirmed = [];
        // The first question is never answered: the second takes its place, and its callback must
        // not run.
        MessageDialog.Show("Sell", "Sell it?", () => confirmed.Add("sell"));
        MessageDialog.Show("Burn", "Burn it?", () => confirmed.Add("burn"));
        Assert.Contains("Burn it?", game.TextsOf<MessageDialog>());

        // Both clicks hit the same button, but "burn" may be recorded only once.
        game.DoubleClickAt(game.PointOf(game.Find<MessageDialog>(MessageDialog.ConfirmButton)!));
        // The question is asked again so that the back key has something to close; closing it this
        // way must not count as a yes.
        MessageDialog.Show("Sell", "Sell it?", () => confirmed.Add("sell"));
        game.Window<MessageDialog>();
        game.Escape();

        Assert.Equal(["burn"], confirmed);
        Assert.False(game.IsOpen<MessageDialog>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_launch_screen_is_up_from_the_first_step_and_comes_in_over_itself_unchanged(bool restart)
    {
        // A restart needs a game that already runs, while a launch must be caught from its very
        // beginning, so the two cases start in different ways.
        using var game = restart ? GameRun.From(Saves.BareResort) : GameRun.AtLaunch(Saves.BareResort);
        if (restart)
            KelFrameworkEntry.ChangeScene(RestartScene.Name, "", null);
        game.WaitUntil(() => game.Scene == (restart ? RestartScene.Name : LaunchScene.Name));
        game.Step();
        Assert.True(ScreenCover.IsUp);
        // Kept as text, so the comparison still works after the still picture has been taken away.
        var still = Picture(Scenes.Find("LaunchStill")!);

        game.WaitUntil(() => Scenes.Find(nameof(LaunchLoadingView)) is not null);
        var screen = Picture(Scenes.Find(nameof(LaunchLoadingView))!);
        // These two checks make sure that the screen has content; without them two empty pictures
        // would also be equal.
        Assert.Contains(screen, part => part.StartsWith("skyline", StringComparison.Ordinal));
        Assert.Contains(screen, part => part.StartsWith(Loc.Text(DialogTexts.Tagline), StringComparison.Ordinal));
        Assert.Equal(screen, still);

        game.WaitForMap();
        Assert.Null(Scenes.Find("LaunchStill"));
    }

    /// <summary>Each picture and text that is shown, where and how; a spin leaves it the same.</summary>
    private static List<string> Picture(Node root) =>
        [
            .. root.GetAllInChildren<Graphic>()
                .Where(part => part.Node.ActiveInScene)
                .Select(part =>
                    FormattableString.Invariant(
                        $"{part switch { Image image => $"{image.Sprite?.Name} {image.FillAmount:0.##}", Label label => label.Text, _ => part.GetType().Name }} at {part.RectNode.WorldPointAt(Anchor.Center):0.#} {part.RectNode.Rect.Size:0.#} {part.Color}"
                    )
                ),
        ];

    /// <summary>
    /// The first case is valid and is shown. A logo past its end is deleted and the default shown.
    /// A path, broken JSON and a JSON null also give the default, but the stored text stays.
    /// </summary>
    [Theory]
    [InlineData("""{"logoPath":"trophy","endTime":99999999999}""", "trophy", true)]
    [InlineData("""{"logoPath":"trophy","endTime":1}""", "logo", false)]
    [InlineData("""{"logoPath":"../../settings.json","endTime":99999999999}""", "logo", true)]
    [InlineData("""{"logoPath":""", "logo", true)]
    [InlineData("null", "logo", true)]
    public void The_stored_logo_is_used_only_while_it_lasts_and_names_a_sprite(string stored, string shown, bool kept)
    {
        using var game = GameRun.From(Saves.BareResort);
        Preferences.SetText(LaunchLoadingView.LogoKey, stored);
        // The preference is written before quitting, so the next boot has to read it from storage
        // as a real launch would.
        game.Quit();

        game.Boot();
        game.WaitUntil(() => Scenes.Find(nameof(LaunchLoadingView)) is not null);

        Assert.Contains(
            Scenes.Find(nameof(LaunchLoadingView))!.GetAllInChildren<Image>(),
            image => image.Sprite?.Name == shown
        );
        Assert.Equal(kept, Preferences.Has(LaunchLoadingView.LogoKey));
    }

    [Fact]
    public void The_interface_comes_back_when_the_light_of_a_new_skin_is_cut_short()
    {
        using var game = GameRun.From(Saves.BareResort);
        SweepLightView.Show("Default", "Rare");
        // One second in, the effect is still running and has the interface camera switched off.
        // Closing the window now skips its normal end, yet the camera must come back on.
        game.Wait(1);
        Assert.False(KelFrameworkEntry.UI.UICamera.Enabled);

        KelFrameworkEntry.UI.CloseWindow<SweepLightView>();
        game.Wait(0.5);

        Assert.True(KelFrameworkEntry.UI.UICamera.Enabled);
    }

    [Fact]
    public void The_curtain_covers_the_screen_before_the_map_changes_and_then_goes()
    {
        using var game = GameRun.From(Saves.BareResort);
        // Taken before the change, because the old menu's destruction marks the moment at which
        // the map is replaced.
        var oldMenu = game.Window<MainMenuView>();

        KelFrameworkEntry.ChangeScene(game.Scene, GameConst.TRANSITION_PREFAB["ChangeMap"]);
        game.WaitUntil(() => oldMenu.IsDestroyed);
        var curtain = Scenes.Find(nameof(ChangeMapLoadingView))!;
        // An anchor of 0.5 means that the left half reaches the middle of the screen, so the
        // curtain is shut at that moment.
        Assert.Equal(0.5f, curtain.Find("Left")!.RectNode.AnchorMax.X);

        game.WaitForMap();
        Assert.True(curtain.IsDestroyed);
    }

    [Fact]
    public void A_revealed_card_counts_up_to_its_next_star_and_no_further()
    {
        using var game = GameRun.From(Saves.BareResort);
        var customer = game.Collect(npcId: 1);
        var needed = customer.GetUpgradeStarRequire();
        // Twice the need is given, so an uncapped counter would go past it. With a need of 10, the
        // card must read 10/10 and not 20/10, and its bar must be full, not fuller.
        game.Customers.AddNpcCount(customer.Id, 2 * needed);

        BonusView.ShowView([new GachaNpcResult(customer.Id, 2 * needed, isNew: false)]);
        game.Click<BonusView>(CardReveal.MaskButton);
        // The count appears only some time after the tap; a text with a slash is the sign that it
        // is there.
        game.WaitUntil(() => game.TextsOf<BonusView>().Any(text => text.Contains('/')), 3);

        Assert.Contains($"{needed}/{needed}", game.TextsOf<BonusView>());
        Assert.Equal(1, game.Find<BonusView>("GachaAnimItemView")!.GetInChildren<SliceHasFillImage>()!.FillAmount);
    }

    [Fact]
    public void A_bonus_ignores_early_taps_and_the_back_key_and_ends_on_its_results_which_stand_a_moment()
    {
        using var game = GameRun.From(Saves.BareResort);
        // The amounts differ so that x7 and x8 tell which card is in front.
        BonusView.ShowView([new ResourceItemBonusResult(ResourceItemType.Gem, 7), new(ResourceItemType.AdCoupon, 8)]);

        // This tap comes too early and must be ignored, as must the back key, so the first card
        // stays.
        game.Click<BonusView>(CardReveal.MaskButton);
        game.Escape();
        Assert.Contains("x7", game.TextsOf<BonusView>());
        Assert.DoesNotContain("x8", game.TextsOf<BonusView>());

        // After 0.8 seconds a tap is accepted and moves on to the second card.
        game.Wait(0.8);
        game.Click<BonusView>(CardReveal.MaskButton);
        Assert.Contains("x8", game.TextsOf<BonusView>());
        Assert.DoesNotContain("x7", game.TextsOf<BonusView>());

        // A tap meant to go on from the last card lands on the results as they come, and must not close them unseen.
        game.WaitUntil(() => game.TextsOf<BonusView>().Contains("x7"), 5);
        game.Click<BonusView>(CardReveal.ReceiveButton);
        Assert.True(game.IsOpen<BonusView>());
        game.Wait(0.8);
        game.Click<BonusView>(CardReveal.ReceiveButton);
        Assert.False(game.IsOpen<BonusView>());
    }
}
