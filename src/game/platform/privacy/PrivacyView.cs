namespace Lunor.Game;

/// <summary>The privacy page of the options: the policy, and the way to delete stored data. A click beside it does nothing.</summary>
public sealed partial class PrivacyView : UIWindow
{
    public static void Show() => UIModule.ShowDialog<PrivacyView>();

    public override void OnAnyOtherClick() { }

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case DeleteButton:
                DeleteConfirmView.Show();
                break;
            case PrivacyButton:
                OutsideLink.Privacy.Open();
                break;
            case CloseButton:
                Close();
                break;
        }
    }
}
