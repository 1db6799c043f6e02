/*
 * Switches between pages: a clicked Tab passes its Index to OnTab, and Select enables the tab at
 * that position in the list and disables the rest.
 */
namespace Lunor.Ui;

/// <summary>Shows the page of one of its tabs.</summary>
public sealed class TabGroup : Component
{
    private int _curIndex = -1;

    public List<Tab> Tabs { get; set; } = [];
    public Sound? SwitchSound { get; set; }
    public int DefaultIndex { get; set; }

    /// <summary>
    /// Goes straight to Select, so the first page appears without the switch sound.
    /// </summary>
    protected override void OnFirstStep() => Select(DefaultIndex);

    public void OnTab(int index)
    {
        if (index == _curIndex)
            return;
        Select(index);
        ClickFeedback.Play(SwitchSound);
    }

    private void Select(int index)
    {
        _curIndex = index;
        for (var i = 0; i < Tabs.Count; i++)
            Tabs[i].SetEnable(i == index);
    }
}
