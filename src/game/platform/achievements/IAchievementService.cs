/*
 * Keeps the achievement code independent of the service behind it: outcomes of sign-ins and
 * unlocks arrive by callback, and the other calls report none.
 */
namespace Lunor.Game;

/// <summary>How a sign-in ended.</summary>
public enum SignInStatus
{
    Success,
    Failed,
    Canceled,
}

/// <summary>The platform's achievement service.</summary>
public interface IAchievementService
{
    void Activate();
    void SignIn(bool interactive, Action<SignInStatus> onStatus);
    void Unlock(string id, Action<bool> onReported);
    void SetStepsAtLeast(string id, int steps);
    void ShowAchievements();
}
