namespace Lunor.Content;

/// <summary>Something that stands in the grounds, outside every room.</summary>
public sealed record Landmark(Spot Spot, Action<Prop> Draw);

/// <summary>A copy of a template that the game asks for by a model id.</summary>
public sealed record Placement(string ModelId, string Template, Spot Spot, float Height = 0);

/// <summary>
/// The one description of a map. Its placements, anchors, click targets, camera shots, walkable floor and scenery are
/// all derived from it. The camera looks from +x and +z, so the street runs along the near side.
/// </summary>
public sealed class ResortMap(string name, MapTheme theme)
{
    public const int PavementDepth = 3;
    public const int RoadDepth = 6;

    private readonly List<MapRoom> _rooms = [];
    private readonly List<Plot> _halls = [];
    private readonly List<Plot> _clearings = [];
    private readonly List<Landmark> _landmarks = [];
    private readonly List<Placement> _extras = [];
    private IReadOnlyList<Prop>? _grounds;

    /// <summary>The name of its scene, and of the group of its tables.</summary>
    public string Name => name;
    public MapTheme Theme => theme;

    /// <summary>The point in the middle of the view when the map opens.</summary>
    public required Spot Opening { get; init; }

    /// <summary>Half the height of that view.</summary>
    public float OpeningSize { get; init; } = 18;

    /// <summary>Where the board with the name of the resort, or of the tournament, stands.</summary>
    public Spot? NameSign { get; init; }

    /// <summary>The ground kept free for the VIP lounge, whose door should face +z.</summary>
    public Plot? LoungePlot { get; init; }

    public IReadOnlyList<MapRoom> Rooms => _rooms;
    public IReadOnlyList<Plot> Halls => _halls;
    public IReadOnlyList<Plot> Clearings => _clearings;
    public IReadOnlyList<Landmark> Landmarks => _landmarks;
    public IReadOnlyList<Placement> Extras => _extras;

    /// <summary>The forecourt. A map without one has no street and nobody walks on it.</summary>
    public MapRoom? Entry => _rooms.Find(room => room.Plan.Type == RoomType.Entry);

    /// <summary>Every plot with a floor on it.</summary>
    public IEnumerable<Plot> Floors =>
        [.. _rooms.Select(room => room.Plot), .. _halls, .. LoungePlot is { } lounge ? [lounge] : Array.Empty<Plot>()];

    public Plot Extent => Floors.Aggregate((all, plot) => all.Including(plot));

    /// <summary>All that is not a room, in pieces small enough to be culled.</summary>
    public IReadOnlyList<Prop> Grounds => _grounds ??= new MapGrounds(this).Draw();

    public MapRoom this[RoomType type] => _rooms.First(room => room.Plan.Type == type);

    public bool IsBuiltOn(Plot plot) => Floors.Any(plot.Overlaps);

    /// <summary>Places a room by its lowest corner.</summary>
    public ResortMap Room(RoomType type, int x, int z, DoorSide door = DoorSide.PlusZ) =>
        Room(Interiors.Of(type), x, z, door);

    public ResortMap Room(Interior interior, int x, int z, DoorSide door = DoorSide.PlusZ) =>
        Add(_rooms, new MapRoom(this, interior, x, z, door));

    /// <summary>A corridor. Where two meet they should overlap, so that their runners join.</summary>
    public ResortMap Hall(int x, int z, int width, int depth) => Add(_halls, new Plot(x, z, width, depth));

    /// <summary>Keeps the scattered trees and shrubs off a plot.</summary>
    public ResortMap Clearing(Plot plot) => Add(_clearings, plot);

    /// <param name="reach">How far round it nothing is scattered.</param>
    public ResortMap With(Action<Prop> draw, Spot spot, int reach = 2) =>
        Add(_landmarks, new Landmark(spot, draw)).Clearing(new Plot((int)spot.X, (int)spot.Z, 1, 1).Grown(reach));

    public ResortMap Place(string modelId, string template, Spot spot, float height = 0) =>
        Add(_extras, new Placement(modelId, template, spot, height));

    private ResortMap Add<T>(List<T> list, T item)
    {
        list.Add(item);
        return this;
    }
}
