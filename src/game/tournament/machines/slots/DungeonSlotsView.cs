/*
 * Gives the shared machine window the slot machine's title and music, and subscribes it to the
 * slot machine's upgrade event.
 */
namespace Lunor.Game;

public sealed class DungeonSlotsView : MachineWindow
{
    private const int TitleText = 1_190_001;

    protected override string Music => Sounds.SlotMusic;

    public static Node Template() => TemplateOf<DungeonSlotsView>(TitleText);

    public static void Show() => UIModule.ShowDialog<DungeonSlotsView>();

    protected override void OnShow()
    {
        base.OnShow();
        // The handler is inherited; only the event is chosen here.
        this.Listen<DungeonSlotsLevelUpgradeEventArgs>(_OnUpdateUpgrade);
    }
}
