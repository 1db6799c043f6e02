/*
 * Asks a question given by the caller and runs the caller's action if it is confirmed. Show packs
 * the texts and action into the window's data, and OnShow copies the texts to the labels. A
 * refresh does the same, so that the words and the action belong to the same question.
 */
namespace Lunor.Ui;

/// <summary>A question with a confirm and a cancel button.</summary>
public sealed partial class MessageDialog : UIWindow
{
    private ShrinkText _title = null!;
    private ShrinkText _message = null!;

    /// <summary>
    /// Read anew at each use and not cached, so a click after a refresh finds the newest action.
    /// </summary>
    private MessageDialogViewData Data => GetUserData<MessageDialogViewData>()!;

    public static void Show(string title, string message, Action? onConfirm) =>
        UIModule.ShowNotice<MessageDialog>(
            MessageDialogViewData.Create(data =>
                (data.title, data.message, data.onConfirm) = (title, message, onConfirm)
            )
        );

    protected override void OnShow() => (_title.Text, _message.Text) = (Data.title, Data.message);

    // The button confirms the newest question, so that is the one to show.
    protected override void OnRefreshWindow() => OnShow();

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case ConfirmButton:
                // A null action only closes the dialog. Otherwise it runs to its end before Close,
                // so the dialog is still open during the call.
                Data.onConfirm?.Invoke();
                Close();
                break;
            case CloseButton:
                Close();
                break;
        }
    }
}

public sealed class MessageDialogViewData : UIArgs<MessageDialogViewData>
{
    public string title = "";
    public string message = "";
    public Action? onConfirm;
}
