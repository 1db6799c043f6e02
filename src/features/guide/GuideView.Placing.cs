namespace Lunor.Features;

// Where the spotlight and the hand go: clear of the words round the target, and inside the window.
public sealed partial class GuideView
{
    /// <summary>Between the spotlight and the window's edge, so that its rim shows whole.</summary>
    private const float EdgeRoom = 14;

    /// <summary>Between a target and the rim of its spotlight, and between the rim and the words it leaves out.</summary>
    private const float WordRoom = 8;

    /// <summary>How far inside the light's edge its rim is drawn, and so hides what lies there.</summary>
    private const float RimWidth = 16;

    /// <summary>The rim rounds each corner of the light by this much, about a point this far in from both edges.</summary>
    private const float RimRound = 36;

    private const float RimCorner = 52;

    /// <summary>How far a mark that beckons may swell beyond its box.</summary>
    private const float Swell = 4;

    /// <summary>
    /// What the hand's picture covers over its whole tap, before it is turned: a band that runs from near the fingertip
    /// out along this direction, between these distances, and this far to either side.
    /// </summary>
    private static readonly Vector2 HandAxis = Vector2.Normalize(new Vector2(58, -92));

    private const float HandNear = 12,
        HandFar = 212,
        HandSide = 60;

    /// <summary>The directions the hand may come from besides the step's own, which comes first and wins a tie.</summary>
    private static readonly float[] HandTurns = [0, 180, -80, 80, 135, -135];

    /// <summary>The points of a box that are looked at, across and down, to tell how much of it the hand covers.</summary>
    private const int HandLooksAcross = 8,
        HandLooksDown = 4;

    private Rect _placedFor;
    private int _wordsKey;
    private double _wordsSought = double.NegativeInfinity;
    private Rect _lastSeen;
    private Vector2 _requested;
    private float _rotation;

    /// <summary>Lays the spotlight out round the target, and turns the hand, once the target stands still.</summary>
    private void Place()
    {
        if (Target is null || Node.Parent is null)
            return;

        var spot = ToView(_click.Position);
        var core =
            Target is RectNode rect && Target.GetInParents<UICanvas>() is not null
                ? Grown(ToView(rect.WorldRect), WordRoom)
                : (Rect?)null;
        // A target that is still moving, such as a window that pops in, is lit as the step asks until it stands still;
        // so is one whose marks still change, such as a badge that pops in late. One that only beckons, swelling a
        // little, stands still enough.
        var target = core is { } lit ? Grown(lit, -WordRoom) : default;
        var marks = core is null ? [] : Marks(target);
        var anchor = core is { } inner ? marks.Aggregate(inner, Bounds) : Rect.Around(spot, Vector2.Zero);
        var (moved, placed) = (!Near(anchor, _lastSeen), Near(anchor, _placedFor));
        _lastSeen = anchor;
        // Words that come up round a target that stands still, such as the counters fading back in as a window
        // closes, are steered round as well.
        if (moved || placed && !WordsChanged(core is null))
            return;
        _placedFor = anchor;

        // The words and pictures on the target, or under it, are lit whole with it; the spotlight steers round the
        // words of the rest, a neighbour's badge that reaches over the target's edge among them.
        var labelled = core is null ? [] : Words();
        (_wordsKey, _wordsSought) = (KeyOf(labelled), Clock.UnscaledElapsed);
        var words = labelled.ConvertAll(word => word.Box);
        var around = labelled.FindAll(word => !word.Label.Node.IsWithin(Target)).ConvertAll(word => word.Box);
        var whole = core is { } own
            ? Cleared(marks.Aggregate(own, (light, mark) => Taking(light, mark, RimWidth)), marks)
            : core;
        var asked = Rect.Around(spot, _requested);
        var light = Lit(whole is { } all ? Bounds(asked, all) : asked, whole, target, around);
        _higLightHint.AnchoredPosition = light.Center - spot;
        _higLightHint.Size = light.Size;
        Restand();

        if (!_handTransform.Active)
            return;
        var (turn, tip) = HandFor(_rotation, spot, core ?? anchor, words);
        _handTransform.LocalEuler = new Vector3(0, 0, turn);
        _handTransform.AnchoredPosition = tip - spot;
    }

