using static Lunor.Content.GuideScript;

namespace Lunor.Game.Tests;

/// <summary>The runner, on units made for the purpose.</summary>
public sealed class GuideTests
{
    private const int AnyLine = 1_110_101;
    private const int UnitId = 900;

    [Fact]
    public void A_missing_target_is_logged_and_the_unit_goes_on()
    {
        using var game = Playing(Unit(UnitId, GuideRequirement.FirstEnterGame, Click(new("Nowhere", 0, 0))).Forced());
        game.ExpectError("not found gameObject : Nowhere");

        game.Wait(4);

        Assert.Contains(game.Logged, line => line.Contains("Nowhere"));
        Assert.False(game.IsOpen<GuideView>());
        game.Relaunch();
        Assert.True(game.Guide.IsGuide(UnitId));
    }

    [Fact]
    public void Only_the_pointed_target_takes_a_click_and_the_back_key_waits_for_the_end()
    {
        using var game = Playing(
            Unit(
                UnitId,
                GuideRequirement.FirstEnterGame,
                Open("MissionView", TutorialTargets.Menu.Missions),
                Say(AnyLine)
            )
        );
        game.ClickAt(game.PointOf(game.Find<MainMenuView>(MainMenuView.RankButton)!));
        Assert.False(game.IsOpen<RankView>());

        game.FollowGuideUntil(() => game.Guide.WorkingUnit!.step == 1);
        game.Escape();
        Assert.False(game.IsOpen<ExitDialog>());
        Assert.True(game.IsOpen<MissionView>());

        game.FollowGuide();
        game.Escape();
        Assert.False(game.IsOpen<MissionView>());
    }

    [Fact]
    public void A_card_that_opens_and_closes_during_a_lesson_leaves_the_back_key_held()
    {
        using var game = Playing(
            Unit(UnitId, GuideRequirement.FirstEnterGame, Open("MissionView", TutorialTargets.Menu.Missions)).Forced()
        );
        game.Manager<AdMgr>().ShowRewardVideo(_ => { }, "test");
        game.SkipVideo();

        game.Escape();
        Assert.False(game.IsOpen<ExitDialog>());
        Assert.True(game.IsOpen<GuideView>());
    }

    /// <summary>
    /// A card that comes over a line sends the host out, and once it is answered she says the line again from its
    /// start; a card over the hand waits to be answered too. The follower of the lesson answers both as a player would.
    /// </summary>
    [Fact]
    public void A_card_over_a_lesson_holds_it_until_it_is_answered_and_the_line_is_said_again()
    {
        using var game = Playing(
            Unit(UnitId, GuideRequirement.FirstEnterGame, Say(AnyLine), Click(TutorialTargets.Menu.Missions))
        );
        var (overlay, line) = (game.Window<GuideView>(), Loc.Text(AnyLine));
        game.WaitUntil(() => overlay.AwaitsTap && game.TextsOf<GuideView>().Contains(line));

        OutsideLink.Mail.Open();
        game.Wait(1);
        Assert.False(overlay.AwaitsTap);
        var said = Letters.Shown(overlay.Node).Single(label => label.Text == line).Node;
        Assert.False(new Rect(Vector2.Zero, Viewport.Size).Contains(game.PointOf(said)));

        game.Click(NoticeCard.OkButton);
        game.WaitUntil(() =>
            game.TextsOf<GuideView>().Any(text => text.Length > 0 && text != line && line.StartsWith(text))
        );
        game.FollowGuideUntil(() => game.Guide.WorkingUnit?.step == 1);

        OutsideLink.Mail.Open();
        game.FollowGuide();
        Assert.True(game.Guide.IsGuide(UnitId));
        Assert.True(game.IsOpen<MissionView>());
    }

    /// <summary>What may open over a lesson and go again, or take away for a while what it points at.</summary>
    private static readonly Dictionary<string, Action<GameRun>> Interruptions = new()
    {
        ["a video card, skipped"] = game =>
        {
            game.Manager<AdMgr>().ShowRewardVideo(_ => { }, "test");
            game.SkipVideo();
        },
        ["a toast"] = game =>
        {
            ToastMessageView.ShowView("Hello");
            game.Wait(3);
        },
        ["a message, answered"] = game =>
        {
            MessageDialog.Show("Title", "Text", null);
            game.Wait(1);
            KelFrameworkEntry.UI.CloseWindow<MessageDialog>();
        },
        ["a reward"] = game =>
            game.Manager<RewardMgr>().RewardItems(RewardData.Parse("1,5000;100,20"), RewardTrackData.None),
        ["a pack"] = game => WelcomePackView.Show("test", flyAnim: false),
        ["a bonus, over everything"] = game =>
            BonusView.ShowView([new ResourceItemBonusResult(ResourceItemType.Cash, 100)]),
        ["a level-up, over everything"] = game => RankRewardView.Show(1, 2),
        ["the welcome back"] = _ => OfflineView.ShowView(),
        ["a minute in the background"] = game => game.Minimise(TimeSpan.FromMinutes(1)),
        ["the pointed window, built anew"] = game =>
        {
            KelFrameworkEntry.UI.CloseWindow<MainMenuView>();
            game.Wait(1);
            MainMenuView.ShowView();
        },
        ["the pointed window, hidden a while"] = game =>
        {
            game.Window<MainMenuView>().Node.Active = false;
            game.Wait(1);
            game.Window<MainMenuView>().Node.Active = true;
        },
    };

