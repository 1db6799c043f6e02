/*
 * Draws a room's upgrade progress and the time left, at once in Show and then from a repeating
 * real-time timer that is tied to the node.
 */
namespace Lunor.World;

/// <summary>The bar and the countdown over a room that is being built or upgraded.</summary>
public sealed class BuildingProgressHud(Renderer bar, Label content) : Component, IRoomMarker
{
    private const int QuickRefreshMilliseconds = 60;
    private const int SlowRefreshMilliseconds = 1000;
    private const float Fullest = 0.999f;

    private RoomData _roomData = null!;
    private TimerHandler? _timerHandler;

    public void Show(RoomData roomData)
    {
        _roomData = roomData;
        var interval =
            roomData.GetLeftUpgradeTime() < GameConst.BuildTimeThrehold
                ? QuickRefreshMilliseconds
                : SlowRefreshMilliseconds;
        // Started once and kept: the callback reads _roomData, so a later Show changes the room
        // without a second timer.
        _timerHandler ??= KelFrameworkEntry
            .Timer.StartTimer(interval, _RefreshProgress, TimerModule.Forever, realTime: true)
            .SetAutoKill(Node);
        _RefreshProgress();
    }

    private void _RefreshProgress()
    {
        var done = _roomData.UpgradeProgress;
        // A share of 0.5 is drawn as it is; 1 is drawn as 0.999.
        bar.Material.SetFloat(Material.FillAmount, done is >= GameConst.FloatThrehold and < Fullest ? done : Fullest);
        content.Text = TimeUtil.CountDownTimeFormat(_roomData.GetLeftUpgradeTime(), 3);
    }
}