    /// <summary>
    /// The spotlight of the step's size, drawn in past words that its rim would cut or out to take them whole, and kept
    /// inside the window.
    /// </summary>
    /// <param name="core">What is lit whole: the target with room round it, and its marks.</param>
    /// <param name="target">The target alone, which a word that cannot be lit whole may draw the light in to.</param>
    private Rect Lit(Rect light, Rect? core, Rect target, List<Rect> words)
    {
        var screen = Grown(ViewRect, -EdgeRoom);
        List<Rect> taken = [];
        // Taking one word in may cut another, so it goes round again, a few times at most. A word taken in is kept
        // whole from then on, as the core is: the light is not drawn back in through it to leave out the next one.
        var keep = core ?? default;
        for (var round = 0; core is not null && round < 3; round++)
        {
            var before = light;
            foreach (var word in words)
            {
                // The rim is drawn inside the light's edge: a word inside the light but under its rim is cut as well.
                if (word.Intersect(light).IsEmpty || Inside(word, Grown(light, -RimWidth)))
                    continue;
                var next = Around(light, keep, target, word, screen);
                if (Inside(word, next))
                {
                    taken.Add(word);
                    keep = Bounds(keep, Grown(word, RimWidth + WordRoom));
                }
                light = next;
            }
            if (light == before)
                break;
        }
        // A word taken in at a corner is kept clear of the rim's rounding there.
        light = Cleared(light, taken);
        var kept = light.Intersect(screen);
        // What a word drew the light in from stays left out.
        return kept.IsEmpty ? light
            : core is { } lit ? Balanced(light, kept, lit.Intersect(light))
            : kept;
    }

    /// <summary>
    /// A light that the window's edge cuts on one side is cut as much on the other, so that it does not stand lopsided
    /// round a target in a corner; but it keeps the target, with room round it.
    /// </summary>
    private static Rect Balanced(Rect light, Rect kept, Rect target)
    {
        var (lost, gained) = (kept.Min - light.Min, light.Max - kept.Max);
        var min = Vector2.Min(target.Min, kept.Min + gained);
        var max = Vector2.Max(target.Max, kept.Max - lost);
        return new Rect(Vector2.Max(min, kept.Min), Vector2.Min(max, kept.Max));
    }

    /// <summary>
    /// Leaves a cut word out on the side where it lies beyond what is lit whole, or else takes it in whole. One that the
    /// window has no room to take in whole is left out all the same, on the side where it lies beyond the target, the
    /// room round the target's marks giving way to it, and at last the target's own edge.
    /// </summary>
    private static Rect Around(Rect light, Rect core, Rect target, Rect word, Rect screen)
    {
        if (Beside(light, core, word) is { } left)
            return left;
        var taken = Taking(light, word, RimWidth + WordRoom);
        return Inside(taken, screen) ? taken : Beside(light, target, word) ?? Apart(light, target, word);
    }

    /// <summary>The light drawn in from the side where a word that overlaps the target reaches out of it furthest.</summary>
    private static Rect Apart(Rect light, Rect target, Rect word)
    {
        var (min, max) = (light.Min, light.Max);
        var off = (word.Center - target.Center) / Vector2.Max(target.Size, Vector2.One);
        if (MathF.Abs(off.Y) >= MathF.Abs(off.X))
        {
            if (off.Y > 0)
                max.Y = Math.Max(target.Center.Y, word.Min.Y - WordRoom);
            else
                min.Y = Math.Min(target.Center.Y, word.Max.Y + WordRoom);
        }
        else if (off.X > 0)
            max.X = Math.Max(target.Center.X, word.Min.X - WordRoom);
        else
            min.X = Math.Min(target.Center.X, word.Max.X + WordRoom);
        return new Rect(min, max);
    }

    /// <summary>The light drawn in to leave out a word that lies beyond one side of what it must keep, if it does.</summary>
    private static Rect? Beside(Rect light, Rect keep, Rect word)
    {
        var (min, max) = (light.Min, light.Max);
        if (word.Min.Y > keep.Max.Y)
            max.Y = Math.Max(keep.Max.Y, word.Min.Y - WordRoom);
        else if (word.Max.Y < keep.Min.Y)
            min.Y = Math.Min(keep.Min.Y, word.Max.Y + WordRoom);
        else if (word.Min.X > keep.Max.X)
            max.X = Math.Max(keep.Max.X, word.Min.X - WordRoom);
        else if (word.Max.X < keep.Min.X)
            min.X = Math.Min(keep.Min.X, word.Max.X + WordRoom);
        else
            return null;
        return new Rect(min, max);
    }

