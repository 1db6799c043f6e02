/*
 * Puts the wheel's title and music on the shared MachineWindow and, on showing, lets the base
 * class set itself up before it subscribes _OnUpdateUpgrade to the wheel's level upgrade event.
 */
namespace Lunor.Tournament;

/// <summary>The window of the second tournament's machine.</summary>
public sealed class LuckWheelView : MachineWindow
{
    private const int TitleText = 1_190_002;

    protected override string Music => LuckWheelDefine.BGM;

    public static Node Template() => TemplateOf<LuckWheelView>(TitleText);

    public static void Show() => UIModule.ShowDialog<LuckWheelView>();

    protected override void OnShow()
    {
        base.OnShow();
        this.Listen<LuckWheelLevelUpgradeEventArgs>(_OnUpdateUpgrade);
    }
}
