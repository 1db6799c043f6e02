/*
 * Checks that a first launch stops at the privacy question, that a later one does not, and which
 * consent values are reported. Two tests click through the question on an empty save. The third
 * starts again with ConsentService in place of the privacy library, which supplies a region and a
 * form status and keeps the reported values.
 */
namespace Lunor.Game.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void The_first_launch_waits_for_consent_and_later_ones_do_not_ask()
    {
        using var game = GameRun.AtLaunch(Saves.None);
        // Fifteen seconds without an answer must not lead to the map, so the game waits for the
        // player and not for a timeout.
        game.Wait(15);
        Assert.False(game.IsOnMap);

        game.Click(PrivacyPolicyView.PrivacyButton);
        game.Click(NoticeCard.OkButton);
        game.WaitForMap();
        Assert.Contains("adjustDMA False True True", LocalJournal.Entries.Select(entry => entry.ToString()));

        game.Quit();
        game.Boot();
        game.WaitUntil(() => game.IsOnMap);
        Assert.False(game.ShowsCard<PrivacyPolicyView>());
    }

    [Fact]
    public void The_back_key_puts_away_the_policy_and_the_terms_but_never_the_question()
    {
        using var game = GameRun.AtLaunch(Saves.None);
        game.WaitUntil(game.ShowsCard<PrivacyPolicyView>, 15);
        // Both links open the same kind of card, so the first must be gone before the second is
        // tried, or the wait would be met by the old one.
        foreach (var link in new[] { PrivacyPolicyView.PrivacyButton, PrivacyPolicyView.TermButton })
        {
            game.Click(link);
            game.WaitUntil(game.ShowsCard<NoticeCard>);
            game.Escape();
            game.WaitUntil(() => !game.ShowsCard<NoticeCard>(), 1);
        }

        // With no card on top, the key reaches the question itself, which has to stay.
        game.Escape();
        game.Wait(1);
        Assert.True(game.ShowsCard<PrivacyPolicyView>());
    }

    /// <summary>
    /// With region 1, status 3 reports three times True, 2 turns the second value False and 1 the
    /// first. Status 0 or region -1 reports nothing, so Report stays null.
    /// </summary>
    [Theory]
    [InlineData(1, 3, "True True True")]
    [InlineData(1, 2, "True False True")]
    [InlineData(1, 1, "False True True")]
    [InlineData(1, 0, null)]
    [InlineData(-1, 3, null)]
    public void The_region_and_the_forms_outcome_decide_what_is_reported(int geo, int status, string? report)
    {
        var service = new ConsentService(geo, status);
        using var game = GameRun.AtLaunch(Saves.BareResort);
        // The game is stopped and booted again so that the service is already installed when the
        // start-up asks for consent.
        game.Kill();
        game.Boot(() => NativeBridge.Install(NativeBridge.Privacy, service));
        game.WaitUntil(() => game.IsOnMap);

        Assert.Equal(report, service.Report);
    }

    private sealed class ConsentService(int geo, int status) : INativeObject
    {
        public string? Report { get; private set; }

        public object? Call(string method, params object[] args)
        {
            if (method == "adjustDMA")
                Report = string.Join(' ', args);
            // Any method but getGeo gets the status as its reply, adjustDMA included.
            return method == "getGeo" ? geo : status;
        }
    }
}
