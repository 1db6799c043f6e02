namespace Lunor.Engine;

public partial class Node
{
    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component on this node or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child._active) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Every component on this node or below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._active)
                child.GetAllInChildren(found, includeInactive);
        }
    }

    /// <summary>The child, active or not, at the end of a "/" path of names, in which "//" leaps any number of levels.</summary>
    public Node? Find(ReadOnlySpan<char> path) => FindBelow(path, activeOnly: false);

    /// <summary>This node and all below it, parent before child.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Follows a path that begins with this node's own name.</summary>
    internal Node? Follow(ReadOnlySpan<char> path, bool activeOnly)
    {
        if ((activeOnly && !ActiveInScene) || !path.StartsWith(Name))
            return null;
        if (path.Length == Name.Length)
            return this;
        return path[Name.Length] == '/' ? FindBelow(path[(Name.Length + 1)..], activeOnly) : null;
    }

    private Node? FindBelow(ReadOnlySpan<char> path, bool activeOnly)
    {
        var anyDepth = path.StartsWith('/');
        foreach (var child in _children)
        {
            if (child.Follow(anyDepth ? path[1..] : path, activeOnly) is { } match)
                return match;
            if (anyDepth && child.FindBelow(path, activeOnly) is { } deeper)
                return deeper;
        }
        return null;
    }
}
