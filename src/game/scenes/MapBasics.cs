/*
 * Registers the services and managers that resort and tournament maps have in common. MainMapScene
 * and DungeonMapScene call AddServices and AddManagers ahead of their own registrations, so an
 * entry added here reaches both kinds of map and comes before their own.
 */
namespace Lunor.Game;

/// <summary>What every map, a resort's or a tournament's, starts with, before what is its own.</summary>
internal static class MapBasics
{
    /// <summary>
    /// GameResourceService has to stay in this list, as MainMapScene does not add it itself yet
    /// requires it when it resets a new resort.
    /// </summary>
    public static void AddServices()
    {
        KelFrameworkEntry.AddService<NoAdService>();
        KelFrameworkEntry.AddService<PlayerPreferencesService>();
        KelFrameworkEntry.AddService<GameResourceService>();
        KelFrameworkEntry.AddService<RewardService>();
        KelFrameworkEntry.AddService<NotificationSliderService>();
        KelFrameworkEntry.AddService<BuffService>();
        KelFrameworkEntry.AddService<PurchaseService>();
    }

    public static void AddManagers()
    {
        KelFrameworkEntry.AddManager<ApplicationMgr>();
        KelFrameworkEntry.AddManager<PurchaseMgr>();
        KelFrameworkEntry.AddManager<AdMgr>();
        KelFrameworkEntry.AddManager<NoAdMgr>();
        KelFrameworkEntry.AddManager<GameResourceMgr>();
        KelFrameworkEntry.AddManager<RewardMgr>();
        KelFrameworkEntry.AddManager<ToastMgr>();
        KelFrameworkEntry.AddManager<AutoPopDialogMgr>();
        KelFrameworkEntry.AddManager<NonModalAutoPopDialogMgr>();
        KelFrameworkEntry.AddManager<HUDMgr>();
    }
}
