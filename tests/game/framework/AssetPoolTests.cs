/*
 * Checks the asset pool and the loading of assets by address. One test drives a pool by hand, so
 * that the clock alone decides what goes. The other loads through a block, which needs the running
 * game to finish.
 */
namespace Lunor.Game.Tests;

public sealed class AssetPoolTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_pass_releases_the_oldest_unused_down_to_capacity_and_later_all_that_expired()
    {
        var pool = new AssetPool(autoReleaseInterval: 10, capacity: 4, expireTime: 10);
        var keys = Enumerable.Range(0, 6).Select(i => new AssetKey(typeof(string), $"asset{i}")).ToList();
        foreach (var key in keys)
        {
            pool.Register(new(key, "asset"));
            pool.Spawn<string>(key);
        }
        foreach (var key in keys.Skip(1))
        {
            pool.DesSpawn(key);
            _game.Time.Advance(TimeSpan.FromSeconds(1));
        }
        // Kept though asset1 has been idle longest; asset0 stays too, as it was never given back.
        pool.SetLocked(keys[1], true);

        pool.Update(10);
        // Six assets are two over the capacity of four, so the two idle longest that may go,
        // asset2 and asset3, are released.
        Assert.Equal([true, true, false, false, true, true], keys.Select(pool.HasAssetInfo));
        _game.Time.Advance(TimeSpan.FromSeconds(10));
        pool.Update(10);
        // Four fit the capacity, yet asset4 and asset5 have now been idle 12 and 11 seconds, past
        // the limit of ten.
        Assert.Equal([true, true, false, false, false, false], keys.Select(pool.HasAssetInfo));
    }

    [Fact]
    public void Loads_of_one_address_share_the_asset_and_a_missing_one_is_logged()
    {
        var block = AssetBlock.CreateAssetBlock();
        _game.ExpectError("Asset loading failure assetPath : nowhere");

        var loads = Task.WhenAll(
            block.LoadAssetAsync<Sprite>("lady"),
            block.LoadAssetAsync<Sprite>("lady"),
            block.LoadAssetAsync<Sprite>("nowhere")
        );
        _game.WaitUntil(() => loads.IsCompleted);

        Assert.Equal([Kit.Sprite("lady"), Kit.Sprite("lady"), null], Results(loads));
        Assert.Single(_game.Logged, line => line.Contains("nowhere"));

        static Sprite?[] Results(Task<Sprite?[]> finished) => finished.Result;
    }
}
