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

    /// <summary>What the hand covers, round the middle of its motion, before it is turned.</summary>
    private static readonly Vector2 HandMiddle = new(58, -92);

    private static readonly Vector2 HandReach = new(84, 96);

    /// <summary>The directions the hand may come from besides the step's own, which comes first and wins a tie.</summary>
    private static readonly float[] HandTurns = [0, 180, -80, 80, 135, -135];

    private Rect _placedFor;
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
        if (moved || placed)
            return;
        _placedFor = anchor;

        // The words and pictures on the target, or under it, are lit whole with it; the spotlight steers round the
        // words around it.
        var words = core is null ? [] : Words();
        var around = core is null ? words : words.FindAll(word => word.Intersect(target).IsEmpty);
        var whole = core is { } own
            ? Cleared(marks.Aggregate(own, (light, mark) => Taking(light, mark, RimWidth)), marks)
            : core;
        var asked = Rect.Around(spot, _requested);
        var light = Lit(whole is { } all ? Bounds(asked, all) : asked, whole, around);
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
    private Rect Lit(Rect light, Rect? core, List<Rect> words)
    {
        // Taking one word in may cut another, so it goes round again, a few times at most.
        for (var round = 0; core is { } own && round < 3; round++)
        {
            var before = light;
            foreach (var word in words)
            {
                if (!word.Intersect(light).IsEmpty && !Inside(word, light))
                    light = Around(light, own, word);
            }
            if (light == before)
                break;
        }
        var screen = Grown(ViewRect, -EdgeRoom);
        var kept = light.Intersect(screen);
        return kept.IsEmpty ? light
            : core is { } target ? Balanced(light, kept, target)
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

    /// <summary>Leaves a cut word out on the side where it lies, or takes it in where the target is in the way.</summary>
    private static Rect Around(Rect light, Rect core, Rect word)
    {
        var (min, max) = (light.Min, light.Max);
        if (word.Min.Y > core.Max.Y)
            max.Y = Math.Max(core.Max.Y, word.Min.Y - WordRoom);
        else if (word.Max.Y < core.Min.Y)
            min.Y = Math.Min(core.Min.Y, word.Max.Y + WordRoom);
        else if (word.Min.X > core.Max.X)
            max.X = Math.Max(core.Max.X, word.Min.X - WordRoom);
        else if (word.Max.X < core.Min.X)
            min.X = Math.Min(core.Min.X, word.Max.X + WordRoom);
        else
            return Taking(light, word, RimWidth);
        return new Rect(min, max);
    }

    /// <summary>The light grown out at its corners until their rounding leaves the marks in them whole.</summary>
    private static Rect Cleared(Rect light, List<Rect> marks)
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
                // Both edges move out alike, as little as takes the mark out of the rounding.
                var grow = (a + b - MathF.Sqrt(2 * RimRound * RimRound - (a - b) * (a - b))) / 2;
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

    /// <summary>The turn and the fingertip with which the hand covers the fewest words and stays in the window.</summary>
    private (float Turn, Vector2 Tip) HandFor(float rotation, Vector2 spot, Rect target, List<Rect> words)
    {
        var screen = ViewRect;
        var best = (Turn: rotation, Tip: spot, Cost: float.MaxValue);
        foreach (var turn in HandTurns.Prepend(rotation).Distinct())
        {
            var toward = Turned(HandMiddle, turn);
            foreach (var tip in new[] { spot, Edge(target, Vector2.Normalize(toward)) })
            {
                var hand = Rect.Around(tip + toward, 2 * Turned(HandReach, turn, absolute: true));
                var cost =
                    words.Sum(word => Area(word.Intersect(hand))) + 8 * (Area(hand) - Area(hand.Intersect(screen)));
                if (cost < best.Cost - 1)
                    best = (turn, tip, cost);
            }
        }
        return (best.Turn, best.Tip);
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

    /// <summary>The boxes of the words that the other windows show, in the overlay's space.</summary>
    private List<Rect> Words()
    {
        List<Rect> words = [];
        foreach (var window in KelFrameworkEntry.UI.OpenWindows)
        {
            if (window == this || window is { IsCovered: true } or { RemoveDirty: true })
                continue;
            words.AddRange(Inks(window.Node));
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
        var badges = Letters
            .Pictures(beside)
            .Select(ToView)
            .Where(picture => Area(picture) < Area(target))
            .Concat(Inks(beside))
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
