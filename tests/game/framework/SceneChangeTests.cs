/*
 * Checks what a scene change replaces and when it is refused. Each test starts from a launched
 * resort, requests a change and waits for the map, then compares the room service with the one
 * held before: a new instance means that the change took place.
 */
namespace Lunor.Game.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly GameRun _game = GameRun.From(Saves.BareResort);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_replaces_services_and_windows_and_a_second_request_meanwhile_is_ignored()
    {
        var rooms = _game.Rooms;
        OptionView.ShowView();

        KelFrameworkEntry.ChangeScene("Map1", GameConst.TRANSITION_PREFAB["ChangeMap"]);
        // Asked while the first change is under way, so it is dropped and Map1 stands.
        KelFrameworkEntry.ChangeScene("Map2", null);
        _game.WaitForMap();

        Assert.Equal("Map1", _game.Scene);
        Assert.True(rooms.IsDestroyed);
        Assert.False(_game.Rooms.IsDestroyed);
        Assert.False(_game.IsOpen<OptionView>());
    }

    [Fact]
    public void Without_its_transition_a_change_is_abandoned_but_a_launch_goes_on()
    {
        var rooms = _game.Rooms;
        _game.ExpectError("Asset loading failure assetPath : nowhere");

        KelFrameworkEntry.ChangeScene("Map1", "nowhere");
        _game.WaitForMap();
        Assert.Same(rooms, _game.Rooms);

        // A launch has no earlier scene to stay in, so it proceeds without the transition.
        KelFrameworkEntry.LaunchScene("Map1", "nowhere");
        _game.WaitForMap();
        Assert.NotSame(rooms, _game.Rooms);
    }
}
