namespace Lunor.Ui;

/// <summary>Asks before the game is left.</summary>
public sealed partial class ExitDialog : UIWindow
{
    public static void ShowView() => UIModule.ShowDialog<ExitDialog>();

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case ConfirmButton:
                App.Quit();
                break;
            case CancelButton:
                Close();
                break;
        }
    }
}
