namespace Lunor.Engine;

/// <summary>
/// A motion, written as functions of its progress from 0 to 1. Tracks name their node by a "/" path from the node
/// that plays the clip ("" is that node itself); a track whose node is missing is skipped.
/// </summary>
public sealed class Clip(float seconds, bool loop = false)
{
    public float Seconds { get; } = seconds;
    public bool Loop { get; } = loop;

    internal List<PoseTrack> Poses { get; } = [];
    internal List<DriveTrack> Drives { get; } = [];
    internal List<(float At, Action<Node> Send)> Events { get; } = [];

    /// <summary>Shifts a node from where it rests.</summary>
    public Clip Move(string path, Func<float, Vector3> offset) => Pose(path, PoseChannel.Position, offset);

    /// <summary>Turns a node from how it rests, by angles in degrees.</summary>
    public Clip Turn(string path, Func<float, Vector3> angles) => Pose(path, PoseChannel.Rotation, angles);

    public Clip Scale(string path, Func<float, Vector3> scale) => Pose(path, PoseChannel.Scale, scale);

    public Clip Scale(string path, Func<float, float> scale) => Scale(path, t => new Vector3(scale(t)));

    public Clip Show(string path, Func<float, bool> active) => Drive<Node>(path, (node, t) => node.Active = active(t));

    /// <summary>Sets anything on a node, or on one of its components. Unlike a pose it is neither blended nor undone.</summary>
    public Clip Drive<T>(string path, Action<T, float> apply)
        where T : class
    {
        Drives.Add(new(path, node => (node as T ?? node.Get<T>()) is { } target ? t => apply(target, t) : null));
        return this;
    }

    /// <summary>Calls the nearest component of a kind when the clip reaches a point, even if a step leaps over it.</summary>
    public Clip Event<T>(float at, Action<T> send)
        where T : class
    {
        Events.Add((at, node => Send(node.GetInParents<T>())));
        return this;

        void Send(T? receiver)
        {
            if (receiver is not null)
                send(receiver);
        }
    }

    /// <summary>Plays another clip's tracks on the node at a path, a whole number of times over this clip's length.</summary>
    public Clip Include(string path, Clip other)
    {
        var times = Math.Max(1, MathF.Round(Seconds / other.Seconds));
        foreach (var track in other.Poses)
            Pose(Below(track.Path), track.Channel, t => track.Value(Inner(t)));
        foreach (var track in other.Drives)
            Drives.Add(new(Below(track.Path), node => track.Bind(node) is { } apply ? t => apply(Inner(t)) : null));
        return this;

        float Inner(float t) => Maths.Repeat(t * times, 1);

        string Below(string inner) => $"{path}/{inner}".Trim('/');
    }

    /// <summary>Strikes the pose of one moment on a tree at rest, which need not be in a scene.</summary>
    public Node Strike(Node root, float progress)
    {
        new Rig(root).Show(this, progress);
        return root;
    }

    /// <summary>The progress shown after a number of plays, whole or not.</summary>
    internal float Progress(double plays) => (float)(Loop ? plays % 1 : Math.Min(plays, 1));

    internal double Plays(double seconds) => Seconds > 0 ? seconds / Seconds : 1;

    private Clip Pose(string path, PoseChannel channel, Func<float, Vector3> value)
    {
        Poses.Add(new(path, channel, value));
        return this;
    }
}

internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

internal sealed record PoseTrack(string Path, PoseChannel Channel, Func<float, Vector3> Value);

internal sealed record DriveTrack(string Path, Func<Node, Action<float>?> Bind);
