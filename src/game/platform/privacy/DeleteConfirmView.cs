namespace Lunor.Game;

/// <summary>Asks before the stored preferences are erased. The saved game is not among them.</summary>
public sealed partial class DeleteConfirmView : UIWindow
{
    public static void Show() => UIModule.ShowDialog<DeleteConfirmView>();

    public override void OnReturnKeyEvent() { }

    public override void OnAnyOtherClick() { }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case KeepButton:
                Close();
                break;
            case DeleteButton:
                Preferences.DeleteAll();
                Preferences.Flush();
                App.Quit();
                break;
        }
    }
}
