namespace Lunor.Game.Tests;

/// <summary>The shipped tutorial, played by clicking where it points.</summary>
public sealed class TutorialTests
{
    /// <summary>In world units, of which the screen is 7.2 high: about a fiftieth of a pixel.</summary>
    private const float Hair = 1e-4f;

    /// <summary>Every step of the opening, as (unit, step).</summary>
    private static IEnumerable<(int Unit, int Step)> OpeningSteps =>
        Tutorial
            .Units()
            .Where(unit => unit.id <= Tutorial.Customers)
            .SelectMany(unit => unit.procedure.Select((_, step) => (unit.id, step)));

    [Fact]
    public void A_newcomer_is_led_from_an_empty_folder_to_all_nine_features()
    {
        using var game = GameRun.From(Saves.None);
        Assert.Empty(OpenFeatures(game));

        var start = game.Time.GetUtcNow();
        game.FollowGuideUntil(() => game.Resort.Revenue > 0);
        Assert.InRange((game.Time.GetUtcNow() - start).TotalSeconds, 0, 120);

        game.FollowGuideThrough(Tutorial.Customers);
        Assert.NotEqual("", game.Rooms.CasinoName);
        Assert.Equal(1, game.Missions.CurGroupFinishedMissionNumber());
        Assert.Equal([GuideFeature.Chip, GuideFeature.Missions, GuideFeature.Customers], OpenFeatures(game));

        game.Build(RoomType.Blackjack);
        game.FollowGuideThrough(Tutorial.SecondGuest);
        Assert.Equal([Tutorial.FirstCustomer, Tutorial.SecondCustomer], game.Customers.MarketingNpcs[..2]);

        game.WaitUntil(() => game.Guide.IsGuide(Tutorial.Members), atMostSeconds: 1800);
        game.FollowGuideThrough(Tutorial.Members);
        game.ReachRank(6);
        foreach (var unit in Tutorial.Units().Where(unit => unit.id >= Tutorial.Shop))
            game.FollowGuideThrough(unit.id);

        NonEmpty.All(Features(game), feature => Assert.True(feature.IsOpen, feature.Name));
        Assert.Equal(MediaStatus.Enroll, game.Service<MediaService>().Status);
        Assert.False(game.Manager<MediaMgr>().Pause);
    }

    [Fact]
    public void A_crash_at_any_step_of_the_opening_leaves_it_playable()
    {
        using var game = GameRun.From(Saves.None);
        foreach (var (unit, step) in OpeningSteps)
        {
            game.FollowGuideUntil(() => game.Guide.IsGuide(unit) || IsAt(game, unit, step));
            game.Kill();
            game.Launch();
        }
        game.FollowGuideThrough(Tutorial.Customers);

        Assert.Equal([GuideFeature.Chip, GuideFeature.Missions, GuideFeature.Customers], OpenFeatures(game));
        Assert.Equal(2, game.Rooms.GetRoomUnitLevel((int)RoomType.Slot, 601));
        game.WaitUntil(() => game.Resort.Revenue > 0, atMostSeconds: 90);
    }

    [Fact]
    public void A_crash_in_any_later_lesson_still_opens_its_feature()
    {
        using var game = GameRun.From(Saves.AfterOpening);
        game.ReachRank(6);
        game.Build(RoomType.Blackjack);
        foreach (var unit in Tutorial.Units().Where(unit => unit.id is Tutorial.SecondGuest or >= Tutorial.Shop))
        {
            game.FollowGuideUntil(() => game.Guide.IsGuide(unit.id) || IsAt(game, unit.id, unit.procedure.Length - 1));
            game.Kill();
            game.Launch();
            game.FollowGuideThrough(unit.id);
        }

        NonEmpty.All(Features(game), feature => Assert.True(feature.IsOpen, feature.Name));
        Assert.True(game.Customers.IsNpcMarketing(Tutorial.SecondCustomer));
        Assert.Equal(MediaStatus.Enroll, game.Service<MediaService>().Status);
    }

    [Fact]
    public void The_second_guest_is_invited_also_by_a_player_who_has_opened_the_slot_already()
    {
        using var game = GameRun.From(Saves.AfterOpening);
        game.Customers.UnlockMarketingSlot(1);
        game.Build(RoomType.Blackjack);

        game.FollowGuideThrough(Tutorial.SecondGuest);

        Assert.Equal([Tutorial.FirstCustomer, Tutorial.SecondCustomer, -1], game.Customers.MarketingNpcs[..3]);
    }

