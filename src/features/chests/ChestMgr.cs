/*
 * Turns a request to open a chest into a payment and a draw. DrawChest looks the chest up, asks
 * GetOpenMode which payment applies right now, takes it and passes on to Open, which starts the
 * draw, has ChestService count it and tracks it. Load has to run before the other methods, since
 * it fetches the service and the wallet they use.
 */
namespace Lunor.Features;

/// <summary>Opens chests: chooses how each is paid for, takes the payment and starts the draw.</summary>
public sealed class ChestMgr : GameManager
{
    public const string ShopEntry = "Assets/Game/Prefabs/UI/Chest/ShopChestView.prefab";
    public const string Page = "gacha";
    private const int ShopPriority = 100;

    private ChestService _chestService = null!;
    private GameResourceService _wallet = null!;

    public override Task Load()
    {
        _chestService = GetService<ChestService>();
        _wallet = GetService<GameResourceService>();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        // This first call renews a period that ran out before the start. The timer then repeats
        // the check, and ResetData returns early until ResetTime is reached.
        _chestService.ResetData();
        KelFrameworkEntry.Timer.StartTimer(1, _chestService.ResetData, TimerModule.Forever, realTime: true);
        GetService<ShopService>().AddShopItem(ShopEntry, ShopProductCategory.Chests, ShopPriority);
    }

    public ChestOpenMode GetOpenMode(int chestId) =>
        _chestService.GetChestInfo(chestId) is { } chest ? GetOpenMode(chest) : ChestOpenMode.None;

    /// <summary>
    /// The order of the tests is the order of preference: a held key, a free opening, a video, then
    /// gems. A chest with Free and Gem and a freeLimit of 1 gives Free at first, and Gem once that
    /// opening has been counted.
    /// </summary>
    public ChestOpenMode GetOpenMode(ChestInfo chest)
    {
        if (chest.openMode.HasFlag(ChestOpenMode.ChestKey) && _wallet.GetResourceNumber(chest.keyType) > 0)
            return ChestOpenMode.ChestKey;
        if (_chestService.IsFree(chest))
            return ChestOpenMode.Free;
        if (
            chest.openMode.HasFlag(ChestOpenMode.RewardVideo)
            && _chestService.GetVideoNumber(chest.id) < chest.rewardVideoLimit
        )
            return ChestOpenMode.RewardVideo;
        // The mask leaves either Gem or None. None matches no case in DrawChest, so nothing is
        // opened.
        return chest.openMode & ChestOpenMode.Gem;
    }

    public void DrawChest(int chestId, bool isRetry)
    {
        if (_chestService.GetChestInfo(chestId) is not { } chest)
            return;
        var mode = GetOpenMode(chest);
        switch (mode)
        {
            case ChestOpenMode.Free:
                Open(chest, mode, cost: 0, isRetry);
                break;
            case ChestOpenMode.RewardVideo:
                GetManager<AdMgr>().ShowRewardVideo(OnVideoDone, Page);
                break;
            // The guard itself takes the payment while the case is being matched. If it returns
            // false, no case applies and the chest stays closed.
            case ChestOpenMode.ChestKey when Payout.TrySpend(chest.keyType, 1, Page):
                Open(chest, mode, cost: 1, isRetry);
                break;
            case ChestOpenMode.Gem when Payout.TryCharge(chest.consumeGem, Page):
                Open(chest, mode, chest.consumeGem, isRetry);
                break;
        }

        // Uses the mode chosen before the video, so the opening is counted as a video even if
        // another mode has become available meanwhile.
        void OnVideoDone(bool rewarded)
        {
            if (rewarded)
                Open(chest, mode, cost: 0, isRetry);
        }
    }

    private void Open(ChestInfo chest, ChestOpenMode mode, int cost, bool isRetry)
    {
        // Only a paid opening offers another one at the end of its presentation.
        var again = mode is ChestOpenMode.ChestKey or ChestOpenMode.Gem ? chest.id : 0;
        GetManager<GachaMgr>().Gacha(chest.gacha, "open_chest", $"{chest.id}", "", again);
        _chestService.ChestDraw(chest.id, mode);
        GameTrackUtil.OpenChestTrack(chest.id, cost, isRetry, (OpenMode)mode);
    }
}
