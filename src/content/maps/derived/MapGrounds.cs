/*
 * Turns a map's plan into one ground tile and a set of props, one for each square of 14 units that
 * something is drawn in. Draw runs the steps, which reach the right prop through ChunkAt and
 * usually Put. The steps share _taken, the plots where nothing may grow: Street and NameBoard add
 * to it, so they must run before Borders and Scatter, which ask IsFree. They also share _random,
 * so a draw of chance added or dropped changes the look of what is planted after it. An instance
 * serves for one Draw, as a second would draw it all again into the same props.
 */
using static Lunor.Content.Palette;

// The ground has a generator of its own, seeded by the map, so that it looks the same at every launch whatever the
// launch's seed: the launch's dice would give it another look each time.
#pragma warning disable RS0030

namespace Lunor.Content;

/// <summary>Draws what lies between and around a map's rooms: ground, corridors, street, landmarks and greenery.</summary>
public sealed class MapGrounds(ResortMap map)
{
    private const int ChunkSize = 14;
    /// <summary>
    /// Must stay a whole multiple of ChunkSize, or the loop in Street would step over entry.X and
    /// the entry would not be kept clear of lamps and benches.
    /// </summary>
    private const int StreetReach = 7 * ChunkSize;

    // Half the width of the widest window when it is zoomed right out.
    private const double SceneryReach = MapCamera.WidestSize * 1.9;

    private readonly Dictionary<(int X, int Z), Prop> _chunks = [];
    private readonly MapTheme _theme = map.Theme;
    /// <summary>
    /// Starts with the floors and clearings and grows while drawing; it is only a bar to planting,
    /// and does not stop the other steps from drawing there.
    /// </summary>
    private readonly List<Plot> _taken = [.. map.Floors, .. map.Clearings];

    // Seeded, because the map must look the same at every launch.
    private readonly Random _random = new(map.Rooms.Count);

    public IReadOnlyList<Prop> Draw()
    {
        // Lies lowest, at -0.06, so that patches at -0.05 and paving at -0.02 show above it.
        var ground = Prop.Of(p => p.Tile(map.Extent.Centre.Position - Vector3.UnitY * 0.06f, 500, 500, _theme.Ground));
        Corridors();
        if (map.Entry is { } entry)
            Street(entry.Plot);
        if (map.NameSign is { } sign)
            NameBoard(sign);
        if (map.LoungePlot is { } lounge)
            ChunkAt(lounge.Centre).Paving(lounge, _theme.Pavement, _theme.Pavement.Darker(0.05), y: -0.02);
        foreach (var landmark in map.Landmarks)
            Put(landmark.Spot, landmark.Draw);
        Borders();
        Scatter();
        return [ground, .. _chunks.Values];
    }

    private Prop ChunkAt(Spot spot)
    {
        // Floor and not a bare cast, which rounds towards zero: x = -3 gives -0.21 and so chunk
        // -1, where a cast would put it in chunk 0 with x = 3.
        var key = ((int)Math.Floor(spot.X / ChunkSize), (int)Math.Floor(spot.Z / ChunkSize));
        return _chunks.TryGetValue(key, out var chunk) ? chunk : _chunks[key] = new Prop();
    }

    /// <summary>
    /// Draws at once, in coordinates local to the spot. The whole piece goes to the chunk that
    /// holds its spot, even where it reaches over that chunk's edge.
    /// </summary>
    private void Put(Spot spot, Action<Prop> draw, double scale = 1)
    {
        var chunk = ChunkAt(spot);
        using (chunk.At(spot.Position, spot.Yaw, scale))
            draw(chunk);
    }

