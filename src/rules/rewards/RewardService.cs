namespace Lunor.Rules;

/// <summary>Knows the kinds of reward and how they map onto the wallet.</summary>
public sealed class RewardService : GameService
{
    /// <summary>Gems to epic keys are numbered this much higher as rewards than in the wallet.</summary>
    private const int KindOffset = (int)RewardItemType.Gem - (int)ResourceItemType.Gem;

    private RewardItemDataTable _rewardItemDataTable = null!;

    public override void Init() => _rewardItemDataTable = GetDataTable<RewardItemDataTable>();

    public RewardItemInfo? GetRewardItemInfo(int id) => _rewardItemDataTable.GetInfo(id);

    public RewardItemInfo? GetRewardItemInfo(RewardItemType kind) => GetRewardItemInfo((int)kind);

    /// <summary>The reward kind of a main-map resource. Anything else counts as cash.</summary>
    public RewardItemType GetRewardItemType(ResourceItemType resourceType) =>
        resourceType switch
        {
            >= ResourceItemType.Gem and <= ResourceItemType.EpicBoxKey => (RewardItemType)(resourceType + KindOffset),
            ResourceItemType.SpecifyRareCustomer => RewardItemType.SpecifyRareCustomer,
            ResourceItemType.SpecifyEpicCustomer => RewardItemType.SpecifyEpicCustomer,
            ResourceItemType.BuildBlueprint
            or ResourceItemType.CommonSkinCoupon
            or ResourceItemType.RareSkinCoupon
            or ResourceItemType.GoldChips => (RewardItemType)resourceType,
            _ => RewardItemType.Cash,
        };

    /// <summary>The resource that a kind of reward pays one for one, if it is such a kind.</summary>
    public static ResourceItemType? WalletKindOf(RewardItemType kind) =>
        kind switch
        {
            >= RewardItemType.Gem and <= RewardItemType.EpicBoxKey => (ResourceItemType)(kind - KindOffset),
            RewardItemType.Cash or >= RewardItemType.DungeonCash when Enum.IsDefined((ResourceItemType)kind) =>
                (ResourceItemType)kind,
            _ => null,
        };
}