    /// <summary>The light grown out at its corners until their rounding leaves the marks in them whole.</summary>
    internal static Rect Cleared(Rect light, List<Rect> marks)
    {
        var (min, max) = (light.Min, light.Max);
        foreach (var mark in marks)
        {
            foreach (var (right, top) in new[] { (false, false), (false, true), (true, false), (true, true) })
            {
                // How far the mark reaches into the corner, past the middle of its rounding, along each edge.
                var a = RimCorner - (right ? max.X - mark.Max.X : mark.Min.X - min.X);
                var b = RimCorner - (top ? max.Y - mark.Max.Y : mark.Min.Y - min.Y);
                if (a <= 0 || b <= 0 || a * a + b * b <= RimRound * RimRound)
                    continue;
                // Both edges move out alike, as little as takes the mark out of the rounding. A mark that reaches much
                // further along one edge than along the other leaves the rounding only once the nearer edge has passed it.
                var room = 2 * RimRound * RimRound - (a - b) * (a - b);
                var grow = room < 0 ? MathF.Min(a, b) : (a + b - MathF.Sqrt(room)) / 2;
                if (right)
                    max.X += grow;
                else
                    min.X -= grow;
                if (top)
                    max.Y += grow;
                else
                    min.Y -= grow;
            }
        }
        return new Rect(min, max);
    }

    /// <summary>
    /// The turn and the fingertip with which the hand covers the fewest words, with room round them, and stays in the
    /// window.
    /// </summary>
    private (float Turn, Vector2 Tip) HandFor(float rotation, Vector2 spot, Rect target, List<Rect> words)
    {
        var screen = ViewRect;
        var best = (Turn: rotation, Tip: spot, Cost: float.MaxValue);
        foreach (var turn in HandTurns.Prepend(rotation).Distinct())
        {
            var axis = Turned(HandAxis, turn);
            foreach (var tip in new[] { spot, Edge(target, axis) })
            {
                var hand = Band(tip, axis);
                var cost =
                    words.Sum(word => Area(word) * Covered(Grown(word, WordRoom), hand))
                    + 8 * hand.Size.X * hand.Size.Y * (1 - Within(hand, screen));
                if (cost < best.Cost - 1)
                    best = (turn, tip, cost);
            }
        }
        return (best.Turn, best.Tip);
    }

    /// <summary>The band that the hand covers, as a middle, the direction it runs in, and its length and width.</summary>
    private readonly record struct HandBand(Vector2 Middle, Vector2 Axis, Vector2 Size)
    {
        public bool Holds(Vector2 point)
        {
            var offset = point - Middle;
            var (along, across) = (Vector2.Dot(offset, Axis), Axis.X * offset.Y - Axis.Y * offset.X);
            return MathF.Abs(along) <= Size.X / 2 && MathF.Abs(across) <= Size.Y / 2;
        }
    }

    private static HandBand Band(Vector2 tip, Vector2 axis) =>
        new(tip + axis * (HandNear + HandFar) / 2, axis, new Vector2(HandFar - HandNear, 2 * HandSide));

    /// <summary>The share of a box that the hand covers.</summary>
    private static float Covered(Rect box, HandBand hand)
    {
        var reach = (hand.Size.X + hand.Size.Y) / 2;
        if (Vector2.Distance(box.Center, hand.Middle) > reach + box.Size.Length() / 2)
            return 0;
        var covered = 0;
        for (var x = 0; x < HandLooksAcross; x++)
        for (var y = 0; y < HandLooksDown; y++)
        {
            if (hand.Holds(box.PointAt(new Vector2((x + 0.5f) / HandLooksAcross, (y + 0.5f) / HandLooksDown))))
                covered++;
        }
        return covered / (float)(HandLooksAcross * HandLooksDown);
    }

    /// <summary>The share of the hand that lies inside the window.</summary>
    private static float Within(HandBand hand, Rect screen)
    {
        var (inside, across) = (0, new Vector2(-hand.Axis.Y, hand.Axis.X));
        for (var x = 0; x < HandLooksAcross; x++)
        for (var y = 0; y < HandLooksDown; y++)
        {
            var point =
                hand.Middle
                + hand.Axis * hand.Size.X * ((x + 0.5f) / HandLooksAcross - 0.5f)
                + across * hand.Size.Y * ((y + 0.5f) / HandLooksDown - 0.5f);
            if (screen.Contains(point))
                inside++;
        }
        return inside / (float)(HandLooksAcross * HandLooksDown);
    }

    /// <summary>A point inside the target, near its edge on the hand's side, where the fingertip still touches it.</summary>
    private static Vector2 Edge(Rect target, Vector2 toward)
    {
        var half = Vector2.Max(Vector2.Zero, target.Size / 2 - new Vector2(3 * WordRoom));
        var reach = MathF.Min(
            MathF.Abs(toward.X) < 1e-3f ? float.MaxValue : half.X / MathF.Abs(toward.X),
            MathF.Abs(toward.Y) < 1e-3f ? float.MaxValue : half.Y / MathF.Abs(toward.Y)
        );
        return target.Center + toward * reach;
    }

