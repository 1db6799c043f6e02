/*
 * Builds two tables from one list: how each reward looks, and how each wallet resource looks and
 * starts. Register makes the reward rows first, because a resource row copies its name,
 * description and icons from the reward with the same enum name. The order of Kinds sets the text
 * ids, so a new kind belongs at the end.
 */
namespace Lunor.Content;

/// <summary>The names and icons of everything that the wallet holds or a reward can give.</summary>
public sealed class ResourceKinds : ITableSource
{
    // A kind's name and description stand at these ids plus its place in the list, counted from 1.
    private const int NameTexts = 1_020_000;
    /// <summary>
    /// Names and descriptions have room for 100 kinds each; the name of a 101st would land on the
    /// first description.
    /// </summary>
    private const int DescriptionTexts = 1_020_100;

    /// <summary>
    /// Inserting a kind in the middle would shift the texts of those after it. The first, Cash, has
    /// name 1_020_001 and description 1_020_101.
    /// </summary>
    private static readonly (RewardItemType Kind, string Icon)[] Kinds =
    [
        (RewardItemType.Cash, "cash"),
        (RewardItemType.Gem, "gem"),
        (RewardItemType.AdCoupon, "ad_coupon"),
        (RewardItemType.Reputation, "reputation"),
        (RewardItemType.CashTime, "cash_time"),
        (RewardItemType.ReputationTime, "reputation_time"),
        (RewardItemType.CustomerMaterial, "customer_material"),
        (RewardItemType.ConstructCoupons, "construct_coupon"),
        (RewardItemType.RandomRareCustomer, "random_rare"),
        (RewardItemType.RandomEpicCustomer, "random_epic"),
        (RewardItemType.RareCustomerFragment, "fragment_rare"),
        (RewardItemType.EpicCustomerFragment, "fragment_epic"),
        (RewardItemType.CommonBoxKey, "key_common"),
        (RewardItemType.RareBoxKey, "key_rare"),
        (RewardItemType.EpicBoxKey, "key_epic"),
        (RewardItemType.SpecifyRareCustomer, "customer_rare"),
        (RewardItemType.SpecifyEpicCustomer, "customer_epic"),
        (RewardItemType.RoomUnitSkin, "skin"),
        (RewardItemType.DungeonCash, "tour_cash"),
        (RewardItemType.DungeonGameCoin, "tour_coin"),
        (RewardItemType.DungeonCustomerMaterial, "tour_material"),
        (RewardItemType.DungeonReputation, "tour_reputation"),
        (RewardItemType.DungeonCashByTime, "tour_cash_time"),
        (RewardItemType.DungeonReputationByTime, "tour_reputation_time"),
        (RewardItemType.BuildBlueprint, "blueprint"),
        (RewardItemType.DungeonSpecifySkill, "skill"),
        (RewardItemType.DungeonRandomSkill, "skill_random"),
        (RewardItemType.CommonSkinCoupon, "skin_coupon_common"),
        (RewardItemType.RareSkinCoupon, "skin_coupon_rare"),
        (RewardItemType.GoldChips, "gold_chips"),
    ];

    public void Register(TableRegistry tables)
    {
        // The two enums are matched by name, since their numbers need not agree. A resource whose
        // name is missing from RewardItemType, or whose reward is missing from Kinds, throws. The
        // query over the resources runs only when its dictionary is built, after the rewards have
        // been added.
        var rewards = Kinds.Select(RewardRow).ToDictionary(row => row.id);
        // A resource looks like the reward of the same name.
        var resources = Enum.GetValues<ResourceItemType>()
            .Select(kind => ResourceRow(kind, rewards[(int)Enum.Parse<RewardItemType>(kind.ToString())]));

        tables.Add(new RewardItemDataTable { infos = rewards });
        tables.Add(new GameResourceDataTable { values = resources.ToDictionary(row => row.id) });
    }

    /// <summary>
    /// Two rewards paid as time name a bubble view of their own; the others leave it empty.
    /// </summary>
    private static RewardItemInfo RewardRow((RewardItemType Kind, string Icon) reward, int index) =>
        new()
        {
            id = (int)reward.Kind,
            name = NameTexts + index + 1,
            desc = DescriptionTexts + index + 1,
            smallIcon = reward.Icon,
            middleIcon = reward.Icon,
            bubbleExtra = reward.Kind switch
            {
                RewardItemType.DungeonCashByTime => CashByTimeBubbleView.Address,
                RewardItemType.DungeonReputationByTime => PrestigeByTimeBubbleView.Address,
                _ => "",
            },
        };

    /// <summary>
    /// The id is the resource's own number and not that of the reward it copies. Cash alone starts
    /// with an amount and a capacity, both StartingCash, so a new wallet begins exactly full.
    /// </summary>
    private static GameResourceInfo ResourceRow(ResourceItemType kind, RewardItemInfo look)
    {
        var isCash = kind == ResourceItemType.Cash;
        return new()
        {
            id = (int)kind,
            name = look.name,
            desc = look.desc,
            icon = look.smallIcon,
            gachaIcon = look.middleIcon,
            default_capacity = isCash ? GameResourceService.StartingCash : ResourceModelInfo.NoCapacity,
            default_number = isCash ? GameResourceService.StartingCash : 0,
        };
    }
}
