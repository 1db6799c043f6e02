namespace Lunor.Content;

/// <summary>Which way a room's door faces. The camera sees both sides; the other two would hide the door.</summary>
public enum DoorSide
{
    PlusZ,
    PlusX,
}

/// <summary>An interior, placed and turned on a map.</summary>
public sealed class MapRoom
{
    // A tall wall hides about this much of the ground behind it.
    private const int HiddenDepth = 3;

    private readonly ResortMap _map;
    private readonly bool _turned;
    private readonly Prop?[] _shells;

    public MapRoom(ResortMap map, Interior interior, int x, int z, DoorSide door)
    {
        (_map, Interior, _turned) = (map, interior, door == DoorSide.PlusX);
        Plot = _turned
            ? new Plot(x, z, interior.Depth, interior.Width)
            : new Plot(x, z, interior.Width, interior.Depth);
        _shells = new Prop?[Plan.Levels + 1];
    }

    public Interior Interior { get; }
    public RoomPlan Plan => Interior.Plan;
    public Plot Plot { get; }
    public Spot Pose => Plot.Centre with { Yaw = _turned ? 90 : 0 };

    public bool HasTallBack => _turned ? IsClearTowardsMinusX : IsClearTowardsMinusZ;
    public bool HasTallSide => _turned ? IsClearTowardsMinusZ : IsClearTowardsMinusX;

    /// <summary>A room in a corner has a neighbour where its door would be, and does without one.</summary>
    public bool HasDoor =>
        ToWorld((Interior.DoorX, Interior.Depth / 2.0 + 0.5)) is var step
        && !_map.Rooms.Any(room => room.Plot.Contains(step.X, step.Z));

    private bool IsClearTowardsMinusX => !_map.IsBuiltOn(Plot with { X = Plot.X - HiddenDepth, Width = HiddenDepth });
    private bool IsClearTowardsMinusZ => !_map.IsBuiltOn(Plot with { Z = Plot.Z - HiddenDepth, Depth = HiddenDepth });

    /// <summary>The room without its units; level 0 is the empty lot.</summary>
    public Prop Shell(int level) =>
        _shells[level] ??=
            level == 0 ? BuildingSite.Lot(this, _map.Theme) : new RoomShell(this, _map.Theme, level).Draw();

    /// <summary>Where a spot of the interior lies in the shell. Turning mirrors the plan, to keep its far side far.</summary>
    public Spot Arrange(Spot spot) => _turned ? spot.Mirrored : spot;

    public Spot ToWorld(Spot spot) => Arrange(spot).In(Pose);

    /// <summary>The room at a level with all its units and waiting seats, each with its place in the world.</summary>
    public IEnumerable<(Prop Model, Spot Pose)> Furnished(int level) =>
        [
            (Shell(level), Pose),
            .. Interior.Units.Select(unit => (unit.Model, ToWorld(unit.Spot))),
            .. Interior.WaitingSpots.Select(spot => (Interior.WaitingSeat, ToWorld(spot))),
        ];
}