    private void Corridors()
    {
        // Halls may cross, and Distinct keeps a shared cell from being paved and fenced twice.
        foreach (var (x, z) in map.Halls.SelectMany(hall => hall.Cells()).Distinct())
        {
            ChunkAt((x, z)).Paving(new Plot(x, z, 1, 1), _theme.HallFloor, _theme.HallChequer);
            foreach (var side in Sides.Both)
            {
                // A parapet stands only towards a neighbour that is not built on, 0.1 outside the
                // cell: for x = 3 and side 1 it is at 4.1, where the cell ends at 4. It is given
                // the coordinate that runs along it, so that lamps are spaced along the run.
                if (!map.IsBuiltOn(new Plot(x + side, z, 1, 1)))
                    Parapet((x + 0.5 + side * 0.6, z + 0.5, 90), z);
                if (!map.IsBuiltOn(new Plot(x, z + side, 1, 1)))
                    Parapet((x + 0.5, z + 0.5 + side * 0.6), x);
            }
        }

        // A square is a place to stand about, and has no runner.
        foreach (var hall in map.Halls.Where(hall => hall.Width != hall.Depth))
        {
            Put(
                hall.Centre,
                p =>
                {
                    // A hall of 10 by 2 gets a runner of 8.2 by 0.8, which leaves 0.9 bare at
                    // either end.
                    var (length, breadth) = (
                        Math.Max(hall.Width, hall.Depth) - 1.8,
                        Math.Min(hall.Width, hall.Depth) * 0.4
                    );
                    using var turned = p.At(default, yaw: hall.Width > hall.Depth ? 0 : 90);
                    // Each layer lies 0.006 above the one before, and the gold is 0.2 larger, so
                    // it shows as an edge of 0.1 around the runner.
                    p.Tile((0, 0.008, 0), length + 0.2, breadth + 0.2, Gold);
                    p.Tile((0, 0.014, 0), length, breadth, _theme.Runner);
                    // The cast comes before the division: a length of 8.2 gives 8 / 2 = 4
                    // diamonds, and 1.2 gives none.
                    foreach (var (_, offset) in Sides.Row((int)length / 2, 2))
                        p.Inlay((offset, 0.02, 0), breadth * 0.22, Emblem.Diamond, _theme.Runner.Towards(Gold, 0.6));
                }
            );
        }
    }

    private void Parapet(Spot spot, int step) =>
        Put(
            spot,
            p =>
            {
                p.Block(default, (1, 0.55, 0.2), _theme.Parapet);
                p.Block((0, 0.55, 0), (1.1, 0.11, 0.32), _theme.Cap);
                p.Panel((0, 0.3, 0.105), 0.7, 0.26, _theme.Parapet.Lighter());
                // Every sixth cell of a run has a lamp post, also at negative coordinates, since
                // -6 % 6 is 0 too.
                if (step % 6 == 0)
                    p.Post(0.85, _theme, lamp: true);
            }
        );

    private void Street(Plot entry)
    {
        const int Pavement = ResortMap.PavementDepth,
            Road = ResortMap.RoadDepth;
        var (start, kerb) = (entry.X - StreetReach, entry.EndZ + Pavement);
        // Covers the near pavement, the road and the far pavement, which is 2 deep, over the full
        // length of the street.
        _taken.Add(new Plot(start, entry.EndZ, 2 * StreetReach, Road + Pavement + 2));
        for (var x = start; x < entry.X + StreetReach; x += ChunkSize)
        {
            // Segments are as long as a chunk but start from the entry, not on the chunk grid;
            // each goes whole to the chunk of its start.
            var (chunk, middle) = (ChunkAt((x, kerb)), x + ChunkSize / 2.0);
            chunk.Paving(new Plot(x, entry.EndZ, ChunkSize, Pavement), _theme.Pavement, _theme.Pavement.Darker(0.05));
            chunk.Paving(new Plot(x, kerb + Road, ChunkSize, 2), _theme.Pavement, _theme.Pavement.Darker(0.05));
            // Road at -0.03, dashes at -0.02 and crossing at -0.01 are stacked so that the later
            // ones stay visible.
            chunk.Tile((middle, -0.03, kerb + Road / 2.0), ChunkSize, Road, _theme.Road);
            foreach (var side in Sides.Both)
                chunk.Block((middle, -0.04, kerb + Road / 2.0 + side * Road / 2.0), (ChunkSize, 0.12, 0.26), 0xFFF6E8);
            foreach (var (_, dash) in Sides.Row(6, ChunkSize / 6.0))
                chunk.Tile((middle + dash, -0.02, kerb + 2.6), 1.2, 0.15, Yellow);
            if (x != entry.X)
            {
                Put((x + 1.5, kerb - 0.6), Outdoors.StreetLamp);
                Put((x + 6, entry.EndZ + 0.5), Outdoors.Bench);
            }
        }

        // Six stripes, 0.5 deep and 0.9 apart, leave gaps of 0.4 across the road.
        foreach (var (_, z) in Sides.Row(6, 0.9))
            Put((entry.EndX + 3, kerb + Road / 2.0 + z), p => p.Tile((0, -0.01, 0), 2.4, 0.5, 0xF4F0FF));
    }

