namespace Lunor.Ui;

/// <summary>Keeps a page within the screen's height below the resource bar, whatever the window's size.</summary>
public sealed class PageRoom : Widget
{
    /// <summary>From the screen's top and bottom edges.</summary>
    public static readonly Edges Margin = new(0, Theme.TopBarHeight + 70, 0, 16);

    protected override void OnActivate() => Fit();

    protected override void OnStep() => Fit();

    private void Fit()
    {
        if (Node.Parent is not RectNode screen)
            return;
        var room = Math.Max(0, screen.Height - Margin.Total.Y);
        if (RectNode.MaxSize.Y != room)
            RectNode.MaxSize = RectNode.MaxSize with { Y = room };
    }
}
