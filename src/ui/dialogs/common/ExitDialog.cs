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
    private SavingTrouble _trouble;
    private bool _unsaved;

    /// <summary>Opens the question, or brings it to the front: whatever else is open, it is answered first.</summary>
    public static void ShowView() => UIModule.ShowWindow<ExitDialog>(UIModule.PRIORITY_QUIT);

    protected override void OnShow()
    {
        _trouble = Saving.Trouble;
        _unsaved = _trouble != SavingTrouble.None;
        _title.Text = Loc.Text(_unsaved ? DialogTexts.UnsavedTitle : DialogTexts.ExitTitle);
        _message.Text = _unsaved
            ? $"{DialogTexts.CannotSave(Saving.Trouble, " ")}\n{Loc.Text(DialogTexts.UnsavedMessage)}"
            : Loc.Text(DialogTexts.ExitMessage);
        _quit.Text = Loc.Text(_unsaved ? DialogTexts.QuitAnyway : DialogTexts.Quit);
        _stay.Text = Loc.Text(_unsaved ? DialogTexts.KeepPlaying : DialogTexts.Stay);
    }

    // A quit that finds the saves failing opens this again, and it is to say so.
    protected override void OnRefreshWindow() => OnShow();

    // It says what is so: that progress would be lost only while some is held. A quit that waits for the saves goes
    // on by itself once they land.
    protected override void OnStep()
    {
        if (Saving.Trouble != _trouble)
            OnShow();
    }

    protected override void OnClose() => App.CancelQuit();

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