    private void NameBoard(Spot spot)
    {
        // For a sign at (20, 10) this keeps x 16 to 25 and z 9 to 14 clear, more in front of the
        // board than behind it.
        _taken.Add(new Plot((int)spot.X - 4, (int)spot.Z - 1, 9, 5));
        Put(
            spot,
            p =>
            {
                p.Box(default, (MapScene.NameWidth + 0.9, 0.4, 1), _theme.Cap, bevel: 0.08);
                foreach (var side in Sides.Both)
                    p.Rod((side * 1.8, 0, 0), (side * 1.8, 1, 0), 0.11, Gold);
                // The 0.8 is half the board's height of 1.6. MapScene hangs the name's canvas at
                // NameHeight, so board and canvas must be moved together.
                using (p.At((0, MapScene.NameHeight - 0.8, 0)))
                    p.SignBoard(MapScene.NameWidth + 0.5, 1.6, 0x5A1E8C, bulbs: true);
                p.Crown((0, MapScene.NameHeight + 0.78, 0), 0.9);
            }
        );
    }

    // A bed of shrubs along the sides of the building that the camera sees.
    private void Borders()
    {
        foreach (var floor in map.Floors)
        {
            // The halving is of whole numbers: a floor 11 wide gets 5 shrubs, 1.9 apart.
            var alongX = Sides
                .Row(floor.Width / 2, 1.9)
                .Select(shrub => new Spot(floor.Centre.X + shrub.Offset, floor.EndZ + 1.1));
            var alongZ = Sides
                .Row(floor.Depth / 2, 1.9)
                .Select(shrub => new Spot(floor.EndX + 1.1, floor.Centre.Z + shrub.Offset));
            // The query runs lazily, so each spot is tested against the shrubs that earlier turns
            // of this loop added to _taken. Making a list of it first would lose that.
            foreach (var spot in alongX.Concat(alongZ).Where(spot => IsFree(spot, 0)))
            {
                Put(spot with { Yaw = _random.Next(360) }, _theme.Shrubs[0], 0.85);
                _taken.Add(CellOf(spot));
            }
        }
    }

    private void Scatter()
    {
        const double Pitch = 4.6;
        var (frame, extent) = (MapCamera.BoundaryPose(map), map.Extent);
        // The grid is laid out in the camera's frame, so that it fills the view and not the map's
        // axes: 2 * 57 / 4.6 gives 24 columns.
        foreach (var (_, across) in Sides.Row((int)(2 * SceneryReach / Pitch), Pitch))
        {
            foreach (var (_, up) in Sides.Row((int)(MapCamera.BoundarySize(map).Y / Pitch) + 2, Pitch))
            {
                // A shift of at most 1.8 each way on a pitch of 4.6 keeps neighbours in a row at
                // least 1 apart along it. Nothing else does, as Plant adds nothing to _taken.
                var spot = new Spot(across + Between(-1.8, 1.8), up + Between(-1.8, 1.8), _random.Next(360)).In(frame);
                var isNear = extent.Grown(10).Contains(spot.X, spot.Z);
                // Chance is only drawn for a free spot, so a change to the taken plots also alters
                // the planting further on.
                if (IsFree(spot, 1) && _random.NextDouble() < (isNear ? 0.95 : 0.55))
                    Plant(spot);
            }
        }
    }

    private void Plant(Spot spot)
    {
        if (IsFree(spot, 4) && _random.Next(2) == 0)
            Put(spot, p => p.Patch(Between(1.5, 2.8), _theme.GroundPatch, y: -0.05));

        // Looks at the cells behind the plant as the camera sees it, towards -x and -z: for a spot
        // in cell (10, 20) these are x 6 to 10 and z 16 to 20. A tree there would stand in front
        // of a floor, so only a shrub will do.
        var wouldHideFloor = map.IsBuiltOn(new Plot((int)spot.X - 4, (int)spot.Z - 4, 5, 5));
        var kinds = wouldHideFloor || _random.Next(5) < 2 ? _theme.Shrubs : _theme.Trees;
        Put(spot, kinds[_random.Next(kinds.Length)], Between(0.9, 1.3));
    }

    private static Plot CellOf(Spot spot) => new((int)Math.Floor(spot.X), (int)Math.Floor(spot.Z), 1, 1);

    private bool IsFree(Spot spot, int margin) => !_taken.Any(CellOf(spot).Grown(margin).Overlaps);

    private double Between(double low, double high) => double.Lerp(low, high, _random.NextDouble());
}
