/*
 * Turns an errand, a series of Tap calls, into clicks that wait for their target and notice when
 * another window or a lesson takes over. Attempt clears the screen, runs the errand and catches
 * the Interruption that a disturbed Tap throws; Insist repeats this until it succeeds. A
 * GameRunException is not caught here, so a target that stays out of reach or a window that will
 * not close ends the errand for good.
 */
namespace Lunor.Driver;

// Clicking at a person's pace, in a game where the host or an offer may come between at any moment.
public sealed partial class Player
{
    private const double SecondsPerTap = 0.25;
    private const double ReachSeconds = 10;
    /// <summary>
    /// Limits both the interruptions in a row and the rounds of one ClearScreen.
    /// </summary>
    private const int MostAttempts = 20;

    /// <summary>
    /// Carries over from one errand to the next and returns to zero only on success, so the 21st
    /// interruption in a row throws.
    /// </summary>
    private int _failedAttempts;

    /// <summary>The dialog that has the player's attention; null on the bare map.</summary>
    private static UIWindow? Front =>
        KelFrameworkEntry.UI.OpenWindows.FirstOrDefault(window => window.IsModal || window is CardReveal);

    /// <summary>The first active node along a path of names, in which "//" leaps any depth.</summary>
    private static Node? Locate(Node? root, string path) =>
        path.Split("//")
            .Aggregate(
                root,
                (node, name) => node?.Subtree().FirstOrDefault(each => each.Name == name && each.ActiveInScene)
            );

    /// <summary>Clears the screen and starts on an errand, which is dropped if something comes between.</summary>
    private bool Attempt(Action errand)
    {
        try
        {
            // Inside the try, because closing dialogs also clicks and can be interrupted.
            ClearScreen();
            errand();
            _failedAttempts = 0;
            return true;
        }
        catch (Interruption interruption)
        {
            if (++_failedAttempts > MostAttempts)
                throw new GameRunException($"Interrupted again and again: {interruption.Message}");
            return false;
        }
    }

    /// <summary>
    /// Runs the errand from its start after each interruption, so it must bear being repeated. The
    /// limit in Attempt keeps this from looping forever.
    /// </summary>
    private void Insist(Action errand)
    {
        while (!Attempt(errand)) { }
    }

    private void ClearScreen()
    {
        for (var closed = 0; game.Guide.WorkingUnit is not null || Front is not null; closed++)
        {
            if (closed > MostAttempts)
                throw new GameRunException($"{Front?.WindowName} does not close.");
            // These three windows are dismissed even during a lesson. Front is not null in the
            // else branch: either it is one of them, or there is no lesson and the loop condition
            // found a dialog.
            if (game.Guide.WorkingUnit is { } lesson && Front is not (CardReveal or RankRewardView or OfflineView))
                Follow(lesson);
            else
                Dismiss(Front!);
        }
    }

    private void Follow(GameGuideService.GuideUnit lesson)
    {
        // Going one step at a time lets each step count as a deed; otherwise a long lesson would
        // pass for one long wait.
        while (!lesson.removeDirty)
        {
            var step = lesson.step;
            game.FollowGuideUntil(() => lesson.removeDirty || lesson.step != step);
            NoteDeed();
        }
        game.Wait(SecondsPerTap);
    }

    /// <summary>Takes what a dialog gives for nothing, and closes it.</summary>
    private void Dismiss(UIWindow dialog)
    {
        // One call makes one move, and ClearScreen comes back if the dialog is still there. Once
        // nothing is left to claim, the guarded cases fail and Escape closes the window.
        switch (dialog)
        {
            case CardReveal:
                TapFirst(dialog, CardReveal.ReceiveButton, CardReveal.SkipButton, CardReveal.MaskButton);
                break;
            case RankRewardView:
                TapFirst(dialog, RankRewardView.ContinueButton);
                break;
            case OfflineView:
                TapFirst(dialog, OfflineView.ContinueButton);
                NoteDeed();
                break;
            case DailyRewardView when game.Service<DailyRewardService>().CanClaim():
                TapFirst(dialog, DailyRewardView.ClaimButton);
                NoteDeed();
                break;
            case MediaContestView when Media.Status == MediaStatus.Awarded:
                TapFirst(dialog, MediaAwardView.ReceiveButton);
                NoteDeed();
                break;
            default:
                game.Escape();
                break;
        }
        game.Wait(2 * SecondsPerTap);
    }

    /// <summary>
    /// The names are in order of preference, and the choice is made anew at each look, so a button
    /// that appears late is still found.
    /// </summary>
    private void TapFirst(UIWindow dialog, params string[] buttons) =>
        Tap(
            () => buttons.Select(name => Locate(dialog.Node, name)).FirstOrDefault(node => node is not null),
            () => Front == dialog,
            $"{dialog.WindowName}/{buttons[0]}"
        );

    /// <summary>
    /// The main menu is no modal window, so for it a null Front means undisturbed; any other window
    /// must itself be in front.
    /// </summary>
    private void Tap<T>(string path)
        where T : UIWindow =>
        Tap(
            () => Locate(KelFrameworkEntry.UI.GetWindow<T>()?.Node, path),
            () =>
                game.Guide.WorkingUnit is null && (Front is T || (Front is null && typeof(T) == typeof(MainMenuView))),
            $"{typeof(T).Name}/{path}"
        );

    /// <summary>Clicks a node once it is there, at rest and uncovered.</summary>
    private void Tap(Func<Node?> find, Func<bool> isUndisturbed, string what)
    {
        game.Wait(SecondsPerTap);
        // The huge start value makes the first look fail the distance test, so a node is clicked
        // only after two looks find it within 1 of the same point. Seen at 100, 140 and 140.5, it
        // is clicked on the third.
        var (deadline, before) = (game.Played + TimeSpan.FromSeconds(ReachSeconds), new Vector2(float.MaxValue));
        for (; isUndisturbed(); game.Step())
        {
            if (game.Played > deadline)
                throw new GameRunException(
                    $"{what} cannot be clicked. On top: {Pointer.Top(before)?.Node.Path}. Open: {game.OnScreen}."
                );
            if (find() is not { } node)
                continue;

            var point = game.PointOf(node);
            if (!game.CanReach(node))
                game.ScrollTo(node);
            else if (Vector2.Distance(before, point) <= 1)
            {
                game.ClickAt(point);
                return;
            }
            before = point;
        }
        throw new Interruption($"{Front?.WindowName ?? "The map"} came before {what}.");
    }

    /// <summary>
    /// Marks a disturbance that a new attempt may overcome, as opposed to a GameRunException.
    /// </summary>
    private sealed class Interruption(string message) : Exception(message);
}
