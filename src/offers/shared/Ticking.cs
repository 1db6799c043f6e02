namespace Lunor.Offers;

/// <summary>The beat of a countdown on screen.</summary>
public static class Ticking
{
    /// <summary>Calls now, and then at intervals of game time for as long as the component's node lives.</summary>
    public static void KeepRefreshed(this Component owner, Action refresh, int milliseconds = 1000)
    {
        KelFrameworkEntry.Timer.StartTimer(milliseconds, refresh, TimerModule.Forever).SetAutoKill(owner.Node);
        refresh();
    }
}
