using System.Text.RegularExpressions;

namespace Lunor.Features;

// Where the host and her speech box stand: clear of the spotlight and of the words of the window that she speaks of.
public sealed partial class GuideView
{
    /// <summary>How far the host stands up over the top of her box.</summary>
    private static float HostRise => HostSize.Y - TagRoom - 30;

    // What covering one unit of area costs. The spotlit target is never to be covered, the words of the window in front
    // as little as may be, and whatever lies behind that window matters least.
    private const float TargetWeight = 100;
    private const float PanelWeight = 10;

    /// <summary>For the words on a button of that window: what she asks the player to press.</summary>
    private const float ButtonWeight = 40;

    /// <summary>For the resort's rank badge and name in the top corner, which she covers before the lit room.</summary>
    private const float StandingWeight = 4;

    private const float OtherWeight = 1;

    /// <summary>
    /// For her line's letters over those of the window in front, which neither could be read through: as much as
    /// covering the target, whatever the words are, a window's title among them.
    /// </summary>
    private const float LettersWeight = TargetWeight;

    /// <summary>Leaving the host out costs as much as covering a line of words of the window in front.</summary>
    private const float HostLeftOut = PanelWeight * 200 * 100;

    /// <summary>The same stand as the line before wins unless another is this much better: she does not hop about.</summary>
    private const float Steadiness = PanelWeight * 40 * 40;

    /// <summary>Where the box stands, and whether the host stands over it.</summary>
    /// <param name="X">The box's middle from the window's middle.</param>
    /// <param name="Top">Against the window's top, rather than over the docks at its bottom.</param>
    /// <param name="Lift">
    /// How far a box at the bottom stands up, to clear what reaches just above the docks; at the top, how far it stands
    /// down.
    /// </param>
    private readonly record struct Stand(float X, bool Top, bool WithHost, float Lift = 0);

    private Stand _stand = new(0, false, true);
    private float _lineHeight;
    private Vector2 _framedAt;
    private Vector2 _framedPlaced;
    private Vector2 _stoodIn;
    private RectNode? _ahead;
    private Rect _aheadAt;
    private Rect _aheadPlaced;
    private double _aheadSought = double.NegativeInfinity;

    /// <summary>How much round what the camera was brought to she leaves in view: its middle, which the player looks at.</summary>
    private const float FramedRoom = 240;

    /// <summary>How often she looks again for what a line speaks of while it is not on the screen yet.</summary>
    private const double SeekSeconds = 0.2;

    /// <summary>The areas that the host and her box take on the screen, in world space, while a line shows.</summary>
    public IEnumerable<Rect> Speaking()
    {
        if (_people is null)
            yield break;
        var (box, host) = Areas(_stand);
        yield return ToWorld(box);
        if (_stand.WithHost)
            yield return ToWorld(host);
    }

    /// <summary>Chooses where the box stands for the coming line, and puts it off screen on that side.</summary>
    private void TakeStand()
    {
        _lineHeight = LineHeight();
        _framedPlaced = Framed() ?? default;
        _stand = BestStand();
        _stoodIn = ViewRect.Size;
        _messageBox.AnchoredPosition = new Vector2(_stand.X, OffY(_stand));
        foreach (var host in _peoples)
            host.Active = _stand.WithHost;
    }

    /// <summary>A target found late, such as a button that pops in, may stand where the box is: the box moves off it.</summary>
    private void Restand()
    {
        if (_people is null || BestStand() is var stand && stand == _stand)
            return;
        _stand = stand;
        foreach (var host in _peoples)
            host.Active = stand.WithHost;
        // While the box slides in it heads for the new stand by itself.
        if (_showDialogAction is not { IsActive: true })
            _messageBox.TweenAnchoredPosition(new Vector2(stand.X, OnY(stand)), SlideSeconds).Unscaled();
    }

    /// <summary>A resize may leave the box over what she speaks of, or out of the window.</summary>
    private void KeepStand()
    {
        if (_people is null || _showDialogAction is { IsActive: true } || _stoodIn == ViewRect.Size)
            return;
        TakeStand();
        _messageBox.AnchoredPosition = new Vector2(_stand.X, OnY(_stand));
    }

    /// <summary>Slides the box between its place off screen and its stand, which may change while it slides.</summary>
    private Tween SlideBox(float toward)
    {
        var from = 0f;
        return Tween
            .Over(
                SlideSeconds,
                t =>
                    _messageBox.AnchoredPosition = new Vector2(
                        _stand.X,
                        toward == 1 ? float.Lerp(OffY(_stand), OnY(_stand), t) : float.Lerp(from, OffY(_stand), t)
                    ),
                () => from = _messageBox.Y
            )
            .On(_messageBox);
    }

