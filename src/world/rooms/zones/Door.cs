namespace Lunor.World;

/// <summary>A door that stands open while customers whose path crosses it are near. It looks at one of them a step.</summary>
public sealed class Door(
    Node point1,
    Node point2,
    Animator animator,
    float doorDis,
    string openAnima,
    string closeAnima
) : Component
{
    /// <summary>A body further east than this has been parked.</summary>
    private const float EdgeOfTheWorld = 500;

    private readonly List<Opener> _openers = [];
    private int _idx;
    private bool _isOpen;

    /// <summary>Whether the lines a-b and c-d cross, seen from above.</summary>
    public static bool IsIntersect(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        IsLeftOf(a, d, c) != IsLeftOf(b, d, c) && IsLeftOf(c, b, a) != IsLeftOf(d, b, a);

    public void AddNpc(Npc npc, Vector3[] points)
    {
        var crosses = points
            .Zip(points.Skip(1))
            .Any(leg => IsIntersect(point1.Position, point2.Position, leg.First, leg.Second));
        if (crosses && !_openers.Exists(opener => opener.Entity == npc.Node))
            _openers.Add(new Opener(npc.Node, IsNear: false));
    }

    protected override void OnStep()
    {
        if (_idx >= _openers.Count)
        {
            _idx = 0;
            Swing(_openers.Exists(static opener => opener.IsNear));
        }
        if (_openers.Count == 0)
            return;

        var (entity, wasNear) = _openers[_idx];
        var isNear = Vector3.Distance(entity.Position, Node.Position) < doorDis;
        if (entity.Position.X > EdgeOfTheWorld || (wasNear && !isNear))
            _openers.RemoveAt(_idx);
        else
            _openers[_idx++] = new Opener(entity, isNear);
    }

    private static bool IsLeftOf(Vector3 u, Vector3 v, Vector3 w) =>
        (u.X - w.X) * (v.Z - w.Z) - (u.Z - w.Z) * (v.X - w.X) > 0;

    private void Swing(bool open)
    {
        if (open != _isOpen)
            animator.Play(open ? openAnima : closeAnima);
        _isOpen = open;
    }

    private readonly record struct Opener(Node Entity, bool IsNear);
}
