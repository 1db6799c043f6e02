namespace Lunor.Engine;

/// <summary>
/// Marks an opaque picture over the whole screen, such as the launch screen. While one is switched on, the cameras are
/// painted behind it only when they change: so a world that has just been loaded is drawn once, out of sight, and not
/// again for nobody while the cover stays.
/// </summary>
public sealed class ScreenCover : Component
{
    public static bool IsUp => App.State<Covers>().Count > 0;

    protected override void OnActivate() => App.State<Covers>().Count++;

    protected override void OnDeactivate() => App.State<Covers>().Count--;

    private sealed class Covers
    {
        public int Count;
    }
}
