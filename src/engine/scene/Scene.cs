namespace Lunor.Engine;

/// <summary>Root nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name, int index = -1) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The scene's index in the catalogue; -1 for one made at run time.</summary>
    public int Index { get; }

    internal List<Node> RootList { get; } = [];
}

/// <summary>A component that takes the text messages sent to its node's name.</summary>
public interface IMessageReceiver
{
    void OnMessage(string message, string payload);
}
