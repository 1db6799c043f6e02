/*
 * Builds the node tree of a person from a Look, as rigid meshes that each follow one bone. Build
 * takes the look's meshes from a shared cache, makes the bones from the hips outwards, and pairs
 * each mesh with its bone in one renderer. Standing calls Build, then adds a shadow and, if given,
 * a looping motion. The path constants name the bones here and the tracks of the clips in Motions,
 * so paths and hierarchy must change together.
 */
using System.Collections.Concurrent;

namespace Lunor.Content;

/// <summary>A person, 1.7 high and facing +z: six rigid parts on a skeleton, and the things that a hand may hold.</summary>
public static class Figure
{
    public const string Root = "p_root";
    public const string Body = Root + "/Bip001";
    public const string Pelvis = Body + "/Bip001 Pelvis";
    public const string Spine = Pelvis + "/Bip001 Spine";
    public const string Head = Spine + "/Head";
    public const string LeftArm = Spine + "/LeftArm";
    public const string RightArm = Spine + "/RightArm";
    public const string LeftLeg = Pelvis + "/LeftLeg";
    public const string RightLeg = Pelvis + "/RightLeg";
    public const string Plate = Spine + "/p_spine";
    public const string Glass = RightArm + "/Glass";

    /// <summary>
    /// Look is a record, so equal looks share one entry and its meshes. Changing a stored mesh
    /// would change each figure that uses it.
    /// </summary>
    private static readonly ConcurrentDictionary<Look, Meshes> Made = [];

    /// <summary>
    /// Joints are measured from the floor, while bones are placed relative to their parent. That is
    /// why Build subtracts Hips: the neck lands at 0.88 - 0.38 = 0.5 above the spine.
    /// </summary>
    private static readonly Vector3 Hips = new(0, 0.38f, 0);
    private static readonly Vector3 Neck = new(0, 0.88f, 0);
    private static readonly Vector3 Shoulder = new(0.32f, 0.79f, 0);
    private static readonly Vector3 Thigh = new(0.12f, 0.38f, 0);

    private static readonly Mesh PlateMesh = Model(Vector3.Zero, Wardrobe.Plate);
    private static readonly Mesh GlassMesh = Model(Vector3.Zero, Wardrobe.Glass);

    /// <summary>A figure at rest, with no shadow and nothing that moves it.</summary>
    public static Node Build(Look look, string name = "Figure")
    {
        var meshes = Made.GetOrAdd(look, static look => new(look));
        var figure = new Node(name);
        var pelvis = Bone(Bone(Bone(figure, Root, Vector3.Zero), Body, Vector3.Zero), Pelvis, Hips);
        var spine = Bone(pelvis, Spine, Vector3.Zero);
        var rightArm = Bone(spine, RightArm, Shoulder - Hips);
        var plate = Bone(spine, Plate, new(0, 0.4f, 0.45f));
        var glass = Bone(rightArm, Glass, new(0, -0.34f, 0.08f));
        // Held things start hidden, and a clip's Show tracks reveal them.
        plate.Active = glass.Active = false;

        figure.Add<SkinnedMeshRenderer>().Parts =
        [
            new(meshes.Torso, spine),
            new(meshes.Head, Bone(spine, Head, Neck - Hips)),
            new(meshes.Arm, Bone(spine, LeftArm, Mirrored(Shoulder) - Hips)),
            new(meshes.Arm, rightArm),
            new(meshes.Leg, Bone(pelvis, LeftLeg, Mirrored(Thigh) - Hips)),
            new(meshes.Leg, Bone(pelvis, RightLeg, Thigh - Hips)),
            new(PlateMesh, plate),
            new(GlassMesh, glass),
        ];
        return figure;
    }

    /// <summary>A figure that is part of the scenery. Without a motion of its own, a timeline above it can move it.</summary>
    public static Node Standing(Look look, Clip? motion = null, string name = "Figure", float startSeconds = 0)
    {
        var figure = Build(look, name);
        // The shadow hangs from the figure itself, outside Root and Body, so a hop or a seat's
        // rise leaves it on the floor.
        figure.AddChild(new Node("Shadow")).Add(SpriteRenderer.BlobShadow());
        if (motion is not null)
            figure.Add(TimelinePlayer.Scenery(motion, startSeconds));
        return figure;
    }

    private static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };

    /// <summary>
    /// The node takes the last part of the path, and a path without a slash is used whole. Nothing
    /// checks that the parent matches the rest.
    /// </summary>
    private static Node Bone(Node parent, string path, Vector3 position) =>
        parent.AddChild(new Node(path[(path.LastIndexOf('/') + 1)..]) { LocalPosition = position });

    /// <summary>Models a part at its height above the floor, and moves it into the space of its joint.</summary>
    private static Mesh Model(Vector3 joint, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        // Only the height is shifted, so limbs are modelled around x = 0 and one arm or leg mesh
        // serves both sides.
        using (mesh.At((0, -joint.Y, 0)))
            shape(mesh);
        return mesh.ToMesh();
    }

    private sealed class Meshes(Look look)
    {
        public Mesh Torso { get; } = Model(Hips, mesh => Wardrobe.Torso(mesh, look));
        public Mesh Head { get; } = Model(Neck, mesh => Heads.Head(mesh, look));
        public Mesh Arm { get; } = Model(Shoulder, mesh => Wardrobe.Arm(mesh, look));
        public Mesh Leg { get; } = Model(Thigh, mesh => Wardrobe.Leg(mesh, look));
    }
}
