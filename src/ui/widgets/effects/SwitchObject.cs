namespace Lunor.Ui;

/// <summary>Shows one of several nodes.</summary>
public sealed class SwitchObject : Component
{
    public List<Node> Objects { get; set; } = [];

    /// <summary>An index outside the list hides them all.</summary>
    public void SetObject(int index)
    {
        for (var i = 0; i < Objects.Count; i++)
            Objects[i].Active = i == index;
    }
}
