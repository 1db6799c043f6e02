/*
 * Adds the clothed parts of a figure, and two things to carry, to the mesh builder that the caller
 * passes in. Torso lays the trunk, then a Skirt or trousers, then the outfit's front panel, and
 * ends with Trimmings. Arm and Leg choose their own colours from the same Outfit, so a new outfit
 * may need a case in several switches. Nothing is kept between calls.
 */
namespace Lunor.Content;

/// <summary>A figure from the neck down. Heights are above the floor; limbs are modelled on their own axis.</summary>
internal static class Wardrobe
{
    public static void Torso(MeshBuilder m, Look look)
    {
        m.Box((0, 0.38, 0), (0.5, 0.5, 0.36), look.Top, bevel: 0.13);
        if (look.Outfit is Outfit.Dress or Outfit.Gown)
            Skirt(m, look);
        else
            m.Box((0, 0.32, 0), (0.47, 0.16, 0.34), look.Legs, bevel: 0.06);

        switch (look.Outfit)
        {
            case Outfit.Stripes:
                // The bands are 0.01 wider and deeper than the trunk's 0.5 by 0.36, so they stand
                // 0.005 proud on each side. At equal size the faces would coincide and flicker.
                m.Block((0, 0.53, 0), (0.51, 0.06, 0.37), look.Accent);
                m.Block((0, 0.66, 0), (0.51, 0.06, 0.37), look.Accent);
                break;
            case Outfit.Jacket:
                m.Block((0, 0.46, 0.17), (0.17, 0.36, 0.04), look.Accent);
                break;
            case Outfit.Suit or Outfit.Waistcoat:
                m.Block((0, 0.5, 0.17), (0.17, 0.33, 0.04), Palette.White);
                // Centred at z 0.2, this reaches 0.22, ahead of the shirt front that ends at 0.19.
                m.Block((0, 0.72, 0.2), (0.2, 0.08, 0.04), look.Accent);
                break;
            case Outfit.Apron:
                m.Block((0, 0.3, 0.18), (0.36, 0.42, 0.03), look.Accent);
                break;
        }
        Trimmings(m, look);
    }

    public static void Arm(MeshBuilder m, Look look)
    {
        var sleeve = look.Outfit switch
        {
            Outfit.Waistcoat => Palette.White,
            Outfit.Gown => look.Skin,
            _ => look.Top,
        };
        m.Box((0, 0.52, 0), (0.16, 0.32, 0.18), sleeve, bevel: 0.06);
        m.Ball((0, 0.47, 0), 0.095, look.Skin, sides: 6);
    }

    public static void Leg(MeshBuilder m, Look look)
    {
        var shoe = look.Outfit switch
        {
            Outfit.Dress or Outfit.Gown => look.Accent,
            Outfit.Suit or Outfit.Waistcoat or Outfit.Apron => Palette.Dark,
            _ => Palette.White,
        };
        m.Block((0, 0.09, 0), (0.17, 0.31, 0.17), look.Legs);
        m.Box((0, 0, 0.04), (0.2, 0.12, 0.29), shoe);
    }

    public static void Plate(MeshBuilder m)
    {
        m.Cylinder(default, 0.16, 0.04, Palette.White, top: 0.24, sides: 8);
        m.Dome((-0.07, 0.04, 0), 0.1, Palette.Orange, sides: 6);
        m.Dome((0.08, 0.04, 0.05), 0.075, Palette.YoungLeaf, sides: 6);
        m.Dome((0.07, 0.04, -0.08), 0.06, Palette.Red, sides: 6);
    }

    // Upright when the arm is held out level.
    public static void Glass(MeshBuilder m)
    {
        using var held = m.Facing(default);
        m.Rod((0, -0.08, 0), (0, 0.08, 0), 0.02, Palette.White);
        m.Cylinder((0, 0.06, 0), 0.02, 0.13, Palette.Pink, top: 0.11, sides: 6);
    }

    private static void Skirt(MeshBuilder m, Look look)
    {
        // The height below is 0.6 minus the hem, so both lengths end at 0.6 (0.14 + 0.46 or 0.26 +
        // 0.34), where the sash covers the top edge.
        var hem = look.Outfit == Outfit.Gown ? 0.14 : 0.26;
        m.Cylinder((0, hem, 0), look.Outfit == Outfit.Gown ? 0.42 : 0.37, 0.6 - hem, look.Top, top: 0.2, sides: 10);
        m.Block((0, 0.55, 0), (0.51, 0.06, 0.41), look.Accent);
    }

    private static void Trimmings(MeshBuilder m, Look look)
    {
        // The extras are flags tested one by one, so a figure can wear several at once.
        if (look.Extras.HasFlag(Extras.Necklace))
        {
            using (m.At((0, 0.8, 0.05), pitch: 25))
                m.Ring(default, 0.18, 0.03, Palette.Gold, sides: 8);
            m.Ball((0, 0.68, 0.21), 0.055, look.Accent, sides: 5);
        }
        if (look.Extras.HasFlag(Extras.Scarf))
        {
            m.Cylinder((0, 0.78, 0), 0.27, 0.12, look.Accent, sides: 8);
            m.Block((0.1, 0.54, 0.2), (0.12, 0.28, 0.04), look.Accent);
        }
        if (look.Extras.HasFlag(Extras.Cape))
        {
            // The tilt brings the top forward by about 0.14 (0.68 × sin 12°), from z -0.34 to
            // about -0.2, close to the trunk's back at -0.18.
            using (m.At((0, 0.2, -0.34), pitch: 12))
                m.Box(default, (0.66, 0.68, 0.07), look.Accent, bevel: 0.03);
            m.Cylinder((0, 0.8, -0.02), 0.31, 0.1, Palette.White, sides: 8);
        }
    }
}
