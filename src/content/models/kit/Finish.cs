namespace Lunor.Content;

/// <summary>The colours and emblem of a piece of furniture. Giving a piece another finish is all that a skin does.</summary>
public sealed record Finish(Paint Body, Paint Top, Paint Seat, Emblem Emblem = Emblem.Star)
{
    public Paint Trim { get; init; } = Palette.Gold;
}