    /// <summary>Whether the words round a target lit on the interface have changed since it was placed; looked at now and then.</summary>
    private bool WordsChanged(bool inWorld)
    {
        if (inWorld || Clock.UnscaledElapsed - _wordsSought < SeekSeconds)
            return false;
        _wordsSought = Clock.UnscaledElapsed;
        return KeyOf(Words()) != _wordsKey;
    }

    private static int KeyOf(List<(Label Label, Rect Box)> words)
    {
        var key = new HashCode();
        foreach (var (_, box) in words)
            key.Add((MathF.Round(box.Min.X), MathF.Round(box.Min.Y), MathF.Round(box.Max.X), MathF.Round(box.Max.Y)));
        return key.ToHashCode();
    }

    /// <summary>The words that the other windows show, with the boxes of their letters in the overlay's space.</summary>
    private List<(Label Label, Rect Box)> Words()
    {
        List<(Label, Rect)> words = [];
        foreach (var window in KelFrameworkEntry.UI.OpenWindows)
        {
            if (window == this || window is { IsCovered: true } or { RemoveDirty: true })
                continue;
            foreach (var label in Letters.Shown(window.Node))
            {
                if (InView(label) is { IsEmpty: false } ink)
                    words.Add((label, ink));
            }
        }
        return words;
    }

    /// <summary>
    /// The words and pictures on the target, and those that stand beside it, such as a badge on its corner, and reach
    /// out over its edge: they belong to the target and are lit whole with it.
    /// </summary>
    private List<Rect> Marks(Rect target)
    {
        if (Target is not { Parent: { } beside } || target.IsEmpty)
            return [];
        // A picture that holds the whole target is its face, and one beside it as large as the target is what it stands
        // on, or a neighbour.
        var face = Grown(target, -1);
        var pictures = Letters.Pictures(Target).Select(ToView).Where(picture => !Inside(face, picture));
        // A badge of a neighbour, such as the next button's, is the neighbour's however far it reaches over.
        var badges = beside
            .Children.Where(child =>
                child == Target || child is not RectNode other || Area(ToView(other.WorldRect)) < Area(target) / 2
            )
            .SelectMany(child =>
                Letters
                    .Pictures(child)
                    .Select(ToView)
                    .Where(picture => Area(picture) < Area(target))
                    .Concat(Inks(child))
            )
            .Where(mark => !mark.Intersect(target).IsEmpty && !Inside(mark, target));
        // A badge that beckons swells a little beyond the box that it has now.
        return [.. Inks(Target).Concat(pictures).Concat(badges).Select(mark => Grown(mark, Swell))];
    }

    private IEnumerable<Rect> Inks(Node root) => Letters.Shown(root).Select(InView).Where(ink => !ink.IsEmpty);

    /// <summary>The part of a label's rectangle that its text takes, as the label aligns it, in the overlay's space.</summary>
    private Rect InView(Label label) => Letters.Of(label) is { IsEmpty: false } ink ? ToView(ink) : default;

    private Rect ViewRect => RectNode.Rect;

    private Vector2 ToView(Vector3 world) => Node.ToLocal(world).AsVector2();

    private Rect ToView(Rect world)
    {
        var (a, b) = (ToView(new Vector3(world.Min, 0)), ToView(new Vector3(world.Max, 0)));
        return new Rect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Vector2 Turned(Vector2 offset, float degrees, bool absolute = false)
    {
        var (sin, cos) = MathF.SinCos(degrees * MathF.PI / 180);
        return absolute
            ? new Vector2(
                MathF.Abs(offset.X * cos) + MathF.Abs(offset.Y * sin),
                MathF.Abs(offset.X * sin) + MathF.Abs(offset.Y * cos)
            )
            : new Vector2(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos);
    }

    /// <summary>The light grown to take a word or a picture in whole, with room round it.</summary>
    private static Rect Taking(Rect light, Rect mark, float room = WordRoom) =>
        new(Vector2.Min(light.Min, mark.Min - new Vector2(room)), Vector2.Max(light.Max, mark.Max + new Vector2(room)));

    private static Rect Bounds(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;

    private static Rect Grown(Rect rect, float by) => new(rect.Min - new Vector2(by), rect.Max + new Vector2(by));

    private static bool Near(Rect a, Rect b) =>
        Vector2.Distance(a.Center, b.Center) < 4
        && MathF.Abs(a.Width - b.Width) <= 0.12f * MathF.Max(a.Width, b.Width)
        && MathF.Abs(a.Height - b.Height) <= 0.12f * MathF.Max(a.Height, b.Height);

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;
}
