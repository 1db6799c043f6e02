/*
 * Makes sprites of people by handing ModelPicture a function that builds the model, along with a
 * camera view. Bust and Full photograph a whole Figure, while Medallion builds a single mesh from
 * a head, shoulders and discs. Figures face +z, and a Turn near 180 shows them from the front.
 */
namespace Lunor.Content;

/// <summary>Pictures of people, rendered from their figures.</summary>
public static class Portraits
{
    private static readonly Vector2 Size = new(256);

    /// <summary>Head and shoulders, with room for the tallest hat.</summary>
    public static Sprite Bust(Look look) =>
        ModelPicture.Of(
            "Bust",
            Size,
            () => Figure.Build(look),
            new(Turn: 196, Tilt: 6) { Focus = (new(0, 1.26f, 0), 1.42f) }
        );

    /// <summary>
    /// Strikes the pose at its first moment, so a motion used here must look right at t = 0.
    /// </summary>
    public static Sprite Full(Look look, Clip pose) =>
        ModelPicture.Of("Figure", Size * 2, () => pose.Strike(Figure.Build(look), 0), new(Turn: 198, Tilt: 10));

    /// <summary>The face on a coloured disc, in a white rim.</summary>
    public static Sprite Medallion(Look look, Paint ground) =>
        ModelPicture.Of(
            "Medallion",
            Size,
            () => MedallionModel(look, ground),
            new(Turn: 180, Tilt: 0) { Margin = 0.01f }
        );

    private static Node MedallionModel(Look look, Paint ground)
    {
        const double Centre = 1.29;
        const double Radius = 0.62;

        var m = new MeshBuilder();
        // Only the head is turned; the shoulders and discs stay square to the view.
        using (m.At(default, yaw: -14))
            Heads.Head(m, look);
        m.Ball((0, 0.78, 0), 0.33, look.Top, squash: (1, 0.42, 0.6));
        // The ground lies behind the head and the rims in front. It is 0.01 larger than the hole
        // in the white rim, so no gap shows between them.
        using (m.Facing((0, Centre, -0.8)))
            m.Disc(default, Radius + 0.01, ground.Lit, sides: 40);
        using (m.Facing((0, Centre, 0.8)))
        {
            m.Disc(default, Radius + 0.06, Palette.White.Lit, sides: 40, hole: Radius);
            // Starts where the white rim ends, at 0.68, and adds a dark edge 0.035 wide.
            m.Disc(default, Radius + 0.095, Palette.Dark.Lit, sides: 40, hole: Radius + 0.06);
        }

        var model = new Node("Medallion");
        model.Add(new MeshRenderer { Mesh = m.ToMesh() });
        return model;
    }
}
