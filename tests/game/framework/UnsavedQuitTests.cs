namespace Lunor.Game.Tests;

/// <summary>The question that a quit asks while some progress cannot be saved.</summary>
public sealed class UnsavedQuitTests
{
    [Fact]
    public void During_a_lesson_the_question_stands_in_front_takes_its_clicks_and_hears_a_second_quit()
    {
        using var game = InFirstLessonOnAFullDisk(out _);

        // Over the host and her box: staying leaves the lesson where it was.
        App.Quit();
        var unit = (game.Guide.WorkingUnit!.guideInfo.id, game.Guide.WorkingUnit.step);
        AssertInFront(game);
        game.Click<ExitDialog>(ExitDialog.CancelButton);
        game.WaitUntil(() => !game.IsOpen<ExitDialog>());
        Assert.Equal(unit, (game.Guide.WorkingUnit!.guideInfo.id, game.Guide.WorkingUnit.step));
        Assert.False(App.Current.QuitRequested);

        // A window that the lesson opens later comes up behind it, and a second quit brings it no harm.
        game.FollowGuideUntil(() => game.IsOpen<NameChangeView>());
        App.Quit();
        AssertInFront(game);
        NameChangeView.ShowView();
        game.Step(10);
        App.Quit();
        AssertInFront(game);
        Assert.Single(game.OpenWindows, name => name == nameof(ExitDialog));

        game.Click<ExitDialog>(ExitDialog.ConfirmButton);
        Assert.True(App.Current.QuitRequested);
    }

    [Fact]
    public void Once_the_saves_land_the_quit_that_was_asked_goes_on_and_a_question_not_asked_turns_plain()
    {
        using var game = InFirstLessonOnAFullDisk(out var files);

        // The back key asks whether to quit; when the saves land, it no longer says that anything would be lost.
        ExitDialog.ShowView();
        game.Step(30);
        Assert.Contains("Quit Anyway", game.TextsOf<ExitDialog>());
        files.Fault = DiskFault.None;
        game.WaitUntil(() => Saving.Trouble == SavingTrouble.None, atMostSeconds: Saving.RetrySeconds + 1);
        game.Step();
        Assert.Equal(
            [
                "Your progress is saved, and your staff keep earning while you are away.",
                "Quit",
                "Stay",
                "Leave the Resort?",
            ],
            game.TextsOf<ExitDialog>()
        );
        Assert.False(App.Current.QuitRequested);
        game.Click<ExitDialog>(ExitDialog.CancelButton);
        game.WaitUntil(() => !game.IsOpen<ExitDialog>());

        // A quit that was asked waits for the saves, and is carried out when they land.
        files.Fault = DiskFault.Full;
        Preferences.SetText("asked", "yes");
        game.Step();
        App.Quit();
        game.Wait(2 * Saving.RetrySeconds);
        Assert.Contains("Quit Anyway", game.TextsOf<ExitDialog>());
        Assert.False(App.Current.QuitRequested);
        files.Fault = DiskFault.None;
        game.WaitUntil(() => App.Current.QuitRequested, atMostSeconds: Saving.RetrySeconds + 1);
        game.Quit();
        game.Launch();
        Assert.Equal("yes", Preferences.GetText("asked"));
    }

    [Fact]
    public void Over_a_card_the_question_takes_its_clicks_and_the_card_takes_them_again_after()
    {
        using var game = FailingFiles.HoldingAChange(out _);
        game.Step();
        game.Manager<AdMgr>().ShowRewardVideo(_ => { }, "test");
        game.Step(30);

        App.Quit();
        AssertInFront(game);
        game.Click<ExitDialog>(ExitDialog.CancelButton);
        game.WaitUntil(() => !game.IsOpen<ExitDialog>());
        game.SkipVideo();
        Assert.False(game.ShowsCard<VideoCard>());
    }

    [Fact]
    public void A_quit_under_the_launch_screen_waits_for_it_to_lift_and_the_terms_can_still_be_agreed_to()
    {
        var files = new FailingFiles();
        using var game = GameRun.AtLaunch(Saves.None, new() { Files = files });
        game.ExpectError("could not be saved");
        files.Fault = DiskFault.Full;
        game.WaitUntil(game.ShowsCard<PrivacyPolicyView>);

        App.Quit();
        game.WaitForMap();
        AssertInFront(game);
        Assert.False(App.Current.QuitRequested);
        game.Click<ExitDialog>(ExitDialog.ConfirmButton);
        Assert.True(App.Current.QuitRequested);
    }

    /// <summary>A first launch on a full disk: the lesson holds its own changes back, but the launch's cannot be written.</summary>
    private static GameRun InFirstLessonOnAFullDisk(out FailingFiles files)
    {
        files = new FailingFiles();
        var game = GameRun.AtLaunch(Saves.None, new() { Files = files });
        game.ExpectError("could not be saved");
        files.Fault = DiskFault.Full;
        game.WaitForMap();
        game.WaitUntil(() => game.Guide.WorkingUnit is not null && game.IsOpen<GuideView>());
        return game;
    }

    private static void AssertInFront(GameRun game)
    {
        game.Step(30);
        Assert.Equal(nameof(ExitDialog), game.OpenWindows.First());
        Assert.Contains("Not Saved Yet", game.TextsOf<ExitDialog>());
        foreach (var button in new[] { ExitDialog.ConfirmButton, ExitDialog.CancelButton })
            Assert.True(game.CanReach(game.Find<ExitDialog>(button)!), button);
    }
}
