/*
 * Keys the wallet's balances and, cast to int, the rows of names and icons, so a renumbered member
 * loses touch with both.
 */
namespace Lunor.Rules;

/// <summary>What the wallet holds. The values are stored in saves and tables.</summary>
public enum ResourceItemType
{
    Cash = 1,
    Gem = 2,
    AdCoupon = 3,
    Reputation = 4,
    CashTime = 5,
    ReputationTime = 6,
    CustomerMaterial = 7,
    ConstructCoupons = 8,
    RandomRareCustomer = 9,
    RandomEpicCustomer = 10,
    RareCustomerFragment = 11,
    EpicCustomerFragment = 12,
    CommonBoxKey = 13,
    RareBoxKey = 14,
    EpicBoxKey = 15,
    SpecifyRareCustomer = 50,
    SpecifyEpicCustomer = 51,
    /// <summary>
    /// A new tournament empties the wallet's kinds from here through BuildBlueprint, 1001 to 1007
    /// inclusive.
    /// </summary>
    DungeonCash = 1001,
    DungeonGameCoin = 1002,
    DungeonCustomerMaterial = 1003,
    DungeonReputation = 1004,
    BuildBlueprint = 1007,
    CommonSkinCoupon = 1500,
    RareSkinCoupon = 1501,
    GoldChips = 2000,
}
