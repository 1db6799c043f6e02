namespace Lunor.Game;

/// <summary>What the game adds to the framework at each launch, before the first scene opens.</summary>
public static class GameBoot
{
    public static void Register()
    {
        FrameworkModuleEntry.Include<AchievementModule>();
        FrameworkModuleEntry.Include<SavingNoticeModule>();
        LocalPlatform.Provide();
    }
}
