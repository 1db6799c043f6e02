/*
 * Load fetches the service, then EnterScene starts a repeating timer that adds and saves one
 * second per tick.
 */
namespace Lunor.Rules;

/// <summary>Counts real seconds while a map is shown.</summary>
public sealed class OnlineMgr : GameManager
{
    private const long TickMilliseconds = 1000;

    private OnlineService _onlineService = null!;

    public override Task Load()
    {
        // Must run before EnterScene, which hands this object's method to the timer.
        _onlineService = GetService<OnlineService>();
        return Task.CompletedTask;
    }

    public override void EnterScene(bool enter) =>
        KelFrameworkEntry.Timer.StartTimer(
            TickMilliseconds,
            _onlineService.IncreaseDuration,
            TimerModule.Forever,
            realTime: true
        );
}
