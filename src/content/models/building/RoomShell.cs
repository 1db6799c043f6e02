/*
 * Builds the fixed scenery of one room into a single Prop: floor, unit marks, walls, doorway, name
 * sign and fittings. Draw sets the order, and what follows the floor goes through Put, which opens
 * a frame at a spot arranged by the room, so the drawing code can work round its own origin. The
 * wall and post shapes come from the extension methods in Walls. Parts pile up in the one _prop
 * field, so an instance is good for one Draw; a second call would add the same parts again.
 */
using static Lunor.Content.Palette;

namespace Lunor.Content;

/// <summary>Draws a room without its units, at one level. Each level keeps what the last one had and adds to it.</summary>
public sealed class RoomShell(MapRoom room, MapTheme theme, int level)
{
    private const double SignWallLength = 4.6;
    private const double SignWallHeight = 2.2;

    private readonly Prop _prop = new();
    private readonly Interior _interior = room.Interior;
    private readonly RoomColours _colours = theme.Tinted(room.Interior.Colours);

    private double HalfWidth => _interior.Width / 2.0;
    private double HalfDepth => _interior.Depth / 2.0;

    public Prop Draw()
    {
        _prop.RoomFloor(_interior.Width, _interior.Depth, _colours, level);
        if (_interior.IsWalled)
        {
            UnitMarks();
            FarWalls();
            NearWalls();
            NameSign();
        }

        // Fittings are drawn for open rooms too, and the test is "at or below", so a level 3 room
        // shows those of levels 1, 2 and 3.
        foreach (var fitting in _interior.Fittings.Where(fitting => fitting.FromLevel <= level))
            Put(fitting.Spot, fitting.Draw);
        return _prop;
    }

    private void Put(Spot spot, Action<Prop> draw)
    {
        // The frame closes as soon as the callback returns, so one piece's placement cannot leak
        // into the next.
        using (_prop.On(room.Arrange(spot)))
            draw(_prop);
    }

    // Shows where the furniture will go, so that a young room looks promising and not bare.
    private void UnitMarks()
    {
        foreach (var unit in _interior.Units.Where(unit => unit.Plan.Role != UnitRole.Waiting))
        {
            Put(
                unit.Spot,
                p =>
                {
                    // The layers lie 0.004 apart because surfaces in the same plane would flicker
                    // through each other.
                    p.Disc((0, 0.022, 0), 0.85, _colours.Floor.Darker(0.2));
                    // Stepping by two fills every other slice of twenty: ten dashes of 18 degrees
                    // with equal gaps, at 0 to 18, 36 to 54 and so on.
                    for (var dash = 0; dash < 20; dash += 2)
                        p.Disc(
                            (0, 0.026, 0),
                            0.85,
                            _colours.Floor.Lighter(0.45),
                            sides: 1,
                            hole: 0.77,
                            GamingTables.Slice(dash, 20)
                        );
                    p.Inlay((0, 0.026, 0), 0.42, _colours.Emblem, _colours.Floor.Lighter(0.3));
                }
            );
        }
    }

    private void FarWalls()
    {
        // A wall is centred on its line, so moving it in by half its thickness puts its outer face
        // flush with the room's edge.
        var inset = Walls.Thickness / 2;
        Put((0, inset - HalfDepth), p => FarWall(p, _interior.Width, room.HasTallBack));
        Put((inset - HalfWidth, 0, 90), p => FarWall(p, _interior.Depth, room.HasTallSide));
        // A corner post is tall when a tall wall meets it. The last corner touches only near
        // walls, which are low, so it stays low.
        Post((-HalfWidth, -HalfDepth), room.HasTallBack || room.HasTallSide);
        Post((HalfWidth, -HalfDepth), room.HasTallBack);
        Post((-HalfWidth, HalfDepth), room.HasTallSide);
        Post((HalfWidth, HalfDepth), tall: false);
    }

    private void FarWall(Prop p, double length, bool tall)
    {
        if (!tall)
        {
            p.LowWall(length, _colours.Wall, theme, level);
            return;
        }

        p.TallWall(length, _colours.Wall, theme, level);
        foreach (var side in Sides.Both)
        {
            // Measured from the wall's ends: a wall of 12 has paintings at -4.5 and 4.5, and
            // sconces at -3.4 and 3.4.
            p.Painting(side * (length / 2 - 1.5), side < 0 ? _colours.Emblem : Emblem.Star, side < 0 ? Pink : Yellow);
            if (level >= 2)
                p.Sconce(side * (length / 2 - 2.6));
        }
    }

    private void NearWalls()
    {
        var z = HalfDepth - Walls.Thickness / 2;
        var (left, right) = (Interior.DoorX - Interior.DoorWidth / 2, Interior.DoorX + Interior.DoorWidth / 2);
        Put((HalfWidth - Walls.Thickness / 2, 0, 90), p => p.LowWall(_interior.Depth, _colours.Wall, theme, level));
        if (!room.HasDoor)
        {
            Put((0, z), p => p.LowWall(_interior.Width, _colours.Wall, theme, level));
            return;
        }

        // The front wall is split round the door. With a half width of 6 and a door from -1 to 1,
        // each piece is 5 long and centred at -3.5 or 3.5. The door has to fit between the
        // corners, or a length would turn negative.
        Put(((left - HalfWidth) / 2, z), p => p.LowWall(left + HalfWidth, _colours.Wall, theme, level));
        Put(((right + HalfWidth) / 2, z), p => p.LowWall(HalfWidth - right, _colours.Wall, theme, level));
        Put((Interior.DoorX, z), Doorway);
    }

    private void Doorway(Prop p)
    {
        p.Tile((0, 0.03, 0), Interior.DoorWidth - 0.3, 1.5, Gold);
        p.Tile((0, 0.036, 0), Interior.DoorWidth - 0.46, 1.34, _colours.Wall);
        p.Inlay((0, 0.042, 0), 0.45, _colours.Emblem, Cream);
        foreach (var side in Sides.Both)
        {
            // From level 3 the jambs are lamp posts, which also register obstacles; the plain
            // boxes register none.
            using var jamb = p.On((side * Interior.DoorWidth / 2, 0));
            if (level >= 3)
                p.Post(1.15, theme, lamp: true);
            else
                p.Box(default, (0.24, 0.9, 0.44), Gold);
        }
    }

    private void Post(Spot spot, bool tall) =>
        Put(spot, p => p.Post(tall ? Walls.TallHeight + 0.15 : 0.9, theme, lamp: !tall && level >= 2));

    private void NameSign() =>
        Put(
            (_interior.SignX, Walls.Thickness / 2 - HalfDepth),
            p =>
            {
                // A low back wall cannot carry the sign, so a short piece of tall wall goes up
                // behind it, 0.02 forward to keep its faces out of the low wall's planes.
                if (!room.HasTallBack)
                {
                    using (p.At((0, 0, 0.02)))
                        p.TallWall(SignWallLength, _colours.Wall, theme, level, SignWallHeight);
                }

                using var top = p.At((0, SignWallHeight - 0.05, 0.22));
                p.Sign(_interior.Sign, width: 3.6, height: 1, _colours.Wall.Darker(0.35), bulbs: level >= 2);
                if (level >= 3)
                {
                    // The sign reaches 1.8 to either side, so 2.15 sets the badges at its ends.
                    foreach (var side in Sides.Both)
                        p.Badge((side * 2.15, 0.55, 0), 0.36, _colours.Emblem, Yellow.Lit);
                }
                if (level >= 4)
                    p.Crown((0, 1, 0), 0.9);
            }
        );
}