    public static TheoryData<string> InterruptionCases => [.. Interruptions.Keys];

    /// <summary>
    /// Whatever came between, the lesson points at the target where its path leads now, and a click there finishes it.
    /// Where a window covers the target, the overlay stands aside until the player has sent that window away.
    /// </summary>
    [Theory]
    [MemberData(nameof(InterruptionCases))]
    public void A_lesson_points_at_its_target_again_after_an_interruption(string interruption)
    {
        using var game = Playing(Unit(UnitId, GuideRequirement.FirstEnterGame, Click(TutorialTargets.Menu.Missions)));
        game.Wait(1);

        Interruptions[interruption](game);
        game.Wait(1);

        Assert.Equal(0, game.Guide.WorkingUnit?.step);
        var overlay = game.Window<GuideView>();
        var target = Scenes.Find(TutorialTargets.Menu.Missions.Path)!;
        Assert.Same(target, overlay.Target);
        Assert.NotNull(overlay.Pointing);
        Assert.True(overlay.Node.Active || target.GetInParents<UIWindow>()!.IsCovered);

        game.FollowGuide();
        Assert.True(game.Guide.IsGuide(UnitId));
        Assert.True(game.IsOpen<MissionView>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interrupted_unit_leaves_a_trace_only_if_it_is_not_forced(bool forced)
    {
        var unit = Unit(UnitId, GuideRequirement.FirstEnterGame, Say(AnyLine).First(GuideFunction.ObtainCustomer, 1));
        using var game = Playing(forced ? unit.Forced() : unit);
        Assert.True(game.Customers.CollectedNpc(1));

        game.Relaunch();

        Assert.Equal(!forced, game.Guide.IsGuide(UnitId));
        Assert.Equal(!forced, game.Customers.CollectedNpc(1));
    }

    [Fact]
    public void A_skipped_unit_counts_as_done_and_runs_nothing()
    {
        var unit = Unit(UnitId, GuideRequirement.EnteredLevel, Say(AnyLine).First(GuideFunction.ObtainCustomer, 1));
        using var game = Playing(unit.Unless(GuideSkip.RoomCheck, (int)RoomType.Entry));

        Assert.True(game.Guide.IsGuide(UnitId));
        Assert.False(game.IsOpen<GuideView>());
        Assert.False(game.Customers.CollectedNpc(1));
    }

    [Fact]
    public void The_host_talks_while_time_stands_still_and_the_camera_is_given_back()
    {
        var line = Say(AnyLine).First(GuideFunction.TimeScale, 0).Then(GuideFunction.TimeScale, 1);
        using var game = Playing(Unit(UnitId, GuideRequirement.FirstEnterGame, line));
        var camera = KelFrameworkEntry.Scene.WorldCamera!.Node.Get<CameraController>()!;
        Assert.False(camera.CanCtrl);

        game.Wait(4);
        Assert.Contains(Loc.Text(AnyLine), game.TextsOf<GuideView>());

        game.FollowGuide();
        Assert.True(camera.CanCtrl);
    }

    [Fact]
    public void The_spotlight_follows_its_target_through_a_resize()
    {
        using var game = Playing(Unit(UnitId, GuideRequirement.FirstEnterGame, Click(TutorialTargets.Menu.Calendar)));

        game.Resize(1200, 700);
        game.Step(3);

        var overlay = game.Window<GuideView>();
        Assert.InRange(Vector2.Distance(game.PointOf(overlay.Target!), game.PointOf(overlay.Pointing!)), 0, 1);
    }

    /// <summary>A press away from what the hand points at is held back, and the spotlight beats on the target.</summary>
    [Fact]
    public void A_press_that_the_lesson_holds_back_makes_the_spotlight_beat()
    {
        using var game = Playing(
            Unit(UnitId, GuideRequirement.FirstEnterGame, Open("MissionView", TutorialTargets.Menu.Missions))
        );
        var overlay = game.Window<GuideView>();
        game.WaitUntil(() => overlay.Pointing is not null);
        game.Wait(0.5);
        var light = (RectNode)overlay.Node.Subtree().First(node => node.Name == "Highlight");
        var still = light.WorldRect.Size;

        game.ClickAt(game.PointOf(game.Find<MainMenuView>(MainMenuView.RankButton)!));
        Assert.False(game.IsOpen<RankView>());
        Assert.True(overlay.Reminding);
        Assert.True(light.WorldRect.Width > still.X * 1.02f, "The spotlight does not swell.");
        game.Wait(1);
        Assert.False(overlay.Reminding);
        Assert.Equal(still, light.WorldRect.Size);

        // The press that the lesson asks for goes through, with no beat.
        game.ClickAt(game.PointOf(overlay.Pointing!));
        Assert.False(overlay.Reminding);
        game.WaitUntil(() => game.Guide.IsGuide(UnitId));
        Assert.True(game.IsOpen<MissionView>());
    }

    /// <summary>
    /// A unit due in the very step of a press waits for its release, so that the press is a click on what it was made
    /// on; the unit starts once the window that the click opened is closed. A forced unit does not wait, and comes in
    /// with a line: every unit of the tutorial begins with one.
    /// </summary>
    [Fact]
    public void A_press_made_as_a_lesson_becomes_due_is_not_lost()
    {
        using var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        var unit = Unit(UnitId, GuideRequirement.FirstEnterGame, Say(AnyLine));
        // Looked at in the second step from now: the step of the press that the next click makes.
        unit.tickRate = 2;
        game.Guide.GetDataTable<GameGuideDataTable>().Values.Add(unit.id, unit);
        var rank = game.PointOf(game.Find<MainMenuView>(MainMenuView.RankButton)!);
        game.Guide.Prepare();

        game.ClickAt(rank);

        Assert.True(game.IsOpen<RankView>(), "The press is lost.");
        Assert.False(game.IsOpen<GuideView>());
        game.Escape();
        game.Wait(1.5);
        Assert.Equal(UnitId, game.Guide.WorkingUnit?.guideInfo.id);
        Assert.True(game.IsOpen<GuideView>());

        NonEmpty.All(
            Tutorial.Units(),
            unit => Assert.True(unit.procedure[0].dialogueText > 0, $"Unit {unit.id} begins without a line.")
        );
    }

    public static TheoryData<string> Clicks => ["a click", "a double click"];

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_while_a_line_types_shows_it_whole_and_only_the_next_click_goes_on(string click)
    {
        const int NextLine = AnyLine + 1;
        using var game = Playing(Unit(UnitId, GuideRequirement.FirstEnterGame, Say(AnyLine), Say(NextLine)));
        var (overlay, line) = (game.Window<GuideView>(), Loc.Text(AnyLine));
        game.WaitUntil(() => game.TextsOf<GuideView>().Any(text => text.Length > 0 && line.StartsWith(text)));
        Assert.DoesNotContain(line, game.TextsOf<GuideView>());

        if (click == "a click")
            game.ClickAt(game.PointOf(overlay.Node));
        else
            game.DoubleClickAt(game.PointOf(overlay.Node));

        Assert.Equal(0, game.Guide.WorkingUnit!.step);
        Assert.Contains(line, game.TextsOf<GuideView>());
        game.WaitUntil(() => overlay.AwaitsTap);
        game.ClickAt(game.PointOf(overlay.Node));
        game.WaitUntil(() => game.Guide.WorkingUnit!.step == 1);
    }

    /// <summary>
    /// A mark in a corner of the light, such as a badge on a button's corner, pushes the corner out until its rounding
    /// leaves the mark whole: also a mark that reaches much further along one edge than along the other.
    /// </summary>
    [Fact]
    public void The_spotlight_grows_its_corners_round_any_mark_in_them()
    {
        const float Corner = 52,
            Round = 36;
        var light = new Rect(new Vector2(0, 0), new Vector2(400, 300));
        for (var across = -20f; across <= 60; across += 2.5f)
        for (var down = -20f; down <= 60; down += 2.5f)
        {
            // A mark whose top right corner stands this far in from the light's right and top edges.
            var mark = new Rect(new Vector2(300, 200), new Vector2(400 - across, 300 - down));
            var grown = GuideView.Cleared(light, [mark]);

            Assert.True(float.IsFinite(grown.Width) && float.IsFinite(grown.Height), $"A mark at {across}, {down}.");
            Assert.True(grown.Min == light.Min && grown.Max.X >= light.Max.X && grown.Max.Y >= light.Max.Y);
            var (a, b) = (Corner - (grown.Max.X - mark.Max.X), Corner - (grown.Max.Y - mark.Max.Y));
            Assert.True(a <= 0.01f || b <= 0.01f || a * a + b * b <= Round * Round + 0.5f, $"Cut at {across}, {down}.");
        }
    }

    private static GameRun Playing(GameGuideInfo unit)
    {
        var game = GameRun.From(Saves.BareResort);
        game.ClosePopUps();
        game.Guide.GetDataTable<GameGuideDataTable>().Values.Add(unit.id, unit);
        game.Guide.Prepare();
        game.Wait(0.5);
        return game;
    }
}
