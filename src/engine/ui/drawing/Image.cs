namespace Lunor.Engine;

/// <summary>How an image that is not full is cut.</summary>
public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Draws a sprite, as a nine-slice if it has a border, or a plain colour if there is none.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    /// <summary>Fits the sprite into the rectangle instead of stretching it. Nine-slices always stretch.</summary>
    public bool KeepAspect
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    /// <summary>How large a nine-slice's border is drawn.</summary>
    public float BorderScale
    {
        get;
        set => SetForDrawing(ref field, value);
    } = 1;

    /// <summary>Whether a nine-slice draws its middle.</summary>
    public bool FillCenter
    {
        get;
        set => SetForDrawing(ref field, value);
    } = true;

    public FillMethod FillMethod
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    /// <summary>Fills from the right, from the top, or anticlockwise.</summary>
    public bool FillReversed
    {
        get;
        set => SetForDrawing(ref field, value);
    }

    /// <summary>How much is shown, from 0 to 1. The result of 0 / 0 counts as empty.</summary>
    public float FillAmount
    {
        get;
        set => SetForDrawing(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Borders that do not fit the rectangle shrink together, which keeps round corners round.</summary>
    protected float FittedBorderScale
    {
        get
        {
            var room = RectNode.Size / Sprite!.Border.Total;
            return Math.Min(BorderScale, Math.Min(room.X, room.Y));
        }
    }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void SizeToSprite() => RectNode.Size = Sprite?.Size ?? RectNode.Size;

    protected override void BuildQuads(List<Quad> quads, float density)
    {
        var area = RectNode.Rect;
        if (Sprite is { IsSliced: true } && FillMethod != FillMethod.Radial)
        {
            var scale = FittedBorderScale;
            var grid = new SliceGrid(area, Sprite.Border * scale, Sprite.Border);
            AddSlices(quads, Sprite.TextureFor(density * scale), grid, FilledPart(area));
            return;
        }

        var stretch = area.Size / (Sprite?.Size ?? area.Size);
        if (KeepAspect && Sprite is not null)
        {
            stretch = new Vector2(Math.Min(stretch.X, stretch.Y));
            area = Rect.Around(area.Center, Sprite.Size * stretch);
        }

        var texture = Sprite?.TextureFor(density * Math.Max(stretch.X, stretch.Y)) ?? Texture.White;
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
            AddSector(quads, texture, area);
        else
            AddCropped(quads, texture, area, Rect.Unit, FilledPart(area));
    }

    /// <summary>Where a nine-slice goes, how thick its border is drawn, and how much of the sprite that border shows.</summary>
    protected readonly record struct SliceGrid(Rect Area, Edges Drawn, Edges Taken);

    protected void AddSlices(List<Quad> quads, Texture texture, SliceGrid grid, Rect visible)
    {
        var (middle, source) = (grid.Area.Shrink(grid.Drawn), new Rect(Vector2.Zero, Sprite!.Size).Shrink(grid.Taken));
        ReadOnlySpan<Vector2> lines = [grid.Area.Min, middle.Min, middle.Max, grid.Area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, source.Min / Sprite.Size, source.Max / Sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (column, row) = Math.DivRem(cell, 3);
            if (FillCenter || (column, row) != (1, 1))
                AddCropped(quads, texture, Cell(lines, column, row), Cell(cuts, column, row), visible);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private static void AddCropped(List<Quad> quads, Texture texture, Rect area, Rect part, Rect visible)
    {
        var shown = area.Intersect(visible);
        if (shown.IsEmpty)
            return;
        var shownPart = new Rect(part.PointAt(area.FractionOf(shown.Min)), part.PointAt(area.FractionOf(shown.Max)));
        quads.Add(Quad.Of(texture, shown, shownPart));
    }

    private Rect FilledPart(Rect area)
    {
        var size = area.Size * (FillMethod == FillMethod.Vertical ? new Vector2(1, FillAmount) : new(FillAmount, 1));
        return FillReversed ? new Rect(area.Max - size, area.Max) : new Rect(area.Min, area.Min + size);
    }

    private void AddSector(List<Quad> quads, Texture texture, Rect area)
    {
        var (hub, end) = (Quad.CornerAt(area.Center, Anchor.Center), FillAmount * Octants);
        for (var octant = 0; octant < end; octant++)
            quads.Add(new Quad(texture, hub, Rim(octant), Rim(Math.Min(octant + 1, end)), hub));

        Corner Rim(float octant)
        {
            var (sin, cos) = MathF.SinCos(octant / Octants * MathF.Tau * (FillReversed ? -1 : 1));
            var fraction = Anchor.Center + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
            return Quad.CornerAt(area.PointAt(fraction), fraction);
        }
    }
}
