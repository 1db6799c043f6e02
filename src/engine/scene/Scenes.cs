namespace Lunor.Engine;

/// <summary>The loaded scenes. New root nodes go to the newest; kept nodes outlive them all.</summary>
public static class Scenes
{
    /// <summary>The scene that takes new root nodes.</summary>
    public static Scene Current => Loaded[^1];

    private static List<Scene> Loaded => App.State<Stage>().Scenes;

    /// <summary>Opens a scene at once, beside those that are loaded; nothing when the catalogue lacks it.</summary>
    public static Scene? Open(int index) => App.Catalogue.FindScene(index) is { } plan ? Open(plan) : null;

    /// <summary>Loads a scene in the next step, beside those that are loaded; nothing when the catalogue lacks it.</summary>
    public static Task<Scene>? Load(int index) => App.Catalogue.FindScene(index) is { } plan ? OpenLater(plan) : null;

    /// <summary>Loads a scene in the next step, in place of all others.</summary>
    public static async Task Replace(string name)
    {
        if (App.Catalogue.FindScene(name) is not { } plan)
        {
            Log.Error($"There is no scene named {name}.");
            return;
        }

        await Wait.NextStep;
        foreach (var scene in Loaded.Skip(1).ToList())
            Destroy(scene);
        Open(plan);
    }

    /// <summary>
    /// Makes ahead, on another thread, what opening a scene will ask for; done at once for a scene that needs nothing
    /// made. Whatever could not be made is made, or reported, when the scene opens.
    /// </summary>
    public static Task Prepare(int index)
    {
        if (App.Catalogue.FindScene(index)?.Prepare is not { } prepare)
            return Task.CompletedTask;

        // What a scene makes ahead reads nothing of the launch, while the game goes on on its own thread.
#pragma warning disable RS0030
        return Task.Run(() =>
        {
            try
            {
                prepare();
            }
            catch (Exception)
            {
                // Met again when the scene opens, and reported then.
            }
        });
#pragma warning restore RS0030
    }

    public static Scene CreateEmpty(string name)
    {
        Loaded.Add(new Scene(name));
        return Current;
    }

    /// <summary>Destroys a scene's nodes in the next step; nothing when no such scene is loaded.</summary>
    public static Task? Unload(int index) =>
        Loaded.Find(scene => scene.Index == index) is { } found ? Unload(found) : null;

    public static async Task Unload(Scene scene)
    {
        await Wait.NextStep;
        Destroy(scene);
    }

    public static bool IsLoaded(Scene scene) => Loaded.Contains(scene);

    /// <summary>Makes a node a root of the current scene, which wakes it.</summary>
    public static T Spawn<T>(T node)
        where T : Node => Place(node, Current);

    /// <summary>Makes a node a root that no unload touches.</summary>
    public static T KeepAlive<T>(T node)
        where T : Node => Place(node, Loaded[0]);

    /// <summary>The first active node with a name, or at the end of a "/" path that may begin at any depth.</summary>
    public static Node? Find(string path)
    {
        var starts = path.StartsWith('/') ? Roots() : Nodes();
        return starts
            .Select(node => node.Follow(path.AsSpan().TrimStart('/'), activeOnly: true))
            .FirstOrDefault(node => node is not null);
    }

    public static Node? FindTagged(string tag) => Nodes().FirstOrDefault(node => node.ActiveInScene && node.Tag == tag);

    public static IEnumerable<Node> Roots() => Loaded.SelectMany(scene => scene.RootList);

    /// <summary>Every node, active or not, parent before child.</summary>
    public static IEnumerable<Node> Nodes() => Roots().SelectMany(root => root.Subtree());

    /// <summary>Queues a message for the receivers on a named node; it arrives before the next step's input.</summary>
    public static void SendMessage(string nodeName, string message, string payload) =>
        App.State<Stage>().Letters.Enqueue((nodeName, message, payload));

    internal static void DeliverMessages()
    {
        var letters = App.State<Stage>().Letters;
        for (var due = letters.Count; due > 0; due--)
            Deliver(letters.Dequeue());
    }

    internal static void DestroyAll()
    {
        foreach (var root in Roots().Reverse().ToList())
            root.DestroyNow();
    }

    private static void Deliver((string NodeName, string Message, string Payload) letter)
    {
        var receivers = Find(letter.NodeName)?.Components.OfType<IMessageReceiver>().ToList() ?? [];
        if (receivers.Count == 0)
            Log.Warning($"Nothing on {letter.NodeName} takes the message {letter.Message}.");
        foreach (var receiver in receivers)
            Log.Guard(() => receiver.OnMessage(letter.Message, letter.Payload));
    }

    private static async Task<Scene> OpenLater(ScenePlan plan)
    {
        await Wait.NextStep;
        return Open(plan);
    }

    private static Scene Open(ScenePlan plan)
    {
        var scene = new Scene(plan.Name, plan.Index);
        var roots = plan.Build().ToList();
        Loaded.Add(scene);

        // Every root is in place and findable before the first creation callback runs.
        var lifecycle = App.State<Lifecycle>();
        var mark = lifecycle.BeginChange();
        foreach (var root in roots)
        {
            root.Join(scene);
            root.Propagate(lifecycle);
        }
        lifecycle.EndChange(mark);
        return scene;
    }

    private static T Place<T>(T node, Scene scene)
        where T : Node
    {
        node.Join(scene);
        node.RefreshActivity();
        return node;
    }

    private static void Destroy(Scene scene)
    {
        Loaded.Remove(scene);
        foreach (var root in scene.RootList.ToArray())
            root.DestroyNow();
    }

    private sealed class Stage
    {
        /// <summary>Oldest first. The first holds the kept nodes and is never unloaded.</summary>
        public List<Scene> Scenes { get; } = [new("Kept")];

        public Queue<(string, string, string)> Letters { get; } = [];
    }
}
