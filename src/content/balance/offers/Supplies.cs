/*
 * Fills the shop's tables of resource packs and gold chip packs, and offers the crates and the
 * chest that are sold through the store. Pack and Chips build single rows, and Capsules builds a
 * run of three through Pack. The product id constants tie the store's products to the rows that
 * sell them, and CardOf ties each row's prefab path to the template registered under it.
 */
using static Lunor.Rules.ResourceItemType;

namespace Lunor.Content;

/// <summary>The shop's supplies: capsules of income, coupons, emblems and gold chips.</summary>
public sealed class Supplies : ITableSource, IProductSource, IAssetSource
{
    private const string CashCrate = ProductIds.Prefix + "cash_capsules";
    private const string ReputationCrate = ProductIds.Prefix + "reputation_capsules";
    private const string ChipChest = ProductIds.Prefix + "gold_chips";
    /// <summary>
    /// The pack's id is added, so packs 1 to 3 use the texts 1_170_071 to 1_170_073.
    /// </summary>
    private const int ChipPackNames = 1_170_070;

    /// <summary>
    /// Every kind sold through Pack needs an entry here, because the row points to the path that
    /// CardOf gives for its kind and only the kinds listed here get a template.
    /// </summary>
    private static readonly (ResourceItemType Kind, Tone Tone)[] Cards =
    [
        (CashTime, Tone.Teal),
        (ReputationTime, Tone.Pink),
        (AdCoupon, Tone.Blue),
        (ConstructCoupons, Tone.Blue),
        (CustomerMaterial, Tone.Blue),
    ];

    public IEnumerable<BillingProductInfo> Products =>
        [
            StoreProducts.Repeatable(CashCrate, "Crate of Cash Capsules", 499),
            StoreProducts.Repeatable(ReputationCrate, "Crate of Reputation Capsules", 499),
            StoreProducts.Repeatable(ChipChest, "Chest of Gold Chips", 499),
        ];

    public void Register(TableRegistry tables)
    {
        // Ids are handed out by hand. Capsules takes three in a row from firstId, so the two calls
        // fill 1 to 3 and 4 to 6, and the packs after them start at 7.
        tables.Add(
            new ResourcePackDataTable
            {
                values =
                [
                    .. Capsules(firstId: 1, CashTime, "cash_time", CashCrate),
                    .. Capsules(firstId: 4, ReputationTime, "reputation_time", ReputationCrate),
                    Pack(7, AdCoupon, "ad_coupon", number: 10, gems: 150),
                    Pack(8, ConstructCoupons, "construct_coupon", number: 10, gems: 80),
                    Pack(9, CustomerMaterial, "customer_material", number: 100, gems: 200),
                ],
            }
        );
        tables.Add(
            new GoldChipsPackDataTable
            {
                values =
                [
                    Chips(1, "gold_chips", rate: 1, gems: 60),
                    Chips(2, "gold_chips_sack", rate: 3, gems: 160),
                    Chips(3, "gold_chips_chest", rate: 12, productId: ChipChest),
                ],
            }
        );
    }

    public void Register(Catalogue catalogue)
    {
        foreach (var (kind, tone) in Cards)
            catalogue.AddTemplate(CardOf(kind), () => ShopResourcePackItemView.Template(kind, tone));
    }

    private static string CardOf(ResourceItemType kind) => $"Assets/Game/Prefabs/UI/ResourcePack/{kind}PackItem.prefab";

    /// <summary>
    /// Buying more is cheaper: one capsule costs 40 gems, while five for 180 come to 36 each. The
    /// crate of 20 has a product id in place of a gem price. Only the single one is marked with
    /// hasUse.
    /// </summary>
    private static ResourcePackInfo[] Capsules(int firstId, ResourceItemType kind, string icon, string crate)
    {
        var single = Pack(firstId, kind, icon, number: 1, gems: 40);
        single.hasUse = true;
        return
        [
            single,
            Pack(firstId + 1, kind, $"{icon}_heap", number: 5, gems: 180),
            Pack(firstId + 2, kind, $"{icon}_crate", number: 20, productId: crate),
        ];
    }

    /// <summary>
    /// Callers give either a gem price or a product id, and hasDiscount is set for those with a
    /// product id. The kind and number make up tlm, as in "CashTime_5".
    /// </summary>
    private static ResourcePackInfo Pack(
        int id,
        ResourceItemType kind,
        string icon,
        int number,
        int gems = 0,
        string productId = ""
    ) =>
        new()
        {
            id = id,
            icon = icon,
            prefab = CardOf(kind),
            consumeGem = gems,
            productId = productId,
            number = number,
            itemType = kind,
            tlm = $"{kind}_{number}",
            hasDetail = kind is CashTime or ReputationTime,
            hasDiscount = productId != "",
        };

    /// <summary>
    /// Follows the same rule as Pack: gems or a product id, with hasDiscount set by the latter. The
    /// rate also ends tlm, so a rate of 3 gives "gold_chips_x3".
    /// </summary>
    private static GoldChipsPackInfo Chips(int id, string icon, int rate, int gems = 0, string productId = "") =>
        new()
        {
            id = id,
            name = ChipPackNames + id,
            icon = icon,
            consumeGem = gems,
            rate = rate,
            hasDiscount = productId != "",
            productId = productId,
            tlm = $"gold_chips_x{rate}",
        };
}
