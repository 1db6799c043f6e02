/*
 * Lists the packs of the tournament shop and the one store product among them. Row works out from
 * the limits and the gem price how a pack can be opened, so callers of Row name only what applies.
 */
using static Lunor.Rules.RewardItemType;

namespace Lunor.Content;

/// <summary>The packs of the tournament's shop: coins above, and below whatever else a player can run short of.</summary>
public sealed class TournamentPacks : ITableSource, IProductSource
{
    public const string CoinChest = ProductIds.Prefix + "dungeon_coins";

    /// <summary>A pack's title says how much it holds, so its text changes with its row.</summary>
    private const int FirstTitle = 1_187_100;

    /// <summary>
    /// The amount in this name is written by hand and has to agree with the 400 coins of the third
    /// pack, which shares the product id.
    /// </summary>
    public IEnumerable<BillingProductInfo> Products =>
        [StoreProducts.Repeatable(CoinChest, "400 Tournament Coins", 399)];

    public static List<DungeonResourcePackInfo> Rows() =>
        [
            Row(1, $"{(int)DungeonGameCoin},20", "tour_coin_pile", Tone.Teal, gems: 20, free: 1, videos: 3),
            Row(2, $"{(int)DungeonGameCoin},120", "tour_coin_sack", Tone.Teal, gems: 100),
            Row(3, $"{(int)DungeonGameCoin},400", "tour_coin_chest", Tone.Teal, product: CoinChest),
            Row(4, $"{(int)DungeonReputationByTime},1,30", "tour_reputation_time", Tone.Orange, gems: 30, videos: 2),
            Row(5, $"{(int)DungeonCustomerMaterial},30", "tour_material", Tone.Orange, gems: 30),
            Row(6, $"{(int)DungeonRandomSkill},4", "skill_random", Tone.Orange, gems: 60),
        ];

    public void Register(TableRegistry tables) => tables.Add(new DungeonResourcePackDataTable { values = Rows() });

    /// <summary>
    /// Each way of opening is switched on by a number above zero, and they combine. The first pack
    /// gets all three flags; the coin chest gets none and carries just its product id. The icon
    /// name doubles as tlmPoint, so changing the picture changes that too.
    /// </summary>
    private static DungeonResourcePackInfo Row(
        int id,
        string reward,
        string icon,
        Tone tone,
        int gems = 0,
        int free = 0,
        int videos = 0,
        string product = ""
    ) =>
        new()
        {
            id = id,
            reward = reward,
            icon = icon,
            title = FirstTitle + id,
            prefab = ShopDungeonResourcePackItemView.PrefabOf(tone),
            openMode =
                (free > 0 ? OpenMode.Free : 0)
                | (videos > 0 ? OpenMode.RewardVideo : 0)
                | (gems > 0 ? OpenMode.Gem : 0),
            productId = product,
            tlmPoint = icon,
            freeLimit = free,
            rewardVideoLimit = videos,
            consumeGem = gems,
            consumeSource = "event_pack",
        };
}
