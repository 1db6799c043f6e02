/*
 * Grants the items of a reward and hands the results to the presentation. Load fills a table of
 * functions keyed by reward type and must run first; RewardItems looks each item up there, gathers
 * what the functions return and shows it as a list or a blast. Wallet types go through Pay, while
 * skins and tournament skills are granted elsewhere. Separately, counters register as pointers,
 * from which GetRewardPointer picks the target for flying icons.
 */
namespace Lunor.Rules;

/// <summary>The one path by which rewards are granted and presented.</summary>
public sealed class RewardMgr : GameManager
{
    /// <summary>Says how much of a reward the vault turned away.</summary>
    public const int VaultFullText = 1_020_501;

    private const int BlastIcons = 6;

    /// <summary>Rewards often come in bursts; the vault says it is full once for each.</summary>
    private const double VaultNoticeSeconds = 5;

    private readonly Dictionary<RewardItemType, List<IRewardPointer>> _rewardItems = [];
    private readonly Dictionary<RewardItemType, GiveFunc> _giveFunc = [];
    private readonly List<RewardItemViewData> _rewards = [];
    private readonly List<RewardItemViewData> _showRewards = [];
    private bool _waitShowing;
    /// <summary>
    /// Negative infinity makes the time since the last notice infinite, so the first one is let
    /// through.
    /// </summary>
    private double _vaultToldAt = double.NegativeInfinity;

    /// <summary>Grants one item and tells what the player should see of it.</summary>
    public delegate RewardItemViewData[] GiveFunc(RewardItemData item, RewardTrackData trackData);

    public override Task Load()
    {
        // Runs before the named entries below, so that those win wherever both cover a type.
        foreach (var kind in Enum.GetValues<RewardItemType>())
            if (RewardService.WalletKindOf(kind) is not null)
                _giveFunc[kind] = (item, track) => Pay(kind, item, track);

        // By-time items pay into the plain resource, and their view data carries the plain type
        // too.
        _giveFunc[RewardItemType.DungeonCashByTime] = (item, track) => Pay(RewardItemType.DungeonCash, item, track);
        _giveFunc[RewardItemType.DungeonReputationByTime] = (item, track) =>
            Pay(RewardItemType.DungeonReputation, item, track);
        // Customers come from draws; a reward that names one only shows its picture.
        _giveFunc[RewardItemType.SpecifyRareCustomer] = _giveFunc[RewardItemType.SpecifyEpicCustomer] = (_, _) => [];
        _giveFunc[RewardItemType.RoomUnitSkin] = GiveSkin;
        _giveFunc[RewardItemType.DungeonSpecifySkill] = (item, _) => Answer<ITournamentRules>.Get.GiveNamedSkill(item);
        _giveFunc[RewardItemType.DungeonRandomSkill] = (item, _) => Answer<ITournamentRules>.Get.GiveRandomSkills(item);
        return Task.CompletedTask;
    }

    public void RewardItems(RewardData rewardData, RewardTrackData trackData)
    {
        if (rewardData.rewards is not { Length: > 0 })
            return;

        _rewards.Clear();
        // An item whose type has no function is skipped without a message.
        foreach (var item in rewardData.rewards)
            if (_giveFunc.TryGetValue(item.itemType, out var give))
                _rewards.AddRange(give(item, trackData));

        // A blast needs exactly one result; with none or several, the grants stand but nothing is
        // shown.
        if (rewardData.effectType == RewardEffectType.Standard)
            ShowStandard();
        else if (_rewards is [var only])
            Answer<IPresentation>.Get.ShowBlast(rewardData.spawnPosition, only, BlastIcons);
    }

    public void AddRewardPointer(IRewardPointer pointer)
    {
        if (!_rewardItems.TryGetValue(pointer.ItemType, out var pointers))
            _rewardItems[pointer.ItemType] = pointers = [];
        pointers.Add(pointer);
    }

    /// <summary>
    /// Finds the list by ItemType, so a pointer must report the same type as when it was added.
    /// </summary>
    public void RemoveRewardPointer(IRewardPointer pointer) =>
        _rewardItems.GetValueOrDefault(pointer.ItemType)?.Remove(pointer);

    /// <summary>Where icons of a kind fly to: the counter in the front-most window.</summary>
    public IRewardPointer? GetRewardPointer(RewardItemType itemType) =>
        _rewardItems.GetValueOrDefault(itemType)?.MaxBy(pointer => pointer.RenderOrder);

    private void ShowStandard()
    {
        // Copied out of _rewards, which a nested RewardItems call clears.
        _showRewards.AddRange(_rewards);
        if (_waitShowing)
            return;

        // A grant made during ShowRewards adds to this same list and stops at the check above,
        // opening no second window. The list is cleared afterwards, so a presenter that needs the
        // items later must copy them.
        _waitShowing = true;
        Answer<IPresentation>.Get.ShowRewards(_showRewards);
        _waitShowing = false;
        _showRewards.Clear();
    }

    private RewardItemViewData[] Pay(RewardItemType paidAs, RewardItemData item, RewardTrackData track)
    {
        var amount = item.GetRealNumber();
        var kind = RewardService.WalletKindOf(paidAs)!.Value;
        var wallet = GetService<GameResourceService>();
        // Measured before earning, which changes the balance. With capacity 1,000 and 900 held,
        // room is 100, so paying 300 cash reports 200 lost. A negative capacity means no limit.
        var room = wallet.GetResourceCapacity(kind) is >= 0 and var capacity
            ? Math.Max(0, capacity - wallet.GetResourceNumber(kind))
            : long.MaxValue;
        var source = new ResourceTrackData
        {
            resSource = track.resSource,
            shopDescription = track.shopDescription,
            chestId = track.chestId,
            gachaId = track.gachaId,
        };
        wallet.EarnResource(kind, amount, source);
        if (kind == ResourceItemType.Cash && amount > room)
            TellVaultFull(amount - room);
        return [new(paidAs, item.smallIcon, amount)];
    }

    /// <summary>The icons still fly to the counter, so the player must hear that not all of it arrived.</summary>
    private void TellVaultFull(long lost)
    {
        // Losses inside the interval are not added to a later notice: after 200 is reported, 50
        // lost three seconds later goes unmentioned.
        if (Clock.UnscaledElapsed - _vaultToldAt < VaultNoticeSeconds)
            return;

        _vaultToldAt = Clock.UnscaledElapsed;
        Answer<IPresentation>.Get.Toast(Loc.Text(VaultFullText, UnitConversion.ConvertToUnitString(lost)));
    }

    private static RewardItemViewData[] GiveSkin(RewardItemData item, RewardTrackData track)
    {
        // Makes one call for the skin that userData1 names, whatever number says.
        GetService<RoomService>().AddRoomUnitSkin(item.userData1);
        return [new(item.itemType, item.smallIcon, item.number)];
    }
}
