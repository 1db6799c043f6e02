/*
 * Turns a drawn Prop into scene nodes. Build puts the sealed mesh on a root, then adds the parts
 * and staff of table 0, each with a player of its own, and one Timeline node per table, whose
 * single player moves everything at that table. MoversOf supplies both with a fixed pivot and a
 * mover inside it, so a movement plays relative to the pose where the part was declared.
 */
namespace Lunor.Content;

public sealed partial class Prop
{
    private const float TimelineSeconds = 24;
    /// <summary>
    /// Timeline writes this name into its clip paths, so the node inside each pivot must bear it or
    /// the movement finds no target.
    /// </summary>
    private const string MoverName = "Mover";

    private static readonly Clip Fidget = Movement.Sway(degrees: 14, seconds: 5);

    private Mesh? _mesh;

    /// <summary>What does not move. Nothing may be drawn once this has been asked for.</summary>
    public Mesh Mesh => _mesh ??= Seal();

    /// <summary>A copy for the scene, with a child Timeline_t for each table.</summary>
    public Node Build(string name, bool castsShadow = true)
    {
        var root = new Node(name);
        root.Add(
            new MeshRenderer
            {
                Mesh = Mesh,
                SharedMaterial = WorldMaterials.Normal,
                CastsShadow = castsShadow,
            }
        );

        foreach (var (pivot, mover, movement) in MoversOf(table: 0))
        {
            // The count grows with each pivot added, so starts are staggered: 0, 0.37, 0.74
            // seconds and so on.
            mover.Add(TimelinePlayer.Scenery(movement, startSeconds: root.Children.Count * 0.37f));
            root.AddChild(pivot);
        }

        // Counts from 1 because table 0 holds what moves all the time and was added above.
        for (var table = 1; table <= _tables.Count; table++)
            root.AddChild(Timeline(table));
        return root;
    }

    private Node Timeline(int table)
    {
        var timeline = new Node($"Timeline_{table}");
        var clip = new Clip(TimelineSeconds, loop: true);
        foreach (var (pivot, _, movement) in MoversOf(table))
        {
            // The number makes sibling names unique, as in Part0 and Staff1, and has to be added
            // before the path below is built from the name.
            pivot.Name += timeline.Children.Count;
            clip.Include($"{timeline.AddChild(pivot).Name}/{MoverName}", movement);
        }
        timeline.Add(new TimelinePlayer(clip) { PoseOnlyWhenSeen = true });
        return timeline;
    }

    /// <summary>
    /// Lazy, and it makes new nodes on each enumeration, so go through the result once per copy.
    /// </summary>
    private IEnumerable<(Node Pivot, Node Mover, Clip Movement)> MoversOf(int table)
    {
        foreach (var part in _parts.Where(part => part.Table == table))
        {
            var pivot = Posed("Part", part.Pivot);
            // The part is a Prop itself, so this recurses into Build and brings along any moving
            // parts of its own.
            yield return (pivot, pivot.AddChild(part.Model.Build(MoverName, castsShadow: false)), part.Movement);
        }

        // Index comes before Where, so a member keeps the same number from the whole staff list
        // whatever table is asked for, and looks and sway offsets differ within the prop.
        foreach (var (index, post) in _staff.Index().Where(entry => entry.Item.Table == table))
        {
            var figure = Figure.Standing(post.Role.Look(Variant + index), name: MoverName);
            figure.Get<Renderer>()!.SharedMaterial = WorldMaterials.Normal;
            var pivot = Posed("Staff", post.Pose);
            // The sway turns the pivot while the work moves the figure inside it, so the two add
            // up instead of overwriting each other.
            pivot.Add(TimelinePlayer.Scenery(Fidget, startSeconds: Variant + index));
            yield return (pivot, pivot.AddChild(figure), post.Role.Work);
        }
    }

    private static Node Posed(string name, Matrix4x4 pose)
    {
        Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
        return new Node(name)
        {
            LocalPosition = position,
            LocalRotation = rotation,
            LocalScale = scale,
        };
    }
}
