/*
 * Builds a resort map: AddService registers its services, AddManager its managers, and OnLoad
 * shows the interface and starts tracking. A resort that was not visited yet has the shared cash,
 * media, fund and mission data reset at the end of AddService, through the services just
 * registered. The visited mark is set at the end of OnLoad, so a first load that stops in between
 * resets again on the next entry. Services that StartAfresh or Levels require must stay in the
 * AddService list.
 */
namespace Lunor.Game;

/// <summary>A resort. Its two lists decide what exists there and in which order it starts.</summary>
public sealed class MainMapScene : BaseScene
{
    /// <summary>How far below the camera the player's ear lies.</summary>
    private const float ListenerDistance = 15;

    /// <summary>
    /// Looked up anew on each use, so it follows the service registered at that moment.
    /// MainLevelService has to be registered before the first use, which is the visited check in
    /// AddService.
    /// </summary>
    private static MainLevelService Levels => KelFrameworkEntry.RequireService<MainLevelService>();

    public override void AddService()
    {
        MapBasics.AddServices();
        KelFrameworkEntry.AddService<MainLevelService>();
        KelFrameworkEntry.AddService<RankService>();
        KelFrameworkEntry.AddService<RoomService>();
        KelFrameworkEntry.AddService<NpcCollectionService>();
        KelFrameworkEntry.AddService<MissionService>();
        KelFrameworkEntry.AddService<AdBoostService>();
        KelFrameworkEntry.AddService<AdExtraCashService>();
        KelFrameworkEntry.AddService<ChestService>();
        KelFrameworkEntry.AddService<GachaService>();
        KelFrameworkEntry.AddService<ShopService>();
        KelFrameworkEntry.AddService<GemPackService>();
        KelFrameworkEntry.AddService<ResourcePackService>();
        KelFrameworkEntry.AddService<CapacityBoostService>();
        KelFrameworkEntry.AddService<DailyGemPackService>();
        KelFrameworkEntry.AddService<DailyRewardService>();
        KelFrameworkEntry.AddService<DailyTaskService>();
        KelFrameworkEntry.AddService<GemBuyCustomerService>();
        KelFrameworkEntry.AddService<MediaService>();
        KelFrameworkEntry.AddService<OfflineService>();
        KelFrameworkEntry.AddService<FundService>();
        KelFrameworkEntry.AddService<GemBankService>();
        KelFrameworkEntry.AddService<PromotionPackService>();
        KelFrameworkEntry.AddService<RankPackService>();
        KelFrameworkEntry.AddService<RatingPromptService>();
        KelFrameworkEntry.AddService<GameGuideService>();
        KelFrameworkEntry.AddService<DungeonService>();
        KelFrameworkEntry.AddService<VipLoungeService>();
        KelFrameworkEntry.AddService<OnlineService>();
        KelFrameworkEntry.AddService<DoubleMemberService>();
        KelFrameworkEntry.AddService<GoldChipsPackService>();
        KelFrameworkEntry.AddService<MapPackService>();

        // Stays below the registrations, because StartAfresh requires four of these services by
        // type. A tournament map does the reverse and resets through temporary services before it
        // registers its own.
        if (!Levels.IsCurLevelVisited())
            StartAfresh();
    }

    public override void AddManager()
    {
        // The result is dropped; the call is made for its effect. The launch screen depends on
        // PrivacyProcessor.PROCESSOR: until that reports Completed, its bar stops at about 0.8 +
        // 0.11 = 0.91, short of the 0.99 at which it counts as hidden.
        PrivacyProcessor.GetInstance();

        MapBasics.AddManagers();
        KelFrameworkEntry.AddManager<MainLevelMgr>();
        KelFrameworkEntry.AddManager<NavMeshMgr>();
        KelFrameworkEntry.AddManager<NpcMgr>();
        KelFrameworkEntry.AddManager<RoomMgr>();
        KelFrameworkEntry.AddManager<MissionMgr>();
        KelFrameworkEntry.AddManager<AdBoostMgr>();
        KelFrameworkEntry.AddManager<AdExtraCashMgr>();
        KelFrameworkEntry.AddManager<ChestMgr>();
        KelFrameworkEntry.AddManager<GachaMgr>();
        KelFrameworkEntry.AddManager<ShopMgr>();
        KelFrameworkEntry.AddManager<GemPackMgr>();
        KelFrameworkEntry.AddManager<ResourcePackMgr>();
        KelFrameworkEntry.AddManager<CapacityBoostMgr>();
        KelFrameworkEntry.AddManager<DailyGemPackMgr>();
        KelFrameworkEntry.AddManager<DailyTaskMgr>();
        KelFrameworkEntry.AddManager<GemBuyCustomerMgr>();
        KelFrameworkEntry.AddManager<MediaMgr>();
        KelFrameworkEntry.AddManager<OfflineMgr>();
        KelFrameworkEntry.AddManager<FundMgr>();
        KelFrameworkEntry.AddManager<GemBankMgr>();
        KelFrameworkEntry.AddManager<PromotionPackMgr>();
        KelFrameworkEntry.AddManager<RankPackMgr>();
        KelFrameworkEntry.AddManager<WelcomePackMgr>();
        KelFrameworkEntry.AddManager<RatingPromptMgr>();
        KelFrameworkEntry.AddManager<GuideMgr>();
        KelFrameworkEntry.AddManager<MainMapDungeonMgr>();
        KelFrameworkEntry.AddManager<VipLoungeMgr>();
        KelFrameworkEntry.AddManager<SkinMgr>();
        KelFrameworkEntry.AddManager<OnlineMgr>();
        KelFrameworkEntry.AddManager<DoubleMemberMgr>();
        KelFrameworkEntry.AddManager<GoldChipsPackMgr>();
        KelFrameworkEntry.AddManager<MapPackMgr>();
    }

    public override void OnLoad()
    {
        // Without a world camera the listener's follow target is left as it was, and the rest of
        // the load goes on.
        if (KelFrameworkEntry.Scene.WorldCamera is { } camera)
            SceneAudioListener.SetFollowTarget(camera.Node, ListenerDistance);
        GameTrackUtil.TrackLoading("loading_complete");
        MainMenuView.ShowView();
        ResourceBarView.ShowView();
        Node.Add<GmMenu>();
        GameTrackUtil.AddTrackListener();
        GameTrackUtil.StartGameTrack();
        // Marks the resort as visited after the interface is up. From then on IsCurLevelVisited
        // keeps AddService from wiping the player's progress, so this call must not move ahead of
        // the reset.
        Levels.CurLevelVisited();
    }

    /// <summary>These live in saves that all resorts share, so a new resort has to clear them.</summary>
    private static void StartAfresh()
    {
        // The starting cash comes from the current level's row, which has to exist.
        // LaunchScene.LaunchCurrentMap sees to that on its path by moving a level without a row to
        // MaxLevel before it opens the scene.
        KelFrameworkEntry.RequireService<GameResourceService>().ResetResource(Levels.GetCurLevelInfo()!.initCash);
        KelFrameworkEntry.RequireService<MediaService>().ResetMedia();
        KelFrameworkEntry.RequireService<FundService>().ResetFund();
        KelFrameworkEntry.RequireService<MissionService>().ResetData();
    }
}
