namespace Lunor.Game;

/// <summary>
/// Tells the player when their progress cannot be saved, and why, and again when it is saved once more; and has a quit
/// that would lose some of it ask first.
/// </summary>
public sealed class SavingNoticeModule : FrameworkModule
{
    /// <summary>Long enough to read the notice, as it comes while the player may be looking elsewhere.</summary>
    private const float StaySeconds = 5;

    /// <summary>A disk that is nearly full fails and recovers by turns; the player hears of a state that lasts.</summary>
    private const int SettleSteps = Saving.RetrySeconds * Clock.StepsPerSecond;

    /// <summary>What the player was told last: that saving fails, or that it works.</summary>
    private bool _toldFailing;

    /// <summary>The step since which saving has been otherwise than the player was told.</summary>
    private long? _changedAt;

    /// <summary>A toast that comes while another shows is dropped, and one under a scene's cover is not seen.</summary>
    private static bool CanTell =>
        !KelFrameworkEntry.IsChangingScene
        && !KelFrameworkEntry.UI.IsAnyOpen(static window => window is ToastMessageView);

    /// <summary>
    /// Whether the quit question would be seen. Under the launch screen, or while a scene changes, it waits: the
    /// terms that the launch screen may show must stay answerable, and a question under a cover is not seen.
    /// </summary>
    private static bool CanAsk => !KelFrameworkEntry.IsChangingScene && !ScreenCover.IsUp;

    protected override void OnCreate() => App.Current.QuitUnsaved = AskBeforeQuit;

    protected override void OnStep()
    {
        // A quit asked while the question could not be seen, or whose question went with its scene, is asked once it
        // can be.
        if (App.Current.QuitWaiting && KelFrameworkEntry.UI.GetWindow<ExitDialog>() is null)
            AskBeforeQuit();

        var trouble = Saving.Trouble;
        var failing = trouble != SavingTrouble.None;
        if (failing == _toldFailing)
        {
            _changedAt = null;
            return;
        }
        _changedAt ??= Clock.StepCount;
        if (Clock.StepCount - _changedAt < SettleSteps || !CanTell)
            return;

        (_toldFailing, _changedAt) = (failing, null);
        ToastMessageView.ShowView(
            failing
                ? $"{DialogTexts.CannotSave(trouble, "\n")}\n{Loc.Text(DialogTexts.SavingLater)}"
                : Loc.Text(DialogTexts.SavedAgain),
            StaySeconds
        );
    }

    private static void AskBeforeQuit()
    {
        if (CanAsk)
            ExitDialog.ShowView();
    }
}
