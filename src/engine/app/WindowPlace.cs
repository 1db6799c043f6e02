using System.Globalization;

namespace Lunor.Engine;

/// <summary>A rectangle of the desktop, in the units that the system places windows in.</summary>
public readonly record struct DesktopArea(int X, int Y, int Width, int Height)
{
    /// <summary>How much of the two lies in both.</summary>
    public long Overlap(DesktopArea other)
    {
        long across = Math.Min(X + Width, other.X + other.Width) - Math.Max(X, other.X);
        long down = Math.Min(Y + Height, other.Y + other.Height) - Math.Max(Y, other.Y);
        return across > 0 && down > 0 ? across * down : 0;
    }
}

/// <summary>
/// Where the game's window stands on the desktop: the area of its inside and whether it is maximised, in which case
/// the area is the one that it goes back to.
/// </summary>
public readonly record struct WindowPlace(DesktopArea Area, bool Maximised = false)
{
    /// <summary>The preference that keeps the place in which the player left the window.</summary>
    public const string PreferenceKey = "window";

    private const string MaximisedWord = "maximised";

    /// <summary>
    /// The place as near as may be to this one, whole on one of these displays: the one that holds most of it, or the
    /// first where it lies on none. A window too large for it is made smaller, keeping its shape.
    /// </summary>
    public WindowPlace On(IReadOnlyList<DesktopArea> displays)
    {
        if (displays.Count == 0)
            return this;
        var area = Area;
        var home = displays.MaxBy(area.Overlap);
        var scale = Math.Min(1, Math.Min((double)home.Width / area.Width, (double)home.Height / area.Height));
        var (width, height) = ((int)(area.Width * scale), (int)(area.Height * scale));
        return this with
        {
            Area = new(
                Math.Clamp(area.X, home.X, home.X + home.Width - width),
                Math.Clamp(area.Y, home.Y, home.Y + home.Height - height),
                width,
                height
            ),
        };
    }

    /// <summary>Where the player left the window at the end of the last launch, if it was kept.</summary>
    internal static WindowPlace? Kept()
    {
        var words = Preferences.GetText(PreferenceKey).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = new int[4];
        if (words.Length is not (4 or 5) || (words.Length == 5 && words[4] != MaximisedWord))
            return null;
        for (var i = 0; i < numbers.Length; i++)
            if (!int.TryParse(words[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return null;
        return numbers[2] > 0 && numbers[3] > 0
            ? new(new(numbers[0], numbers[1], numbers[2], numbers[3]), words.Length == 5)
            : null;
    }

    /// <summary>Keeps this place for the next launch.</summary>
    internal void Keep() =>
        Preferences.SetText(
            PreferenceKey,
            FormattableString.Invariant($"{Area.X} {Area.Y} {Area.Width} {Area.Height}")
                + (Maximised ? $" {MaximisedWord}" : "")
        );

    /// <summary>Puts the window back where the player left it, whole on the displays there are now.</summary>
    internal static void Restore(IDesktopWindow window)
    {
        if (Kept() is { } kept)
            window.MoveTo(kept.On(window.Displays));
    }
}

/// <summary>The window that the game is drawn in on a desktop, which comes back where the player left it.</summary>
public interface IDesktopWindow
{
    /// <summary>
    /// What the inside of a window may take of each display, with the system's bars and the window's frame left out;
    /// the main display first.
    /// </summary>
    IReadOnlyList<DesktopArea> Displays { get; }

    /// <summary>Where it stands now, or while it is maximised, where it goes back to.</summary>
    WindowPlace Place { get; }

    /// <summary>Moves it there, before it is first shown.</summary>
    void MoveTo(WindowPlace place);
}
