using System.Text.RegularExpressions;

namespace Lunor.Playtest;

/// <summary>
/// Finds words drawn over other words in the windows that show: two labels whose letters meet, in one window, or one
/// in front of a dialog. Tips and bubbles are left out: they unfold over the rest to be read first. A shot that shows
/// any fails, so that the gallery names it.
/// </summary>
public static class Crowding
{
    /// <summary>Letters that touch by less than this share of the smaller label are only close.</summary>
    private const float Slack = 0.08f;

    public static List<string> Find()
    {
        var labels = KelFrameworkEntry
            .UI.OpenWindows.Where(window => window is { IsCovered: false, RemoveDirty: false })
            .SelectMany(window => Letters.Shown(window.Node).Select(label => (Window: window, Label: label)))
            .Select(each => (each.Window, each.Label, Ink: Letters.Of(each.Label)))
            .Where(each => !each.Ink.IsEmpty)
            .ToList();
        List<string> found = [];
        for (var i = 0; i < labels.Count; i++)
        for (var j = i + 1; j < labels.Count; j++)
        {
            var (a, b) = (labels[i], labels[j]);
            // A dialog's sheet hides the docks behind it, but a toast or a banner over a dialog leaves its words showing.
            if (a.Window != b.Window && !b.Window.IsModal || CalloutOf(a.Label) != CalloutOf(b.Label))
                continue;
            var meet = Area(a.Ink.Intersect(b.Ink));
            if (meet > Slack * MathF.Min(Area(a.Ink), Area(b.Ink)))
                found.Add($"\"{Plain(a.Label)}\" and \"{Plain(b.Label)}\" are drawn over each other");
        }
        return found;
    }

    /// <summary>A tip or a bubble that unfolds over the window on purpose, hiding the words under it.</summary>
    private static Node? CalloutOf(Label label)
    {
        for (var at = label.Node.Parent; at is not null; at = at.Parent)
        {
            if (at.Name is "Bubble" or "RewardHint" || at.Get<Image>()?.Sprite?.Name == "tooltip")
                return at;
        }
        return null;
    }

    private static string Plain(Label label) => Regex.Replace(label.Text, "<[^>]*>", "");

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
