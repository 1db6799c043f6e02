namespace Lunor.Ui;

/// <summary>Marks a node as standing for a kind of resource.</summary>
public sealed class ResourceTarget : Component
{
    public ResourceItemType ItemType { get; set; }
}