    private float OnY(Stand stand) =>
        stand.Top
            ? ViewRect.Height - EdgeRoom - BoxHeight - (stand.WithHost ? HostRise : 0) - stand.Lift
            : MessageY + stand.Lift;

    private float OffY(Stand stand) => stand.Top ? ViewRect.Height + HostRise : -_messageBox.Height;

    private Stand BestStand()
    {
        var view = ViewRect;
        var side = Math.Max(0, view.Width / 2 - EdgeRoom - BoxWidth / 2);
        var keep = Kept();
        var letters = PanelLetters();
        var (best, lowest) = (_stand, float.MaxValue);
        // What lies at the bottom, such as the buttons on the docks, may reach a little way up past the box, which stands
        // up to clear it; for a counter that her line names, such as the chip pot, it may stand up as far as it takes.
        var lifts = keep.Select(each => each.Area.Max.Y - view.Min.Y - MessageY)
            .Where(lift => lift is > 0 and < BoxHeight / 2)
            .Concat(NamedCounters().Select(counter => counter.Max.Y - view.Min.Y - MessageY).Where(lift => lift > 0))
            .Prepend(0);
        // At the top it may stand down below a counter that her line names, such as the reputation counter, and below
        // what stands beside it there, such as the rank badge and name, with room between.
        var drops = (NamedCounters().Any() ? keep : [])
            .Where(each => each.Area.Min.Y > view.Center.Y)
            .Select(each => view.Max.Y - EdgeRoom - each.Area.Min.Y + WordRoom)
            .Where(drop => drop > 0)
            .Prepend(0)
            .Distinct();
        // Stood up that far she is out over the resort, and stands there only clear of what the camera was brought to.
        var framed = Framed() is { } middle ? Rect.Around(middle, new Vector2(FramedRoom)) : (Rect?)null;
        bool Meet(Rect area) => framed is { } shown && !shown.Intersect(area).IsEmpty;
        foreach (var x in new[] { 0, -side, side }.Distinct())
        foreach (
            var (top, lift) in lifts.Distinct().Select(lift => (false, lift)).Concat(drops.Select(drop => (true, drop)))
        )
        foreach (var withHost in new[] { true, false })
        {
            var stand = new Stand(x, top, withHost, lift);
            if (
                (top ? lift > 0 : lift >= BoxHeight / 2)
                && Areas(stand) is var (box, host)
                && (Meet(box) || withHost && Meet(host))
            )
                continue;
            var cost = Cost(stand, keep, letters) - (stand == _stand ? Steadiness : 0);
            if (cost < lowest)
                (best, lowest) = (stand, cost);
        }
        return best;
    }

    private float Cost(Stand stand, List<(Rect Area, float Weight)> keep, List<Rect> letters)
    {
        var (box, host) = Areas(stand);
        var cost = stand.WithHost ? 0 : HostLeftOut;
        // A box that the window cannot hold whole is no place to stand.
        if (box.Min.Y < ViewRect.Min.Y || (stand.WithHost ? host : box).Max.Y > ViewRect.Max.Y)
            cost += float.MaxValue / 4;
        foreach (var (area, weight) in keep)
        {
            cost += weight * Area(area.Intersect(box));
            if (stand.WithHost)
                cost += weight * Area(area.Intersect(host));
        }
        foreach (var words in Written(box))
        foreach (var ink in letters)
            cost += LettersWeight * Area(ink.Intersect(words));
        return cost;
    }

    /// <summary>Where the box that stands there writes: her line, from its top down, and her name on its tag.</summary>
    private IEnumerable<Rect> Written(Rect box)
    {
        var top = box.Max.Y - TagRoom - LineEdges.Top;
        yield return new Rect(
            new Vector2(box.Min.X + LineEdges.Left, Math.Max(box.Min.Y + LineEdges.Bottom, top - _lineHeight)),
            new Vector2(box.Max.X - LineEdges.Right, top)
        );
        var (tag, stood) = (ToView(_nameTag.WorldRect), ToView(_messageBox.WorldRect));
        yield return new Rect(tag.Min - stood.Min + box.Min, tag.Max - stood.Min + box.Min);
    }

