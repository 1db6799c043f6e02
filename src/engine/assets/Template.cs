namespace Lunor.Engine;

/// <summary>A function that builds a tree of nodes. A copy bears the name that the function gave its root.</summary>
public sealed class Template(Func<Node> build)
{
    /// <summary>A detached copy, still asleep.</summary>
    public Node Build() => build();

    /// <summary>A copy under a parent, or as a root of the current scene. If it is active, it wakes inside this call.</summary>
    public Node Instantiate(Node? parent = null) => parent is null ? Scenes.Spawn(build()) : parent.AddChild(build());

    /// <summary>A copy's component.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class
    {
        var copy = Instantiate(parent);
        return copy.Get<T>()
            ?? throw new InvalidOperationException($"The template {copy.Name} has no {typeof(T).Name}.");
    }
}

/// <summary>A text that ships with the game.</summary>
public sealed record TextAsset(string Text);

/// <summary>A scene as the catalogue knows it: a function that builds its roots.</summary>
/// <param name="Prepare">
/// Makes ahead what building the scene will ask for and keep, and touches nothing of the running game, so that it may
/// run on another thread while the scene before still plays.
/// </param>
public sealed record ScenePlan(int Index, string Name, Func<IEnumerable<Node>> Build, Action? Prepare = null);
