namespace Lunor.Ui;

/// <summary>
/// Asks before the game is left. While some of the player's progress cannot be saved it says so, and offers to keep
/// playing or to quit anyway.
/// </summary>
public sealed partial class ExitDialog : UIWindow
{
    private ShrinkText _title = null!;
    private ShrinkText _message = null!;
    private ShrinkText _quit = null!;
    private ShrinkText _stay = null!;
    private bool _unsaved;

    public static void ShowView() => UIModule.ShowDialog<ExitDialog>();

    protected override void OnShow()
    {
        _unsaved = Saving.Trouble != SavingTrouble.None;
        _title.Text = Loc.Text(_unsaved ? DialogTexts.UnsavedTitle : DialogTexts.ExitTitle);
        _message.Text = _unsaved
            ? $"{DialogTexts.CannotSave(Saving.Trouble, " ")}\n{Loc.Text(DialogTexts.UnsavedMessage)}"
            : Loc.Text(DialogTexts.ExitMessage);
        _quit.Text = Loc.Text(_unsaved ? DialogTexts.QuitAnyway : DialogTexts.Quit);
        _stay.Text = Loc.Text(_unsaved ? DialogTexts.KeepPlaying : DialogTexts.Stay);
    }

    // A quit that finds the saves failing opens this again, and it is to say so.
    protected override void OnRefreshWindow() => OnShow();

    protected override void OnButtonClickEvent(string buttonName)
    {
        switch (buttonName)
        {
            case ConfirmButton when _unsaved:
                App.QuitAnyway();
                break;
            case ConfirmButton:
                App.Quit();
                break;
            case CancelButton:
                Close();
                break;
        }
    }
}
