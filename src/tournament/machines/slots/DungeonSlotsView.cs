/*
 * Opens the slot machine as a MachineWindow dialog with its own title and music, and passes each
 * level upgrade event to _OnUpdateUpgrade once it is shown.
 */
namespace Lunor.Tournament;

/// <summary>The window of the first tournament's machine.</summary>
public sealed class DungeonSlotsView : MachineWindow
{
    private const int TitleText = 1_190_001;

    protected override string Music => DungeonSlotsDefine.BGM;

    public static Node Template() => TemplateOf<DungeonSlotsView>(TitleText);

    public static void Show() => UIModule.ShowDialog<DungeonSlotsView>();

    protected override void OnShow()
    {
        base.OnShow();
        this.Listen<DungeonSlotsLevelUpgradeEventArgs>(_OnUpdateUpgrade);
    }
}