    /// <summary>
    /// A chest reached through the guests may bring the second guest before his casino is built: then she does not
    /// greet him as a newcomer, and he is invited all the same.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_second_guest_lesson_speaks_of_him_as_the_player_has_him(bool held)
    {
        using var game = GameRun.From(Saves.AfterOpening);
        if (held)
            game.Customers.BonusNpc(Tutorial.SecondCustomer, 1, "", "");
        game.Build(RoomType.Blackjack);
        var lines = Tutorial
            .Units()
            .Single(unit => unit.id == Tutorial.SecondGuest)
            .procedure.Select(step => step.dialogueText)
            .Where(text => text > 0)
            .ToList();
        var notForHim = held ? lines[0] : Tutorial.SecondGuestHeld;

        List<int> said = [];
        game.FollowGuideUntil(() =>
        {
            if (
                game.Guide.WorkingUnit is { guideInfo.id: Tutorial.SecondGuest } unit
                && game.Window<GuideView>().AwaitsTap
                && unit.guideInfo.procedure[unit.step].dialogueText is > 0 and var line
                && said.LastOrDefault() != line
            )
                said.Add(line);
            return game.Guide.IsGuide(Tutorial.SecondGuest)
                && game.Guide.WorkingUnit?.guideInfo.id != Tutorial.SecondGuest;
        });

        Assert.Equal(lines.Where(line => line != notForHim), said);
        Assert.Equal([Tutorial.FirstCustomer, Tutorial.SecondCustomer], game.Customers.MarketingNpcs[..2]);
        // The lesson gives his card either way: to a player who has him, as a spare toward his next star.
        Assert.Equal(held ? 1 : 0, game.Customers.GetData(Tutorial.SecondCustomer)!.Count);
    }

    /// <summary>The lessons whose last line asks for a press, with what is to be pressed.</summary>
    public static TheoryData<int, string> AskingLessons =>
        new()
        {
            { Tutorial.Missions, TutorialTargets.MissionPage.FirstGo.Path },
            { Tutorial.Members, TutorialTargets.Room(RoomType.Membership).Path },
            { Tutorial.FirstContest, TutorialTargets.Contest.FirstMedia.Path },
        };

    [Theory]
    [MemberData(nameof(AskingLessons))]
    public void A_line_that_asks_for_a_press_leaves_the_hand_on_it_until_it_is_pressed(int lesson, string press)
    {
        using var game = GameRun.From(lesson == Tutorial.Missions ? Saves.None : Saves.AfterOpening);
        if (lesson == Tutorial.Members)
        {
            game.Build(RoomType.Blackjack);
            game.FollowGuide();
            game.WaitUntil(() => game.Guide.IsGuide(lesson), atMostSeconds: 1800);
        }
        else if (lesson != Tutorial.Missions)
        {
            // A second follower of the press opens its contests, and with them the contest's lesson.
            game.Collect(Tutorial.SecondCustomer);
            game.ReachRank(3);
        }
        bool Asking() =>
            game.Guide.WorkingUnit is { } unit
            && unit.guideInfo.id == lesson
            && unit.guideInfo.procedure[unit.step] is { dialogueText: > 0 } line
            && line.hintTarget == press;
        game.FollowGuideUntil(() => Asking() && game.Window<GuideView>().AwaitsTap);

        // Clicked through as fast as the line allows: the first click shows it whole, the next takes it away. Later
        // clicks away from the target change nothing.
        var overlay = game.Window<GuideView>();
        var aside = game.PointOf(overlay.Node) * new Vector2(0.2f, 1.8f);
        while (Asking())
        {
            game.ClickAt(aside);
            game.Wait(0.5);
        }
        game.Wait(5);
        game.ClickAt(aside);
        game.Wait(1);

        var target = Scenes.Find(press);
        Assert.NotNull(target);
        Assert.True(game.IsOpen<GuideView>(), "The lesson ends with its line.");
        Assert.Same(target, overlay.Target);
        Assert.NotNull(overlay.Pointing);
        Assert.True(overlay.Node.Subtree().First(node => node.Name == "hand").ActiveInScene);

        game.ClickAt(game.PointOf(overlay.Pointing));
        game.FollowGuideThrough(lesson);
    }

