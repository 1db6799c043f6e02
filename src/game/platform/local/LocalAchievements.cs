namespace Lunor.Game;

/// <summary>Stands in for an online achievement service: signing in succeeds, and what is pushed ends in the journal.</summary>
public sealed class LocalAchievements : IAchievementService
{
    public void Activate() => LocalJournal.Note(nameof(Activate));

    public void SignIn(bool interactive, Action<SignInStatus> onStatus) =>
        Later(() => onStatus(SignInStatus.Success)).Forget();

    public void Unlock(string id, Action<bool> onReported)
    {
        LocalJournal.Note(nameof(Unlock), id);
        Later(() => onReported(true)).Forget();
    }

    public void SetStepsAtLeast(string id, int steps) => LocalJournal.Note(nameof(SetStepsAtLeast), id, steps);

    public void ShowAchievements() => LocalJournal.Note(nameof(ShowAchievements));

    private static async Task Later(Action answer)
    {
        await Wait.NextStep;
        answer();
    }
}
