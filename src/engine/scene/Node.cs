namespace Lunor.Engine;

/// <summary>
/// A named place in the scene graph that carries components. A new node is detached and asleep, so a template can
/// set every field in peace; it wakes, parent before child, when it joins a scene.
/// </summary>
public partial class Node(string name = "Node") : INodeHolder
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;
    private bool _dying;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; } = Layer.Default;
    public Node? Parent { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;

            _active = value;
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    /// <summary>The node is in a scene, and it and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    public NodeList<Node> Children => new(_children);
    public NodeList<Component> Components => new(_components);

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            var siblings = Parent._children;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public Node Root => Parent?.Root ?? this;

    Node INodeHolder.Node => this;

    /// <summary>The names from the root down to this node, joined by "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The scene that this node is a root of.</summary>
    internal Scene? RootOf { get; private set; }

    /// <summary>Makes this node the last child of another. With no parent it becomes a root of the scene it was in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot lie inside itself.");

        var world = keepWorldPose ? WorldMatrix : default;
        Link(parent, parent is null ? Root.RootOf : null);
        if (keepWorldPose)
            SetWorldPose(world);

        // Work that outlives its owner may finish after the parent has gone; the child goes the same way.
        if (parent is { IsDestroyed: true })
            DestroyNow();
        else
            RefreshActivity();
    }

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    /// <summary>This node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node its creation callbacks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Destroys the node and all below it at the end of the step.</summary>
    public void Destroy() => App.State<Lifecycle>().Doom(this);

    public void DestroyNow()
    {
        if (_dying)
            return;

        _dying = true;
        RefreshActivity();
        Dismantle();
        Link(null, null);
    }

    /// <summary>Destroys every child at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.DestroyNow();
    }

    public override string ToString() => Path;

    /// <summary>A child was added, removed, reordered, or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    /// <summary>Makes this node a root of a scene without waking it, so that several can arrive together.</summary>
    internal void Join(Scene scene) => Link(null, scene);

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Brings the whole subtree's activity up to date, and only then runs the callbacks that follow.</summary>
    internal void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInScene)
            return;

        var lifecycle = App.State<Lifecycle>();
        var mark = lifecycle.BeginChange();
        Propagate(lifecycle);
        lifecycle.EndChange(mark);
    }

    internal void Propagate(Lifecycle lifecycle)
    {
        if (ShouldBeActive == ActiveInScene)
            return;

        ActiveInScene = !ActiveInScene;
        foreach (var component in _components)
            lifecycle.Changed(component);
        foreach (var child in _children)
            child.Propagate(lifecycle);
    }

    private bool ShouldBeActive => _active && !_dying && (Parent?.ActiveInScene ?? RootOf is not null);

    private void Link(Node? parent, Scene? scene)
    {
        var before = Parent;
        before?._children.Remove(this);
        RootOf?.RootList.Remove(this);
        (Parent, RootOf) = (parent, scene);
        parent?._children.Add(this);
        scene?.RootList.Add(this);

        InvalidateWorld();
        before?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        OnParentChanged();
    }

    private void Dismantle()
    {
        _dying = true;
        foreach (var component in _components.ToArray())
            component.End();
        foreach (var child in _children.ToArray())
        {
            if (child.Parent == this)
                child.Dismantle();
        }
        IsDestroyed = true;
    }
}
