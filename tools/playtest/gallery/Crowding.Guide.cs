using System.Text.RegularExpressions;

namespace Lunor.Playtest;

/// <summary>
/// The tutorial's part: the spotlight's frame cuts through no words, the hand stands over none, and the host and her box
/// leave whole every word that her line names: what it lights or announces, and what it marks out in colour.
/// </summary>
public static partial class Crowding
{
    /// <summary>How far inside the light's edge its rim is drawn, in the overlay's units.</summary>
    private const float RimWidth = 16;

    /// <summary>The rim rounds each corner about a point this far in from both edges, this far away.</summary>
    private const float RimCorner = 52,
        RimRound = 36;

    /// <summary>How long the hand takes to tap once, and how often it is looked at meanwhile.</summary>
    private const double TapSeconds = 0.8;

    private const int TapLooks = 8;

    /// <summary>What <see cref="Find()"/> finds, and the words that the hand stands over at any moment of its tap.</summary>
    public static List<string> Find(GameRun game)
    {
        var found = Find();
        for (var look = 0; look < TapLooks && Hand() is not null; look++)
        {
            game.Wait(TapSeconds / TapLooks);
            var drawn = InDrawingOrder();
            var (labels, pictures) = (
                drawn.Where(each => each.Graphic is Label).ToList(),
                drawn.Where(each => each.Graphic is Image).ToList()
            );
            found.AddRange(HandOver(Words(labels, pictures), pictures).Except(found));
        }
        return found;
    }

    private static IEnumerable<string> Guided(List<Drawn> labels, List<Drawn> pictures)
    {
        if (KelFrameworkEntry.UI.GetWindow<GuideView>() is not { Node.ActiveInScene: true } guide)
            yield break;
        var words = Words(labels, pictures);
        // One unit of the overlay in the world: edges that meet within it neither cut nor cover.
        var unit = guide.RectNode.WorldRect.Width / guide.RectNode.Rect.Width;

        if (Part(guide, "Highlight") is { ActiveInScene: true } highlight)
        {
            var light = highlight.WorldRect;
            foreach (var word in words.Where(word => Crosses(light, unit, Inked(word.Box, unit))))
                yield return $"The spotlight's frame cuts through \"{Plain(word)}\"";
        }

        foreach (var line in HandOver(words, pictures))
            yield return line;

        var speaking = guide.Speaking().ToList();
        if (speaking is [])
            yield break;
        foreach (var word in Named(guide, words))
        {
            if (speaking.Exists(part => Meet(part, Inked(word.Box, unit))))
                yield return $"The host stands over \"{Plain(word)}\", which her line names";
        }
        foreach (var counter in Counters())
        {
            if (speaking.Exists(part => Meet(part, Inked(counter.WorldRect, unit))))
                yield return $"The host stands over the counter \"{counter.Name}\", which her line names";
        }
        if (Framed(guide, unit) is { } framed && speaking.Exists(part => Meet(part, framed)))
            yield return "The host stands over what the camera has just been brought to";
    }

    /// <summary>How much of what the world's camera was last brought to must show round it, in the overlay's units.</summary>
    private const float FramedReach = 240;

    /// <summary>
    /// Round the subject of the world camera's latest shot, or the guest it follows, while she speaks over the resort
    /// with no dialog in front.
    /// </summary>
    private static Rect? Framed(GuideView guide, float unit)
    {
        if (
            KelFrameworkEntry.UI.OpenWindows.Any(window =>
                window is { IsModal: true, IsCovered: false, RemoveDirty: false } and not GuideView
            )
            || KelFrameworkEntry.WorldCamera is not { } camera
            || camera.Node.Get<CameraController>()?.Subject is not { } subject
        )
            return null;
        var screen = guide.RectNode.WorldRect;
        var point = screen.Min + camera.WorldToScreen(subject).AsVector2() / Viewport.Size * screen.Size;
        return screen.Contains(point) ? Rect.Around(point, new Vector2(FramedReach * unit)) : null;
    }

    /// <summary>The words of the windows that show, less those that a picture drawn over them hides.</summary>
    private static List<Drawn> Words(List<Drawn> labels, List<Drawn> pictures) =>
        [
            .. labels.Where(label =>
                label.Window is not GuideView
                && CoveredBy(
                    label,
                    pictures.Where(picture => picture.Order > label.Order && picture.Window is not GuideView)
                )
                    is null
            ),
        ];

