namespace Lunor.Content;

/// <summary>The colours and the motif by which a room kind is known.</summary>
public sealed record RoomColours(Paint Wall, Paint Floor, Paint Accent, FloorStyle Style, Emblem Emblem);

/// <summary>A piece that comes with the room, from a level on.</summary>
public sealed record Fitting(Spot Spot, Action<Prop> Draw, int FromLevel);

/// <summary>
/// The inside of one room kind, described once for every map. The origin is the middle of the floor, the back wall
/// is at -z, the door at +z, and -x is the side further from the camera.
/// </summary>
public sealed class Interior(RoomPlan plan, int sign, RoomColours colours)
{
    public const double DoorX = -1.4;
    public const double DoorWidth = 2.6;

    private const double WaitingPitch = 0.9;
    private const double EntryPitch = 1;

    private readonly List<Furnishing> _units = [];
    private readonly List<Fitting> _fittings = [];
    private Prop? _waitingSeat;

    public RoomPlan Plan => plan;

    /// <summary>The text of the sign over its door.</summary>
    public int Sign => sign;
    public RoomColours Colours => colours;
    public int Width { get; init; } = 11;
    public int Depth { get; init; } = 10;
    public double SignX { get; init; } = 0.7;

    /// <summary>A room without walls is open ground that anybody may cross.</summary>
    public bool IsWalled { get; init; } = true;

    public IReadOnlyList<Furnishing> Units => _units;
    public IReadOnlyList<Fitting> Fittings => _fittings;

    public Prop WaitingSeat => _waitingSeat ??= Prop.Of(p => p.Armchair(LoungeFinish.Seat));

    /// <summary>The waiting seats line the far side wall, from the lamp table backwards.</summary>
    public IEnumerable<Spot> WaitingSpots =>
        Enumerable
            .Range(1, plan.WaitingSeats)
            .Select(seat => new Spot(LoungeSpot.X, LoungeSpot.Z - seat * WaitingPitch, 90));

    /// <summary>
    /// A zigzag through the doorway. When a map opens, a room's first guests appear on these within a second, and
    /// would walk in as one heap if all had equally far to go.
    /// </summary>
    public IEnumerable<Spot> EntrySpots =>
        Sides
            .Row(GameConst.EntryCount, EntryPitch)
            .Select(entry => new Spot(DoorX + (entry.Index % 2 == 0 ? 0.6 : -0.6), Depth / 2.0 + entry.Offset, 180));

    private Spot LoungeSpot => (0.8 - Width / 2.0, Depth / 2.0 - 0.95);

    private Finish LoungeFinish => new(colours.Wall, Palette.Cream, colours.Accent, colours.Emblem);

    /// <summary>Furnishes the next unit of the plan.</summary>
    public Interior Unit(Spot spot, Action<Prop, Finish> draw, Finish finish)
    {
        _units.Add(
            new Furnishing(
                plan.Units[_units.Count],
                spot,
                draw,
                finish,
                plan.Id + _units.Count(unit => unit.Plan.Role == UnitRole.Service)
            )
        );
        return this;
    }

    /// <summary>Furnishes the next unit of the plan as the one that brings the waiting seats.</summary>
    public Interior Lounge() => Unit(LoungeSpot, Seating.Lounge, LoungeFinish);

    public Interior With(Action<Prop> draw, Spot spot, int fromLevel = 1)
    {
        _fittings.Add(new Fitting(spot, draw, fromLevel));
        return this;
    }

    public Interior With(StaffRole role, Spot spot, int fromLevel = 1) =>
        With(p => p.Staff(role, default), spot, fromLevel);
}

/// <summary>A unit's furniture, and where it stands in its room.</summary>
public sealed class Furnishing(UnitPlan plan, Spot spot, Action<Prop, Finish> draw, Finish finish, int variant)
{
    private Prop? _model;
    private Prop? _skinned;

    public UnitPlan Plan => plan;
    public Spot Spot => spot;
    public Finish Finish => finish;
    public UnitSkin? Skin => UnitSkins.OfUnit(plan.Id);

    public Prop Model => _model ??= Prop.Of(p => draw(p, finish), variant);

    /// <summary>The same furniture with the same seats, in its skin if it has one.</summary>
    public Prop SkinnedModel =>
        Skin is not { } skin
            ? Model
            : _skinned ??= Prop.Of(
                p =>
                {
                    draw(p, skin.Finish);
                    skin.Adorn(p);
                },
                variant
            );
}
