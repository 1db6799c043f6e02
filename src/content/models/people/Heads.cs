/*
 * Adds a head to a mesh builder: face, extras, hair, then hat, with +z to the front. Head is the
 * entry, and it places the hat in a tilted frame of its own, so heights in Headwear count from the
 * crown and not from the floor. Hair and hat depend on each other, since some hair is left out
 * under a closed hat. Paired features are made once for each entry of Sides, which flips their x
 * and their sideways angles.
 */
namespace Lunor.Content;

/// <summary>Faces, hair and hats. Heights are above the floor.</summary>
internal static class Heads
{
    private static readonly Paint Eyes = 0x2A1633;
    private static readonly Paint Cheeks = 0xFF8F86;
    private static readonly Paint Lips = 0xB8323F;
    private static readonly int[] Sides = [-1, 1];

    public static void Head(MeshBuilder m, Look look)
    {
        Face(m, look);
        FaceExtras(m, look);
        Hair(m, look);
        // The hat's origin is 1.43 above the floor and tipped 14 degrees back, so that a hat
        // clears the forehead. The frame must be closed before anything else is modelled in floor
        // heights.
        using (m.At((0, 1.43, -0.05), pitch: -14))
            Headwear(m, look);
    }

    private static void Face(MeshBuilder m, Look look)
    {
        // The ball is 0.37 * 0.94 = 0.348 deep at the front. The flat marks below have to lie just
        // outside this surface, or the skin would hide them.
        m.Ball((0, 1.17, 0), 0.37, look.Skin, sides: 14, squash: (1, 0.9, 0.94));
        foreach (var side in Sides)
        {
            // At x = 0.135 the skin is about 0.324 forward, so the eye at 0.328 barely clears it.
            // The glint lies further out, at 0.338, to show on top of the eye.
            Mark(m, (side * 0.135, 1.17, 0.328), side * 20, 0.047, 1.45, Eyes);
            Mark(m, (side * 0.122, 1.2, 0.338), side * 20, 0.016, 1, Palette.White.Lit, sides: 5);
            // Cheeks sit further round the head than eyes, hence the larger turn of 40 degrees.
            Mark(m, (side * 0.228, 1.085, 0.268), side * 40, 0.052, 0.7, look.Skin.Towards(Cheeks, 0.75));
            m.Ball((side * 0.365, 1.14, 0), 0.07, look.Skin, sides: 5);
        }

        // A pitch of 90 would face the mouth straight ahead; the extra 18 turns it slightly down,
        // along the curve of the chin. The arc keeps half of the disc.
        using (m.At((0, 1.07, 0.335), pitch: 108))
            m.Disc(default, 0.062, Lips, sides: 6, arc: new(-90, 90));
    }

    /// <summary>A flat oval on the face, which costs a tenth of a ball.</summary>
    private static void Mark(
        MeshBuilder m,
        Xyz centre,
        double yaw,
        double radius,
        double tallness,
        Paint paint,
        int sides = 10
    )
    {
        // The stretch is opened inside the placement, so it works along the disc's own z, which
        // the pitch of 90 has turned upright. An eye of radius 0.047 becomes 0.047 * 1.45 = 0.068
        // in half height.
        using var placed = m.At(centre, yaw, pitch: 90);
        using var stretched = m.Stretched((1, 1, tallness));
        m.Disc(default, radius, paint, sides);
    }

    private static void FaceExtras(MeshBuilder m, Look look)
    {
        foreach (var side in Sides)
        {
            // Each flag is tested by itself, so extras can be combined freely.
            if (look.Extras.HasFlag(Extras.Glasses))
            {
                // The hole leaves a rim 0.125 - 0.098 = 0.027 wide, through which the eye is seen.
                using (m.At((side * 0.14, 1.175, 0.35), yaw: side * 14, pitch: 90))
                    m.Disc(default, 0.125, look.Accent.Darker(), sides: 12, hole: 0.098);
            }
            if (look.Extras.HasFlag(Extras.Shades))
            {
                using (m.At((side * 0.135, 1.11, 0.325), yaw: side * 16))
                    m.Box(default, (0.23, 0.15, 0.06), Palette.Ink, bevel: 0.03);
            }
            if (look.Extras.HasFlag(Extras.Moustache))
            {
                using (m.At((side * 0.08, 1.085, 0.335), yaw: side * 14, roll: side * -14))
                    m.Ball(default, 0.095, look.Hair, sides: 6, squash: (1, 0.42, 0.45));
            }
            if (look.Extras.HasFlag(Extras.Earrings))
                m.Ball((side * 0.375, 1.03, 0.03), 0.055, Palette.Gold, sides: 5);
        }
        if (look.Extras.HasFlag(Extras.Beard))
            m.Ball((0, 0.94, 0.13), 0.27, look.Hair, sides: 8, squash: (1.08, 0.58, 0.8));
    }