    /// <summary>The words whose letters the hand's picture hides.</summary>
    private static IEnumerable<string> HandOver(List<Drawn> words, List<Drawn> pictures)
    {
        if (Hand() is not { } hand)
            yield break;
        var drawn = pictures.Where(picture => IsWithin(picture.Graphic.Node, hand)).ToList();
        foreach (var word in words.Where(word => CoveredBy(word, drawn) is not null))
            yield return $"The hand stands over \"{Plain(word)}\"";
    }

    private static RectNode? Hand() =>
        KelFrameworkEntry.UI.GetWindow<GuideView>() is { Node.ActiveInScene: true } guide
        && Part(guide, "Hand") is { ActiveInScene: true } hand
            ? hand
            : null;

    /// <summary>
    /// The words that the host's line names: those on what it lights or on what it speaks of, and those that say what
    /// it marks out in colour, such as "Guests" in "The Guests button opens your collection".
    /// </summary>
    private static IEnumerable<Drawn> Named(GuideView guide, List<Drawn> words)
    {
        if (KelFrameworkEntry.GetService<GameGuideService>()?.WorkingUnit is not { } unit)
            return [];
        var step = unit.guideInfo.procedure[unit.step];
        List<Node> about = [];
        if (guide.Target is RectNode lit && lit.GetInParents<UICanvas>() is not null)
            about.Add(lit);
        if (
            GuideMgr.SpokenOf(unit.guideInfo, unit.step) is not "" and var path
            && Scenes.Find(path) is RectNode { ActiveInScene: true } ahead
            && ahead.GetInParents<UICanvas>() is not null
        )
            about.Add(ahead);
        var marked =
            step.dialogueText > 0
                ? Regex
                    .Matches(Loc.Text(step.dialogueText), "<color=[^>]*>(.*?)</color>")
                    .Select(match => match.Groups[1].Value)
                    .ToList()
                : [];
        return words.Where(word =>
            about.Exists(node => IsWithin(word.Graphic.Node, node))
            || marked.Exists(phrase =>
                Regex.IsMatch(Plain(word), $@"\b{Regex.Escape(phrase)}\b", RegexOptions.IgnoreCase)
            )
        );
    }

    /// <summary>The counters that the host's line names by what they count, its icon and number together.</summary>
    private static List<RectNode> Counters() =>
        KelFrameworkEntry.GetService<GameGuideService>()?.WorkingUnit is { } unit
        && unit.guideInfo.procedure[unit.step].dialogueText is > 0 and var line
            ? GuideView.CountersNamed(Loc.Text(line))
            : [];

    /// <summary>
    /// Whether the frame of a light cuts through letters: they reach into the light, but not clear of its rim, which is
    /// drawn inside the light's edge and rounds its corners.
    /// </summary>
    private static bool Crosses(Rect light, float unit, Rect ink)
    {
        if (!Meet(light, ink))
            return false;
        var inner = Rect.Around(light.Center, light.Size - new Vector2(2 * RimWidth * unit));
        if (inner.Intersect(ink) != ink)
            return true;
        foreach (var corner in new Vector2[] { new(-1, -1), new(-1, 1), new(1, -1), new(1, 1) })
        {
            var centre = light.Center + corner * (light.Size / 2 - new Vector2(RimCorner * unit));
            var far = new Vector2(corner.X < 0 ? ink.Min.X : ink.Max.X, corner.Y < 0 ? ink.Min.Y : ink.Max.Y);
            var beyond = (far - centre) * corner;
            if (beyond is { X: > 0, Y: > 0 } && beyond.Length() > RimRound * unit)
                return true;
        }
        return false;
    }

    /// <summary>The box of letters less a hair round it, so that boxes that only touch do not meet.</summary>
    private static Rect Inked(Rect box, float unit) => Rect.Around(box.Center, box.Size - new Vector2(2 * unit));

    private static bool Meet(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    private static RectNode? Part(GuideView guide, string name) =>
        guide.Node.Subtree().FirstOrDefault(node => node.Name == name) as RectNode;
}
