/*
 * Checks that ad revenue tiers stored by one config bridge are found by the next, even after an
 * unreadable update, and are used only once the region is known.
 */
namespace Lunor.Game.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Revenue must be strictly above a limit. For DE, 5.01 passes the 5 at index 1, while 5 itself
    /// passes only the 1 at index 2. 0.5 fails all of the first usable row but passes the 0.2 at
    /// index 0 of the next, and 0.1 passes none, giving -1.
    /// </summary>
    [Theory]
    [InlineData(5.01f, 1)]
    [InlineData(5f, 2)]
    [InlineData(0.5f, 0)]
    [InlineData(0.1f, -1)]
    public void The_stored_tiers_outlast_a_broken_update_and_count_once_the_region_is_known(float revenue, int tier)
    {
        using var bench = new BridgeBench();
        var first = bench.Add<AndroidRemoteConfig>();
        bench.Answer(
            "OnUpdateConfig",
            """[{"reg":"US","ad":[0]},{"reg":"DE"},{"reg":"DE","ad":[10,5,1]},{"reg":"DE","ad":[0.2]}]"""
        );
        bench.Answer("OnUpdateConfig", "[{");
        // The first bridge is removed, so the second can know the tiers only from storage.
        first.Node.DestroyNow();

        var config = bench.Add<AndroidRemoteConfig>();
        config.Init();
        Assert.Equal(-1, config.QueryAdIndex(revenue));

        bench.Answer("OnUpdateRegion", "DE");
        Assert.Equal(tier, config.QueryAdIndex(revenue));
    }
}