    /// <summary>
    /// The chests can be reached through the guests before the shop opens: with the free draw spent there, she says
    /// nothing of a free chest and lights none.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_shop_lesson_speaks_of_the_free_chest_only_while_it_is_there(bool spent)
    {
        using var game = GameRun.From(Saves.AfterOpening);
        if (spent)
            game.Service<ChestService>().ChestDraw(Chests.Common, ChestOpenMode.Free);
        game.ReachRank(2);
        var freeLine = Tutorial.Units().Single(unit => unit.id == Tutorial.Shop).procedure[^1];

        var (said, lit) = (new HashSet<int>(), new HashSet<string>());
        game.FollowGuideUntil(() =>
        {
            if (game.Guide.WorkingUnit is { guideInfo.id: Tutorial.Shop } unit && game.IsOpen<GuideView>())
            {
                var overlay = KelFrameworkEntry.UI.GetWindow<GuideView>()!;
                if (overlay.AwaitsTap)
                    said.Add(unit.guideInfo.procedure[unit.step].dialogueText);
                if (overlay.Target is { } target)
                    lit.Add(target.Path);
            }
            return game.Guide.IsGuide(Tutorial.Shop) && game.Guide.WorkingUnit?.guideInfo.id != Tutorial.Shop;
        });

        Assert.Equal(!spent, said.Contains(freeLine.dialogueText));
        Assert.Equal(!spent, lit.Any(path => path.EndsWith($"Chest{Chests.Common}", StringComparison.Ordinal)));
        Assert.True(game.Service<ShopService>().Active);
    }

    /// <summary>While she waits for the first bet there is no line to tap: a press shows what she is watching.</summary>
    [Fact]
    public void A_press_while_the_host_waits_for_the_first_bet_makes_the_lit_room_beat()
    {
        using var game = GameRun.From(Saves.None);
        bool Waiting() =>
            game.Guide.WorkingUnit is { guideInfo.id: Tutorial.FirstGuest } unit
            && unit.guideInfo.procedure[unit.step].forwardEvent == GuideForward.CasinoRevenue;
        game.FollowGuideUntil(Waiting);
        // The camera comes round to the machines first.
        game.Wait(1);
        var overlay = game.Window<GuideView>();

        game.ClickAt(game.PointOf(overlay.Node) * new Vector2(0.3f, 0.4f));

        Assert.True(Waiting(), "The wait is over before the press.");
        Assert.True(overlay.Reminding);
        game.FollowGuideThrough(Tutorial.FirstGuest);
    }

