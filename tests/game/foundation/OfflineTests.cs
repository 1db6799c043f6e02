/*
 * Checks what the resort pays for time spent away, whether the game was minimised or closed. Short
 * absences are paid at once, longer ones open a window that waits for an answer, and still longer
 * ones also restart the map. The expected sums follow from 50 cash a minute, so ten minutes give
 * 500. Upper bounds lie slightly higher to allow for income while the game runs.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Game.Tests;

public sealed class OfflineTests : IDisposable
{
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    // Nothing is built, so the resort earns its floor of 100 a minute, and half of that while the player is away.
    private static readonly Saves EmptyVault = Saves.BareResort.Then(game =>
    {
        game.Service<OfflineService>().ActiveService();
        game.Wallet.ConsumeResource(Cash, game.Balance(Cash), ResourceTrackData.None);
        game.Service<OfflineService>().SyncTime();
    });

    private readonly GameRun _game = GameRun.From(EmptyVault);

    /// <summary>
    /// The launch may already have earned a little, so the vault is emptied again to let the tests
    /// count from 0.
    /// </summary>
    public OfflineTests() => _game.Wallet.ConsumeResource(Cash, _game.Balance(Cash), ResourceTrackData.None);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, 0, false)]
    [InlineData(6, 5, false)]
    [InlineData(120, 100, false)]
    [InlineData(180, 0, true)]
    public void A_short_absence_pays_silently_and_a_long_one_asks(int seconds, int cash, bool asks)
    {
        var scene = _game.Manager<OfflineMgr>();
        _game.Minimise(TimeSpan.FromSeconds(seconds));

        Assert.Equal((cash, asks), (_game.Balance(Cash), _game.IsOpen<OfflineView>()));
        // The same manager means that the map was not loaded again, even when the window opened.
        Assert.Same(scene, _game.Manager<OfflineMgr>());
    }

    [Fact]
    public void A_long_pause_restarts_the_map_and_its_earnings_wait_until_they_are_collected_once()
    {
        var scene = _game.Manager<OfflineMgr>();
        _game.Minimise(TenMinutes);
        // After ten minutes there is a new manager, so the map has been restarted.
        Assert.NotSame(scene, _game.Manager<OfflineMgr>());

        _game.Window<OfflineView>();
        // Neither the escape key nor a click beside the window may close it, or the earnings would
        // be lost or paid unasked.
        _game.Escape();
        _game.ClickAt(new Vector2(4, 4));
        Assert.True(_game.IsOpen<OfflineView>());

        _game.Relaunch(TenMinutes);
        _game.DoubleClickAt(_game.PointOf(_game.Find<OfflineView>(OfflineView.ContinueButton)!));
        // Two absences of ten minutes add up to 1000. The double click must not pay twice, which
        // would give 2000.
        Assert.InRange(_game.Balance(Cash), 1000, 1015);
        Assert.Equal(0, _game.Service<OfflineService>().OfflineTime);
    }

    [Fact]
    public void A_pause_behind_the_loading_screen_does_not_wipe_the_absence()
    {
        _game.Quit();
        _game.Time.Advance(TenMinutes);
        _game.Boot();
        // Stops in the short time when the map's manager exists but the loading screen is still
        // up, which the IsOnMap check confirms.
        _game.WaitUntil(() => _game.Scene == "Map1" && _game.Manager<OfflineMgr>() is not null);
        _game.Step(10);
        Assert.False(_game.IsOnMap);
        _game.Minimise(TimeSpan.FromSeconds(1));

        _game.Click<OfflineView>(OfflineView.ContinueButton);
        // The pause of one second must not replace the ten minutes; on its own it would have paid
        // nothing.
        Assert.InRange(_game.Balance(Cash), 500, 510);
    }

    [Fact]
    public void A_video_adds_a_capsule_unless_it_is_skipped()
    {
        _game.Relaunch(TenMinutes);
        _game.Click<OfflineView>(OfflineView.VideoButton);
        _game.SkipVideo();
        // A skipped video pays nothing and leaves the window open for another try.
        Assert.Equal((0, 0), (_game.Balance(Cash), _game.Balance(CashTime)));

        _game.Click<OfflineView>(OfflineView.VideoButton);
        _game.WatchVideo();
        Assert.InRange(_game.Balance(Cash), 500, 510);
        Assert.Equal((1, false), (_game.Balance(CashTime), _game.IsOpen<OfflineView>()));
    }

    [Fact]
    public void Forty_gems_add_three_capsules_and_fewer_add_nothing()
    {
        _game.Give(Gem, 39);
        _game.Relaunch(TenMinutes);
        _game.Click<OfflineView>(OfflineView.GemButton);
        _game.Window<GemLackView>().Close();
        // One gem short: nothing is spent, and the earnings stay uncollected.
        Assert.Equal((39, 0), (_game.Balance(Gem), _game.Balance(Cash)));

        _game.Give(Gem, 1);
        _game.Click<OfflineView>(OfflineView.GemButton);
        Assert.Equal((0, 3), (_game.Balance(Gem), _game.Balance(CashTime)));
    }
}
