namespace Lunor.Engine;

/// <summary>A node, or a component standing for its node, so that a layout can take either.</summary>
public interface INodeHolder
{
    Node Node { get; }
}
