/*
 * Poses a tree of nodes from the tracks of clips. Show binds a clip at its first use, collects a
 * wanted value in each joint, writes the blended results to the nodes and then runs the clip's
 * drives. Joints belong to the rig and are shared by its clips, so they all move from the same
 * rest pose. To blend, call Hold before the new clip is first shown, then Show with a rising
 * weight.
 */
namespace Lunor.Engine;

/// <summary>Clips bound to one tree of nodes. What the clip on show does not move goes back to rest.</summary>
internal sealed class Rig(Node root)
{
    private readonly List<Joint> _joints = [];
    private readonly Dictionary<Clip, Binding> _bindings = [];

    /// <summary>Remembers the present pose, for the next one to blend from.</summary>
    public void Hold() => _joints.ForEach(static joint => joint.Held = joint.Shown);

    /// <param name="weight">0 shows the held pose, 1 the clip's.</param>
    public void Show(Clip? clip, float progress, float weight = 1)
    {
        var binding = clip is null ? Binding.None : Bind(clip);
        foreach (var joint in _joints)
            joint.Wanted = joint.Neutral;
        // Must follow the reset to neutral, which it overwrites; of two tracks on one joint the
        // later wins.
        foreach (var (joint, value) in binding.Poses)
            joint.Wanted = value(progress);
        foreach (var joint in _joints)
            joint.Apply(weight);
        // Drives take no weight, so they act in full even early in a blend.
        foreach (var drive in binding.Drives)
            drive(progress);
    }

    private Binding Bind(Clip clip)
    {
        // A kept binding is not searched again: a track whose node was missing at first stays
        // skipped.
        if (_bindings.TryGetValue(clip, out var binding))
            return binding;

        binding = _bindings[clip] = new([], []);
        foreach (var track in clip.Poses)
        {
            if (Find(track.Path) is { } node)
                binding.Poses.Add((JointOf(node, track.Channel), track.Value));
        }
        foreach (var track in clip.Drives)
        {
            if (Find(track.Path) is { } node && track.Bind(node) is { } drive)
                binding.Drives.Add(drive);
        }
        return binding;
    }

    private Node? Find(string path) => path == "" ? root : root.Find(path);

    private Joint JointOf(Node node, PoseChannel channel)
    {
        // A second joint made in mid-motion would take the moved pose for rest.
        var joint = _joints.Find(joint => joint.Node == node && joint.Channel == channel);
        if (joint is null)
            _joints.Add(joint = new(node, channel));
        return joint;
    }

    private sealed record Binding(List<(Joint, Func<float, Vector3>)> Poses, List<Action<float>> Drives)
    {
        public static readonly Binding None = new([], []);
    }

    /// <summary>One channel of one node.</summary>
    private sealed class Joint
    {
        private readonly Vector3 _restPosition;
        private readonly Quaternion _restRotation;

        public Joint(Node node, PoseChannel channel)
        {
            (Node, Channel, _restPosition, _restRotation) = (node, channel, node.LocalPosition, node.LocalRotation);
            // Position and rotation are offsets from rest, so neutral is zero; scale is absolute.
            Neutral = Held = Shown = channel == PoseChannel.Scale ? node.LocalScale : Vector3.Zero;
        }

        public Node Node { get; }
        public PoseChannel Channel { get; }
        public Vector3 Neutral { get; }
        public Vector3 Held { get; set; }
        public Vector3 Wanted { get; set; }
        public Vector3 Shown { get; private set; }

        public void Apply(float weight)
        {
            // Held stays fixed through a blend: from 2 to 6, weight 0.25 gives 3.
            var value = weight >= 1 ? Wanted : Vector3.Lerp(Held, Wanted, weight);
            if (value == Shown)
                return;

            Shown = value;
            if (Channel == PoseChannel.Position)
                Node.LocalPosition = _restPosition + value;
            else if (Channel == PoseChannel.Rotation)
                Node.LocalRotation = _restRotation * Maths.Euler(value);
            else
                Node.LocalScale = value;
        }
    }
}
