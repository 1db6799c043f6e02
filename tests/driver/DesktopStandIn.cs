namespace Lunor.Driver;

/// <summary>A window on a desktop whose displays a test lays out. It stands wherever it is put.</summary>
public sealed class DesktopStandIn(params DesktopArea[] displays) : IDesktopWindow
{
    public IReadOnlyList<DesktopArea> Displays { get; set; } = displays;

    public WindowPlace Place { get; set; }

    /// <summary>Every place that the game has put it in.</summary>
    public List<WindowPlace> Moves { get; } = [];

    public void MoveTo(WindowPlace place)
    {
        Place = place;
        Moves.Add(place);
    }
}
