/*
 * Ties the lounge's saved state to the wallet, the payout helpers and the scene. Run repairs the
 * saved data and launches the lounge, which fills missing slots, counts the production since the
 * last save and then instantiates the room. The player's actions are checked against
 * VipLoungeService, resources move here, and the service changes, saves and announces its own
 * state. Claims and refreshes of orders end in ReplaceOrder, which draws a new order for the slot.
 */
namespace Lunor.Features;

/// <summary>Puts the lounge on the map, and does what the player asks of it wherever that moves resources.</summary>
public sealed class VipLoungeMgr : GameManager
{
    private const string OrderSource = "gold_chip_order";
    private const float TagSeconds = 1.2f;

    private VipLoungeService _vipLoungeService = null!;
    private AssetBlock _assetBlock = null!;

    private static GameResourceService Wallet => GetService<GameResourceService>();

    public override Task Load()
    {
        _vipLoungeService = GetService<VipLoungeService>();
        _assetBlock = AssetBlock.CreateAssetBlock();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        // Has to come before the launch: on a first run it sets the production time that
        // SyncProdDuration counts from. Left at 0, production would be counted from the Unix
        // epoch.
        _vipLoungeService.FixData();
        _LaunchVipLounge().Forget();
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <summary>
    /// A lounge without slots gets the guide order first; later slots get a random one.
    /// </summary>
    public void ExtendOrderSlot() =>
        _vipLoungeService.ExtendOrderSlot(
            _vipLoungeService.SlotCount == 0 ? VipLoungeDefine.GuideOrderId : _RandOrderId()
        );

    public void ClaimGoldChips(Vector3 spawnPosition)
    {
        if (_vipLoungeService.GoldChips <= 0)
            return;
        // The grant comes first because the service's ClaimGoldChips sets the stock to 0, and the
        // amount is read from that stock.
        Earn(_vipLoungeService.GoldChips, "gold_chip_idle", spawnPosition);
        _vipLoungeService.ClaimGoldChips();
    }

    public void ClaimOrderReward(int slotIndex)
    {
        // Keeps a reward from being paid twice, since ReplaceOrder puts the slot back to Idle. The
        // index must belong to an existing slot, as the lookup throws otherwise.
        if (!IsCompleted(slotIndex))
            return;
        // RewardOf reads the slot's present order, so the payout has to happen before ReplaceOrder
        // overwrites the order id.
        Payout.Blast(RewardItemType.GoldChips, RewardOf(slotIndex), OrderSource);
        ReplaceOrder(slotIndex);
    }

    public void ClaimAllOrderReward(Vector3 effectPosition)
    {
        var completed = Enumerable.Range(0, _vipLoungeService.SlotCount).Where(IsCompleted).ToList();
        // Summed before the orders are replaced, for the same reason as in the single claim.
        // Rewards of 30 and 50 are granted as one amount of 80.
        var sum = completed.Sum(RewardOf);
        completed.ForEach(ReplaceOrder);
        Earn(sum, OrderSource, effectPosition);
    }

    public void FreeRefresh(int slotIndex)
    {
        if (!_vipLoungeService.HasFreeRefresh(slotIndex))
            return;
        _vipLoungeService.MarkFreeRefresh(slotIndex);
        // Replacing the order leaves the slot's refresh marks alone, so the refresh just counted
        // stays used.
        ReplaceOrder(slotIndex);
    }

    public void AdRefresh(int slotIndex)
    {
        if (!_vipLoungeService.HasAdRefresh(slotIndex))
            return;
        _vipLoungeService.MarkAdRefresh(slotIndex);
        ReplaceOrder(slotIndex);
    }

    public void GemRefresh(int slotIndex)
    {
        // The dispatch window offers no more gems for a refresh that they do not cover.
        if (Payout.TrySpend(ResourceItemType.Gem, VipLoungeDefine.GemRefreshCost, "refresh_order"))
            ReplaceOrder(slotIndex);
    }

    public void UpgradeVipLounge()
    {
        // The price stands in the current level's row, but the next row must exist too. Without
        // that check a player at the top level would pay, and Upgrade would return without raising
        // anything.
        if (_vipLoungeService is not { CurrLvlInfo: { } level, NextLvlInfo: not null })
            return;

        if (Payout.TryPay(level.costType, level.costValue, "upgrade_lounge"))
        {
            _vipLoungeService.Upgrade();
            // Read after Upgrade, so the level tracked is the new one.
            GameTrackUtil.VipLoungeTrack(_vipLoungeService.Level);
        }
    }

    private async Task _LaunchVipLounge()
    {
        if (!_vipLoungeService.HasData)
            return;
        // Each pass adds one slot: a save with 1 slot at a level that grants 3 goes round twice.
        while (LacksSlot())
            ExtendOrderSlot();
        _vipLoungeService.LoadData();
        // Counts chips and finished orders for the time since the saved production time, before
        // the room appears.
        _vipLoungeService.SyncProdDuration(_vipLoungeService.LastProdTime);

        var lounge = await _assetBlock.LoadAssetAsync<Template>(VipLoungeDefine.RoomCtrlPrefab);
        // The manager can be destroyed while the asset loads, and then there must be no room and
        // no listener.
        if (IsDestroyed)
            return;
        lounge!.Instantiate(Node);
        this.Listen<VipLoungeUpgradeEventArgs>(OnVipLoungeUpgrade);
    }

    private void OnVipLoungeUpgrade()
    {
        if (LacksSlot())
            ExtendOrderSlot();
    }

    /// <summary>
    /// A missing level row makes the right side null and the comparison false, which ends the loop
    /// at launch.
    /// </summary>
    private bool LacksSlot() => _vipLoungeService.SlotCount < _vipLoungeService.CurrLvlInfo?.slotCount;

    private bool IsCompleted(int slotIndex) =>
        _vipLoungeService.GetOrderModelInfo(slotIndex).status == VipLoungeOrderStatus.Completed;

    /// <summary>
    /// The slot's order id must have a row in the order table, otherwise this throws.
    /// </summary>
    private int RewardOf(int slotIndex) =>
        _vipLoungeService.GetOrderInfoById(_vipLoungeService.GetOrderModelInfo(slotIndex).orderId)!.rewardGoldChips;

    private void ReplaceOrder(int slotIndex) => _vipLoungeService.UpdateOrderSlot(slotIndex, _RandOrderId());

    /// <summary>An order for the casino of a customer whom the player has or can win.</summary>
    private int _RandOrderId() =>
        _vipLoungeService.RandOrderId([
            .. GetService<NpcCollectionService>()
                .AllNpc.Where(npc => npc.GetStatus() != NpcCollectionStatus.Lock)
                .Select(npc => (int)npc.PreferredCasino)
                .Distinct(),
        ]);

    private static void Earn(int chips, string source, Vector3 position)
    {
        Wallet.EarnResource(ResourceItemType.GoldChips, chips, ResourceTrackData.From(source));
        var tag = TagDisplay.Content(GameConst.TagGoldChipAdd, $"+{UnitConversion.ConvertToUnitString(chips)}");
        GetManager<HUDMgr>().ShowOnce(HUDType.Tag, tag, position, TagSeconds);
    }
}
