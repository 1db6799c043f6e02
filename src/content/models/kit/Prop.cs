namespace Lunor.Content;

/// <summary>
/// A model that knows more than its shape: where guests sit, what they must walk round, who works at it and what
/// moves. All of it is declared in the same frames as the geometry, so none of it can drift from what is seen.
/// </summary>
public sealed partial class Prop : MeshBuilder
{
    private const double StaffRadius = 0.28;

    private readonly List<List<Spot>> _tables = [];
    private readonly List<(string Function, Spot Spot)> _anchors = [];
    private readonly List<Spot[]> _obstacles = [];
    private readonly List<MovingPart> _parts = [];
    private readonly List<StaffPost> _staff = [];
    private bool _isOneTable;

    /// <summary>Any number that differs between neighbours, so that their staff are not twins moving in step.</summary>
    public int Variant { get; init; }

    /// <summary>The seats of each table.</summary>
    public IReadOnlyList<IReadOnlyList<Spot>> Tables => _tables;

    public IReadOnlyList<(string Function, Spot Spot)> Anchors => _anchors;

    /// <summary>The outlines on the floor that nobody walks through.</summary>
    public IReadOnlyList<Spot[]> Obstacles => _obstacles;

    public static Prop Of(Action<Prop> draw, int variant = 0)
    {
        var prop = new Prop { Variant = variant };
        draw(prop);
        return prop;
    }

    /// <summary>Moves the frame to a place on the floor.</summary>
    public Scope On(Spot spot) => At(spot.Position, spot.Yaw);

    /// <summary>The seats, staff and moving parts that follow belong to a new table and its timeline.</summary>
    public void BeginTable()
    {
        if (!_isOneTable)
            _tables.Add([]);
    }

    /// <summary>Begins a table that all later ones are part of, so that one timeline moves them all.</summary>
    public void BeginOnlyTable()
    {
        BeginTable();
        _isOneTable = true;
    }

    public void Seat(Spot spot) => _tables[^1].Add(spot.In(Frame));

    /// <summary>The next anchor of a numbered series, such as the places of a line.</summary>
    public void Anchor(string function, Spot spot) => _anchors.Add((function, spot.In(Frame)));

    public void Obstacle(Spot centre, double width, double depth) =>
        Outline(
            centre,
            [(-width / 2, -depth / 2), (width / 2, -depth / 2), (width / 2, depth / 2), (-width / 2, depth / 2)]
        );

    public void RoundObstacle(Spot centre, double radius) =>
        Outline(centre, Enumerable.Range(0, 8).Select(corner => Spot.Around(corner * 45, radius, radius)));

    public void Staff(StaffRole role, Spot spot)
    {
        _staff.Add(new StaffPost(role, spot.Matrix * Frame, role.WaitsForGuests ? _tables.Count : 0));
        RoundObstacle(spot, StaffRadius);
    }

    /// <summary>A part, pivoted on the present frame, that moves while its table is in use.</summary>
    public Prop Moving(Clip movement) => AddPart(movement, _tables.Count);

    /// <summary>A part, pivoted on the present frame, that always moves.</summary>
    public Prop Looping(Clip movement) => AddPart(movement, table: 0);

    private Prop AddPart(Clip movement, int table)
    {
        _parts.Add(new MovingPart(new Prop(), Frame, movement, table));
        return _parts[^1].Model;
    }

    private void Outline(Spot centre, IEnumerable<Spot> corners) =>
        _obstacles.Add([.. corners.Select(corner => corner.In(centre).In(Frame))]);

    // Table 0 is nobody's.
    private sealed record MovingPart(Prop Model, Matrix4x4 Pivot, Clip Movement, int Table);

    private sealed record StaffPost(StaffRole Role, Matrix4x4 Pose, int Table);
}