    [Fact]
    public void The_spotlights_of_the_opening_cut_no_words_the_hand_covers_none_and_both_stay_in_the_window()
    {
        using var game = GameRun.From(Saves.None);
        HashSet<(int, int)> seen = [];
        game.FollowGuideUntil(() =>
        {
            if (
                game.Guide.WorkingUnit is { } unit
                && KelFrameworkEntry.UI.GetWindow<GuideView>() is { Pointing: not null, Target: { } target } overlay
                && target.GetInParents<UICanvas>() is not null
                && seen.Add((unit.guideInfo.id, unit.step))
            )
                CheckSpotlight(game, overlay, $"step {unit.step} of unit {unit.guideInfo.id}");
            return game.Guide.IsGuide(Tutorial.Customers);
        });
        Assert.InRange(seen.Count, 10, 100);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_host_and_her_box_leave_the_spotlight_and_the_buttons_of_the_dialog_in_view(int width, int height)
    {
        using var game = GameRun.From(Saves.None, new() { Window = (width, height) });
        HashSet<(int, int)> seen = [];
        bool Check()
        {
            if (
                game.Guide.WorkingUnit is { } unit
                && KelFrameworkEntry.UI.GetWindow<GuideView>() is { AwaitsTap: true } overlay
                && seen.Add((unit.guideInfo.id, unit.step))
            )
                CheckSpeaking(game, overlay, unit, $"step {unit.step} of unit {unit.guideInfo.id}");
            return false;
        }

        game.FollowGuideUntil(() => Check() || game.Guide.IsGuide(Tutorial.Customers));
        game.Build(RoomType.Blackjack);
        game.FollowGuideUntil(() => Check() || game.Guide.IsGuide(Tutorial.SecondGuest));
        game.ReachRank(6);
        foreach (var later in Tutorial.Units().Where(unit => unit.id >= Tutorial.Shop))
            game.FollowGuideUntil(() => Check() || game.Guide.IsGuide(later.id));
        Assert.InRange(seen.Count, 20, 100);
    }

    private static void CheckSpeaking(GameRun game, GuideView overlay, GameGuideService.GuideUnit unit, string where)
    {
        // The box slides in, and steps aside once a target that pops in stands still.
        game.Wait(1.2);
        var speaking = overlay.Speaking().ToList();
        Assert.NotEmpty(speaking);
        // A spotlight in the world is wider than what it lights; on the interface it is the target itself.
        var lit =
            overlay.Target is RectNode target && target.GetInParents<UICanvas>() is not null
                ? new[] { ("the spotlit target", target.WorldRect) }
                : [];
        var dialog = KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window =>
            window is { IsModal: true, IsCovered: false, RemoveDirty: false } and not GuideView
        );
        // A line that lights nothing speaks of what the next step lights, such as a button that it announces; on a
        // dialog too short for both, the dialog's words win over it.
        if (
            lit is []
            && GuideMgr.SpokenOf(unit.guideInfo, unit.step) is not "" and var path
            && Scenes.Find(path) is RectNode { ActiveInScene: true } ahead
            && ahead.GetInParents<UICanvas>() is not null
            && (dialog is null || !ahead.IsWithin(dialog.Node))
        )
            lit = [("what the line speaks of", ahead.WorldRect)];
        var buttons = dialog is null
            ? []
            : Words(overlay)
                .Where(word => word.Item3.IsWithin(dialog.Node) && word.Item3.GetInParents<Button>() is not null)
                .Select(word => ($"\"{word.Item1}\"", word.Item2));
        // With no dialog in front there is room for all of these: a room lit in the world to the edge of its light, a
        // notice that has just come up, and the resort's rank badge and name, unless what she speaks of lies low and
        // sends her to the top.
        List<(string, Rect)> map = [];
        if (dialog is null)
        {
            if (overlay.Target is { } shown && shown.GetInParents<UICanvas>() is null)
                map.Add(("the lit room", Part(overlay, "Highlight")));
            map.AddRange(
                Words(overlay)
                    .Where(word => word.Item3.GetInParents<ToastView>() is not null)
                    .Select(word => ($"the notice \"{word.Item1}\"", word.Item2))
            );
            // A notice is its banner whole, with its icon.
            map.AddRange(
                KelFrameworkEntry
                    .UI.OpenWindows.OfType<ToastView>()
                    .SelectMany(toast => toast.Node.Subtree())
                    .Where(node => node is RectNode { Name: ToastView.BannerName, ActiveInScene: true })
                    .Select(node => ("a notice's banner", ((RectNode)node).WorldRect))
            );
            // The buttons on the docks show whole, their pictures as well as their names; edges that meet to within the
            // rounding of a float do not overlap.
            string[] docked =
            [
                Kit.ShopDockButtonName,
                MainMenuView.EmployeeButton,
                MainMenuView.MissionButton,
                MainMenuView.MediaButton,
                MainMenuView.StatsButton,
            ];
            foreach (var name in docked)
                if (game.Find<MainMenuView>(name) is RectNode { ActiveInScene: true } button)
                    map.Add(
                        (
                            $"the dock's button {name}",
                            Rect.Around(button.WorldRect.Center, button.WorldRect.Size - new Vector2(Hair))
                        )
                    );
            // A counter that the line names by what it counts, such as the chip pot for "Chips turn into cash", shows
            // whole, its icon as well as its number.
            var line = unit.guideInfo.procedure[unit.step].dialogueText;
            map.AddRange(
                GuideView
                    .CountersNamed(line > 0 ? Loc.Text(line) : "")
                    .Select(counter => ($"the counter {counter.Name}, which the line names", counter.WorldRect))
            );
            var low = lit.Any(each => each.Item2.Center.Y < overlay.RectNode.WorldRect.Center.Y);
            if (!low && game.Find<MainMenuView>(MainMenuView.Standing) is RectNode { ActiveInScene: true } standing)
                map.Add(("the rank badge and name", standing.WorldRect));
        }
        foreach (var (what, area) in lit.Concat(buttons).Concat(map))
            Assert.True(
                speaking.TrueForAll(part => part.Intersect(area).IsEmpty),
                $"The host covers {what} at {where}."
            );
    }

