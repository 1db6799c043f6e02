namespace Lunor.Ui;

/// <summary>One tab of a <see cref="TabGroup"/>, and the page that it shows.</summary>
public sealed class Tab : Widget
{
    public TabGroup TabGroup { get; set; } = null!;
    public Node? TargetView { get; set; }
    public Node EnableObj { get; set; } = null!;
    public Node DisableObj { get; set; } = null!;
    public int Index { get; set; }

    protected override void OnCreate() => Node.GetOrAdd<Button>().Clicked += () => TabGroup.OnTab(Index);

    public void SetEnable(bool enable)
    {
        TargetView?.Active = enable;
        EnableObj.Active = enable;
        DisableObj.Active = !enable;
    }
}
