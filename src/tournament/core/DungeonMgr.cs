/*
 * Ties the tournament's service to the running scene. Load fetches the service that the other
 * methods use, so it has to come before them. Run then sets up the listeners and the timer: wallet
 * events feed the score, and the timer watches for the campaign's end. OnStep regularly passes the
 * service what the player still has to use.
 */
namespace Lunor.Tournament;

/// <summary>Runs a campaign on its map: earnings become score, milestones pay, and the end leads home.</summary>
public sealed class DungeonMgr : GameManager
{
    private const int StepsBetweenSyncs = 50;

    private DungeonService _dungeonService = null!;
    private bool _exitPop;
    private int _updateTick;

    public override Task Load()
    {
        _dungeonService = GetService<DungeonService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        var row = _dungeonService.GetCurDungeonTypeInfo()!;
        GetManager<PurchaseMgr>()
            .AddRewardListener(row.premiumProductId, (_, _) => _dungeonService.UnlockPremiumPass());
        KelFrameworkEntry.Timer.StartTimer(1000, _HandleStateUpdate, TimerModule.Forever, realTime: true);
        this.Listen<DungeonMileStoneUpEventArgs>(reached =>
            GameTrackUtil.DungeonMilestoneTrack(row.dungeonType, reached.UpgradeCount)
        );
        this.Listen<GameResourceChangeEventArgs>(_OnGameResourceChange);
        Scenes.Find("CasinoNameText")?.Get<Label>()?.Text = Loc.Text(row.name);
    }

    public void ClaimReward(int milestone, bool isPremium, RewardItemData rewardItemData)
    {
        // The service has to accept the claim first; when it refuses, nothing is paid.
        if (_dungeonService.ClaimReward(milestone, isPremium))
            GetManager<RewardMgr>().RewardItems(RewardData.Create(rewardItemData), _dungeonService.TrackOf(isPremium));
    }

    public void ExitDungeonScene()
    {
        if (KelFrameworkEntry.IsChangingScene)
            return;

        var home = GetService<MainLevelService>().GetCurLevelInfo()!.sceneName;
        GameTrackUtil.SwitchMapTrack(KelFrameworkEntry.CurrentScene, home);
        KelFrameworkEntry.ChangeScene(home, GameConst.TRANSITION_PREFAB["ChangeMap"]);
    }

    protected override void OnStep()
    {
        // Steps 1 to 49 return here; the 50th resets the counter and syncs, which spares the
        // lookups below on the others.
        if (++_updateTick < StepsBetweenSyncs)
            return;

        _updateTick = 0;
        _dungeonService.SyncData(
            GetService<DungeonResourcePackService>().HasFreeResourcePack(),
            GetService<GameResourceService>()
                .IsEnough(ResourceItemType.DungeonGameCoin, MachineService.SPIN_CONSUME_NUMBER)
        );
    }

    private void _HandleStateUpdate()
    {
        // The timer never stops and an expired campaign would match at each tick, so the flag
        // keeps the end view from opening again.
        if (_exitPop || !_dungeonService.IsExpired)
            return;

        _exitPop = true;
        DungeonEndView.ShowView();
    }

    private void _OnGameResourceChange(GameResourceChangeEventArgs change)
    {
        // Spending and capacity changes arrive here too and must not score. The number is the
        // amount asked for: 100 earned with room for 30 passes 100 to EarnScore.
        if (
            change is
            { Item: ResourceItemType.DungeonCash, Operation: GameResourceChangeEventArgs.OperationType.EarnResource }
        )
            _dungeonService.EarnScore(change.ResourceNumber);
    }
}