    /// <summary>How tall the coming line is written, while it is not typed yet.</summary>
    private float LineHeight()
    {
        var typed = _messageText.Text;
        _messageText.Text = _talkContent;
        var height = _messageText.PreferredHeight * _messageText.FittedFontSize / _messageText.FontSize;
        _messageText.Text = typed;
        return height;
    }

    /// <summary>The letters of the dialog in front, which her line's letters are not to stand over.</summary>
    private List<Rect> PanelLetters() =>
        KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window => window is { IsModal: true } && Reads(window))
            is { } panel
            ? [.. Letters.Shown(panel.Node).Select(InView).Where(ink => !ink.IsEmpty)]
            : [];

    /// <summary>The box and the host's picture for a stand, in the overlay's space.</summary>
    private (Rect Box, Rect Host) Areas(Stand stand)
    {
        var view = ViewRect;
        var bottom = new Vector2(view.Center.X + stand.X, view.Min.Y + OnY(stand));
        var box = new Rect(bottom - new Vector2(BoxWidth / 2, 0), bottom + new Vector2(BoxWidth / 2, BoxHeight));
        var host = new Rect(
            new Vector2(box.Min.X, box.Max.Y),
            new Vector2(box.Min.X + HostSize.X, box.Max.Y + HostRise)
        );
        return (box, host);
    }

    /// <summary>
    /// What the box should leave in view: the spotlit target, the words of the windows behind, the resort's standing in
    /// the top corner, and the counters that her line names.
    /// </summary>
    private List<(Rect Area, float Weight)> Kept()
    {
        List<(Rect, float)> keep = [];
        if (Target is { IsDestroyed: false } target && _click.Active)
        {
            var onScreen = target is RectNode rect && target.GetInParents<UICanvas>() is not null;
            // A room lit in the world fills its light, with the tags over it, to the light's edge.
            keep.Add(
                onScreen
                    ? (Grown(ToView(((RectNode)target).WorldRect), WordRoom), TargetWeight)
                    : (Rect.Around(ToView(SpotOf(target)), _requested), PanelWeight)
            );
        }
        // The window that she speaks of is the frontmost dialog; toasts, the docks and the world lie behind it. With no
        // dialog in front she speaks of the resort, whose rank badge and name she leaves in view, and a notice that
        // has just come up is read before it goes.
        var panel = KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window =>
            window is { IsModal: true } && Reads(window)
        );
        // What the camera has just been brought to, by the step's own shot or by a button that the player pressed,
        // such as a mission's Go, is what the player is looking at: it stays in view as a lit room would.
        if (panel is null && Framed() is { } framed)
            keep.Add((Rect.Around(framed, new Vector2(FramedRoom)), PanelWeight));
        // A line that lights nothing yet speaks of what the next step lights, such as a button that it announces. On
        // the dialog in front it weighs as the dialog's words do: where the window is too short for both, what the
        // window says wins over what is to be pressed once she has gone.
        if (!_click.Active && Ahead() is { } ahead)
            keep.Add(
                (
                    Grown(ToView(ahead.WorldRect), WordRoom),
                    panel is not null && ahead.IsWithin(panel.Node) ? PanelWeight : TargetWeight
                )
            );
        if (
            panel is null
            && KelFrameworkEntry.UI.GetWindow<MainMenuView>() is { } menu
            && Reads(menu)
            && menu.Node.Subtree().FirstOrDefault(node => node.Name == MainMenuView.Standing)
                is RectNode { ActiveInScene: true } standing
        )
            keep.Add((ToView(standing.WorldRect), StandingWeight));
        // A counter that her line names, such as the reputation counter for a line on reputation, is known by its icon
        // as much as by its number: she leaves it whole, as she does what she lights.
        keep.AddRange(NamedCounters().Select(counter => (counter, TargetWeight)));
        HashSet<Button> pressed = [];
        foreach (var window in KelFrameworkEntry.UI.OpenWindows.Where(Reads))
        foreach (var label in Letters.Shown(window.Node))
        {
            // A title on its ribbon names the window, and stays known when the box stands over it.
            var weight =
                (window == panel && label.Node.Name != "Title") || (panel is null && window is ToastView)
                    ? PanelWeight
                    : OtherWeight;
            if (label.Node.GetInParents<Button>() is { } button)
            {
                weight *= ButtonWeight / PanelWeight;
                // A button shows what it does in its picture as well as in its words, such as a dock's icon over its
                // name.
                if (button.Node is RectNode face && pressed.Add(button))
                    keep.Add((ToView(face.WorldRect), weight));
            }
            keep.Add((InView(label), weight));
        }
        // A notice is read with its icon, on its banner whole.
        if (panel is null)
            foreach (var toast in KelFrameworkEntry.UI.OpenWindows.OfType<ToastView>().Where(Reads))
            foreach (var banner in toast.Node.Subtree().OfType<RectNode>())
            {
                if (banner is { Name: ToastView.BannerName, ActiveInScene: true })
                    keep.Add((ToView(banner.WorldRect), PanelWeight));
            }
        return keep;
    }

    private IEnumerable<Rect> NamedCounters() =>
        CountersNamed(_talkContent).Select(counter => Grown(ToView(counter.WorldRect), WordRoom));

    /// <summary>
    /// The counters over the resort that a line names by what they count, such as the reputation counter for
    /// "Spend reputation…" or the chip pot for "Chips turn into cash": each is named after what it counts. With a dialog
    /// in front the line speaks of the dialog, and names none.
    /// </summary>
    public static List<RectNode> CountersNamed(string line)
    {
        var windows = KelFrameworkEntry.UI.OpenWindows.Where(window =>
            window is { IsCovered: false, RemoveDirty: false } and not GuideView
        );
        if (line == "" || windows.Any(window => window.IsModal))
            return [];
        var said = Regex.Replace(line, "<[^>]*>", "");
        return
        [
            .. windows
                .SelectMany(window => window.Node.Subtree())
                .OfType<RectNode>()
                .Where(node =>
                    node is { ActiveInScene: true }
                    && (node.Get<ResourceDisplay>() is not null || node.Get<ChipContent>() is not null)
                    && Regex.IsMatch(said, $@"\b{Regex.Escape(node.Name.TrimEnd('s'))}s?\b", RegexOptions.IgnoreCase)
                ),
        ];
    }

    /// <summary>What the line speaks of, once it is on the screen.</summary>
    private RectNode? Ahead()
    {
        if (
            _ahead is not { IsDestroyed: false, ActiveInScene: true }
            && _about != ""
            && Clock.UnscaledElapsed - _aheadSought >= SeekSeconds
        )
        {
            _aheadSought = Clock.UnscaledElapsed;
            // Something in the world is brought into view by the step's own camera shot, not kept clear beforehand.
            _ahead = Scenes.Find(_about) is RectNode node && node.GetInParents<UICanvas>() is not null ? node : null;
            if (_ahead is null && Scenes.Find(_about) is not null)
                _about = "";
        }
        return _ahead is { IsDestroyed: false, ActiveInScene: true } ? _ahead : null;
    }

    /// <summary>
    /// What the line speaks of may come up while it shows, such as a button that pops in as the feature opens: the box
    /// moves off it once it stands still.
    /// </summary>
    private void KeepAhead()
    {
        if (_people is null || _click.Active)
            return;
        // So may what the camera is brought to, by a shot that is still under way as she begins.
        var framed = Framed() ?? default;
        var settled = Vector2.Distance(framed, _framedAt) < 1;
        _framedAt = framed;
        if (settled && Vector2.Distance(framed, _framedPlaced) >= 1)
        {
            _framedPlaced = framed;
            Restand();
        }
        if (_about == "")
            return;
        var at = Ahead() is { } ahead ? ToView(ahead.WorldRect) : default;
        var still = Near(at, _aheadAt);
        _aheadAt = at;
        if (still && at != _aheadPlaced)
        {
            _aheadPlaced = at;
            Restand();
        }
    }

    /// <summary>Where the subject of the world camera's latest shot, or the guest it follows, stands in the overlay.</summary>
    private Vector2? Framed()
    {
        if (
            KelFrameworkEntry.WorldCamera is not { } camera
            || camera.Node.Get<CameraController>()?.Subject is not { } subject
        )
            return null;
        return ViewRect.Min + camera.WorldToScreen(subject).AsVector2() / Viewport.Size * ViewRect.Size;
    }

    private bool Reads(UIWindow window) => window != this && window is { IsCovered: false, RemoveDirty: false };

    private Rect ToWorld(Rect view)
    {
        var (a, b) = (Node.ToWorld(new Vector3(view.Min, 0)), Node.ToWorld(new Vector3(view.Max, 0)));
        return new Rect(Vector2.Min(a.AsVector2(), b.AsVector2()), Vector2.Max(a.AsVector2(), b.AsVector2()));
    }
}
