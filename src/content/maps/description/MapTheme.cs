namespace Lunor.Content;

/// <summary>A map's setting: the colours of its ground and masonry, and what grows there.</summary>
public sealed record MapTheme
{
    public required Paint Ground { get; init; }
    public required Paint GroundPatch { get; init; }
    public required Paint Pavement { get; init; }
    public required Paint Road { get; init; }
    public required Paint HallFloor { get; init; }
    public required Paint HallChequer { get; init; }
    public required Paint Runner { get; init; }
    public required Paint Parapet { get; init; }

    /// <summary>The tops of walls, and posts.</summary>
    public required Paint Cap { get; init; }

    /// <summary>The verge round a room that is not built.</summary>
    public required Paint Lot { get; init; }

    /// <summary>Every room's colours lean a little towards this one.</summary>
    public Paint? Tint { get; init; }

    public required Action<Prop>[] Trees { get; init; }

    /// <summary>What is low enough to stand in front of a room.</summary>
    public required Action<Prop>[] Shrubs { get; init; }

    public RoomColours Tinted(RoomColours colours) =>
        Tint is { } tint
            ? colours with
            {
                Wall = colours.Wall.Towards(tint, 0.1),
                Floor = colours.Floor.Towards(tint, 0.06),
            }
            : colours;
}