    private static void CheckSpotlight(GameRun game, GuideView overlay, string where)
    {
        // A window that pops in moves its target for a moment.
        var target = (RectNode)overlay.Target!;
        for (var (step, at) = (0, default(Rect)); step < 20 && target.WorldRect != at; step++)
        {
            at = target.WorldRect;
            game.Wait(0.1);
        }
        game.Wait(0.3);
        var screen = overlay.RectNode.WorldRect;
        var light = Part(overlay, "Highlight");
        // The hand's picture has empty corners; what shows of it lies in the middle.
        var hand = Part(overlay, "hand");
        hand = Rect.Around(hand.Center, hand.Size * 0.5f);
        Assert.True(light.Intersect(screen) == light, $"The spotlight of {where} is cut by the window's edge.");
        Assert.True(hand.Intersect(screen) == hand, $"The hand of {where} leaves the window.");

        foreach (var (text, ink, label) in Words(overlay))
        {
            // The words on the target itself, or under it, are not the spotlight's to mind; but a badge beside the
            // target that reaches over its edge is lit whole.
            var on = ink.Intersect(target.WorldRect);
            var badge = !on.IsEmpty && on != ink && label.IsWithin(target.Parent!);
            // Edges that meet to within the rounding of a float, far below a pixel, neither cut nor overlap.
            var inked = Rect.Around(ink.Center, ink.Size - new Vector2(Hair));
            var cut = (on.IsEmpty || badge) && !inked.Intersect(light).IsEmpty && inked.Intersect(light) != inked;
            Assert.False(cut, $"The spotlight of {where} cuts \"{text}\".");
            Assert.True(ink.Intersect(hand).IsEmpty, $"The hand of {where} covers \"{text}\".");
        }

        // What is drawn on the target shows whole inside the rim, but for the face that it is drawn on.
        var unit = light.Width / ((RectNode)overlay.Node.Subtree().First(node => node.Name == "Highlight")).Size.X;
        var face = Rect.Around(target.WorldRect.Center, target.WorldRect.Size - new Vector2(unit));
        var marks = Letters
            .Pictures(target)
            .Where(picture => face.Intersect(picture) != face)
            .Concat(Letters.Shown(target).Select(Letters.Of));
        // Against the window's edge the light cannot reach round what the target shows.
        var reach = Rect.Around(screen.Center, screen.Size - new Vector2(2 * 30 * unit));
        foreach (var mark in marks.Where(mark => reach.Intersect(mark) == mark))
            Assert.True(
                ClearOfRim(light, unit, mark),
                $"The rim of the spotlight of {where} cuts a picture at {mark}."
            );
    }

    /// <summary>
    /// The rim is drawn 16 units wide inside the light's edge, and rounds each corner about a point 52 units in from
    /// both of its edges, 36 units away.
    /// </summary>
    private static bool ClearOfRim(Rect light, float unit, Rect mark)
    {
        var inner = Rect.Around(light.Center, light.Size - new Vector2(2 * 16 * unit));
        if (inner.Intersect(mark) != mark)
            return false;
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
        {
            var centre = light.Center + corner * (light.Size / 2 - new Vector2(52 * unit));
            var far = new Vector2(corner.X < 0 ? mark.Min.X : mark.Max.X, corner.Y < 0 ? mark.Min.Y : mark.Max.Y);
            var beyond = (far - centre) * corner;
            if (beyond is { X: > 0, Y: > 0 } && beyond.Length() > 36 * unit)
                return false;
        }
        return true;
    }

    private static Rect Part(GuideView overlay, string name) =>
        ((RectNode)overlay.Node.Subtree().First(node => node.Name == name)).WorldRect;

    /// <summary>The texts of the windows in view, each with the box that its letters take.</summary>
    private static IEnumerable<(string, Rect, Node)> Words(GuideView overlay) =>
        KelFrameworkEntry
            .UI.OpenWindows.Where(window => window != overlay && !window.IsCovered)
            .SelectMany(window => Letters.Shown(window.Node))
            .Select(label => (label.Text, Letters.Of(label), label.Node))
            .Where(word => !word.Item2.IsEmpty);

    private static bool IsAt(GameRun game, int unit, int step) =>
        game.Guide.WorkingUnit is { } working && working.guideInfo.id == unit && working.step >= step;

    private static string[] OpenFeatures(GameRun game) =>
        [.. Features(game).Where(feature => feature.IsOpen).Select(feature => feature.Name)];

    private static (string Name, bool IsOpen)[] Features(GameRun game) =>
        [
            (GuideFeature.Chip, game.Service<PlayerPreferencesService>().ActiveChip),
            (GuideFeature.Missions, !game.Missions.Locked),
            (GuideFeature.Customers, game.Customers.Active),
            (GuideFeature.Shop, game.Service<ShopService>().Active),
            (GuideFeature.Calendar, game.Service<DailyRewardService>().Active),
            (GuideFeature.Media, game.Service<MediaService>().Active),
            (GuideFeature.Fund, game.Service<FundService>().Active),
            (GuideFeature.Tournament, game.Service<DungeonService>().Status != DungeonStatus.Locked),
            (GuideFeature.DoubleMember, game.Service<DoubleMemberService>().IsActive),
        ];
}