    private static void Hair(MeshBuilder m, Look look)
    {
        var hair = look.Hair;
        // A bald head keeps only a low band at the back. It ends at 1.14 + 0.37 * 0.45 = 1.31,
        // well under the top of the skull at about 1.5, and the return skips the full cap of hair.
        if (look.HairStyle == HairStyle.Bald)
        {
            m.Ball((0, 1.14, -0.13), 0.37, hair, sides: 8, squash: (1.05, 0.45, 0.72));
            return;
        }

        // Every style but Bald starts from this cap. It is set back by 0.085 to leave the forehead
        // free.
        m.Ball((0, 1.27, -0.085), 0.385, hair, sides: 12, squash: (1, 0.84, 0.93));
        // These hats leave the crown open. Under any other hat, Short and Quiff fail their guards
        // and add nothing to the cap of hair, so no tuft pokes through; the remaining styles are
        // drawn with every hat.
        var isBare = look.Hat is Hat.None or Hat.Flower or Hat.Tiara or Hat.Headphones;
        switch (look.HairStyle)
        {
            case HairStyle.Short when isBare:
                m.Ball((0.07, 1.44, 0.15), 0.22, hair, sides: 7, squash: (1.1, 0.5, 0.8));
                break;
            case HairStyle.Quiff when isBare:
                m.Ball((0.04, 1.53, 0.17), 0.23, hair, sides: 8, squash: (1.1, 0.7, 1.05));
                break;
            case HairStyle.Spiky:
                for (var spike = -2; spike <= 2; spike++)
                {
                    // The five cones fan out: the outermost stand 0.22 to the side, 0.07 lower
                    // than the middle one, and lean 40 degrees outwards.
                    using (m.At((spike * 0.11, 1.5 - Math.Abs(spike) * 0.035, 0.04), pitch: 16, roll: spike * -20))
                        m.Cylinder(default, 0.12, 0.28, hair, top: 0, sides: 5);
                }
                break;
            case HairStyle.Curls:
                // Angles count from the front, so the offset of 36 degrees puts a gap between two
                // curls over the middle of the face.
                for (var curl = 0; curl < 5; curl++)
                    m.Ball(Xyz.Around(curl * 72 + 36, 0.24, 1.46).Value - Vector3.UnitZ * 0.08f, 0.22, hair, sides: 7);
                break;
            case HairStyle.Bob or HairStyle.Long:
                // The centre drops as the hair gets longer, which keeps the top in nearly the same
                // place. Long hair reaches from about 1.46 down to 0.52, a bob from 1.40 down to
                // 0.81.
                var fall = look.HairStyle == HairStyle.Long ? 1.15 : 0.72;
                m.Ball((0, 1.3 - fall * 0.27, -0.16), 0.41, hair, sides: 8, squash: (1.06, fall, 0.66));
                m.Ball((-0.13, 1.41, 0.17), 0.21, hair, sides: 7, squash: (1.1, 0.6, 0.8));
                break;
            case HairStyle.Bun:
                m.Ball((0, 1.66, -0.16), 0.19, hair, sides: 8);
                break;
            case HairStyle.Pigtails:
                foreach (var side in Sides)
                    m.Ball((side * 0.42, 1.42, -0.1), 0.17, hair, sides: 7);
                break;
            case HairStyle.Ponytail:
                m.Ball((0, 1.45, -0.38), 0.09, look.Accent, sides: 5);
                m.Ball((0.06, 1.22, -0.5), 0.16, hair, sides: 7, squash: (1, 1.8, 1));
                break;
        }
    }

    private static void Headwear(MeshBuilder m, Look look)
    {
        var paint = look.HatPaint;
        switch (look.Hat)
        {
            // The two share a dome, and only the colour of the peak tells them apart.
            case Hat.Cap or Hat.HardHat:
                m.Dome((0, -0.1, 0), 0.385, paint, sides: 12);
                Peak(m, look.Hat == Hat.Cap ? look.Accent : paint);
                break;
            case Hat.Straw:
                Brimmed(m, look, brim: 0.56, height: 0.26, top: 0.27);
                break;
            case Hat.Fedora:
                Brimmed(m, look, brim: 0.47, height: 0.3, top: 0.24);
                break;
            case Hat.TopHat:
                Brimmed(m, look, brim: 0.45, height: 0.5, top: 0.35);
                break;
            case Hat.Cowboy:
                Brimmed(m, look, brim: 0.5, height: 0.36, top: 0.22);
                // The arcs are centred on 90 and 270 degrees, the two sides, so the brim is rolled
                // up there and stays flat in front and behind.
                m.Ring((0, 0.06, 0), 0.52, 0.055, paint, sides: 5, new(35, 145));
                m.Ring((0, 0.06, 0), 0.52, 0.055, paint, sides: 5, new(215, 325));
                break;
            case Hat.Beret:
                using (m.At((0.06, 0.1, 0), roll: -14))
                    m.Ball(default, 0.42, paint, sides: 10, squash: (1, 0.36, 1));
                m.Ball((0.1, 0.27, 0), 0.045, paint, sides: 4);
                break;
            case Hat.Captain:
                // A cylinder grows up from its base: the band ends at -0.06 + 0.12 = 0.06, exactly
                // where the flared top begins.
                m.Cylinder((0, -0.06, 0), 0.37, 0.12, Palette.Dark, sides: 10);
                m.Cylinder((0, 0.06, 0), 0.37, 0.15, paint, top: 0.45, sides: 10);
                m.Ball((0, 0.1, 0.39), 0.07, Palette.Gold, sides: 5);
                Peak(m, Palette.Dark);
                break;
            // The crown is gold whatever HatPaint says; only its lining takes a colour from the
            // look.
            case Hat.Crown:
                m.Cylinder((0, 0.06, 0), 0.25, 0.16, Palette.Gold, top: 0.28, sides: 10);
                m.Dome((0, 0.2, 0), 0.19, look.Accent, sides: 6);
                for (var point = 0; point < 5; point++)
                    m.Cylinder(Xyz.Around(point * 72, 0.22, 0.2), 0.08, 0.19, Palette.Gold, top: 0, sides: 4);
                break;
            case Hat.Tiara:
                // Points stand at -34, 0 and 34 degrees, with the tallest in front.
                for (var point = -1; point <= 1; point++)
                    m.Cylinder(
                        Xyz.Around(point * 34, 0.22, 0.08),
                        0.085,
                        point == 0 ? 0.28 : 0.19,
                        Palette.Gold,
                        top: 0,
                        sides: 4
                    );
                m.Ball((0, 0.17, 0.28), 0.05, look.Accent.Lit, sides: 5);
                break;
            case Hat.Flower:
                Flower(m, paint);
                break;
            case Hat.Headphones:
                // Facing stands the ring upright, and half of it passes over the head from ear to
                // ear. The negative height brings it back down from the crown to the ears.
                using (m.Facing((0, -0.22, 0.06)))
                    m.Ring(default, 0.42, 0.045, paint, sides: 8, new(90, 270));
                foreach (var side in Sides)
                    m.Ball((side * 0.39, -0.25, 0.1), 0.15, paint, sides: 7, squash: (0.6, 1, 1));
                break;
            case Hat.Toque:
                m.Cylinder(default, 0.3, 0.28, paint, sides: 10);
                m.Ball((0, 0.36, 0), 0.39, paint, sides: 10, squash: (1, 0.5, 1));
                break;
            case Hat.Pillbox:
                m.Cylinder((0.05, 0.08, 0), 0.25, 0.2, paint, sides: 10);
                // The band is 0.01 wider than the hat, so that it shows outside it.
                m.Cylinder((0.05, 0.1, 0), 0.26, 0.06, Palette.Gold, sides: 10);
                break;
        }
    }

    /// <summary>
    /// Height is the whole hat's, measured from the brim, and must exceed 0.13, where the crown
    /// starts. A top hat of 0.5 gets a crown of 0.37. The band ends at 0.14 and so overlaps the
    /// crown by 0.01, leaving no gap.
    /// </summary>
    private static void Brimmed(MeshBuilder m, Look look, double brim, double height, double top)
    {
        m.Cylinder(default, brim, 0.05, look.HatPaint, sides: 14);
        m.Lathe((0, 0.04, 0), look.Accent, sides: 10, [new(0.335, 0, 1, 0), new(0.33, 0.1, 1, 0)]);
        m.Cylinder((0, 0.13, 0), 0.335, height - 0.13, look.HatPaint, top, sides: 10);
    }

    private static void Peak(MeshBuilder m, Paint paint) =>
        m.Ball((0, -0.07, 0.33), 0.27, paint, sides: 7, squash: (1, 0.16, 0.9));

    private static void Flower(MeshBuilder m, Paint paint)
    {
        // This frame lies within the tilted frame of the hat, so the flower sits at the side of
        // the forehead and faces outwards.
        using var pinned = m.At((0.26, 0.04, 0.26), yaw: 30, pitch: 62);
        for (var petal = 0; petal < 5; petal++)
            m.Disc(Xyz.Around(petal * 72, 0.09, 0.04), 0.07, paint, sides: 6);
        m.Dome((0, 0.04, 0), 0.05, Palette.Yellow, sides: 5);
    }
}
