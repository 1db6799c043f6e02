/*
 * Builds two linked tables: the chests that the shop sells, and the draws that settle what an
 * opening gives. Register writes both lists through the helpers Chest and Draw, and Chest works
 * out most fields from the id and the open mode. A chest points to its draw by sharing its id, so
 * the two lists have to change together. The mission draw has a row only among the draws, because
 * no chest leads to it.
 */
using static Lunor.Features.ChestOpenMode;

namespace Lunor.Content;

/// <summary>The shop's chests, and the draws that they and the missions run.</summary>
public sealed class Chests : ITableSource
{
    /// <summary>
    /// The same number is the chest's id, its draw's id and the offset of its name, so the rare
    /// chest is named by text 1_140_002.
    /// </summary>
    public const int Common = 1;
    public const int Rare = 2;
    public const int Luxury = 3;

    /// <summary>The small draw that a mission pays.</summary>
    public const int MissionDraw = 10;

    /// <summary>The common chests that videos open before the chests are refilled.</summary>
    public const int VideosPerRefill = 2;

    private const int FirstName = 1_140_000;

    public void Register(TableRegistry tables)
    {
        ChestInfo[] chests =
        [
            Chest(Common, "chest_common", ResourceItemType.CommonBoxKey, Free | RewardVideo, gems: 30),
            Chest(Rare, "chest_rare", ResourceItemType.RareBoxKey, None, gems: 100),
            Chest(Luxury, "chest_epic", ResourceItemType.EpicBoxKey, None, gems: 300),
        ];
        GachaInfo[] draws =
        [
            Draw(
                Common,
                machine: 1,
                normal: 3,
                rareRate: 15,
                rare: 1,
                minutes: 2,
                material: 5,
                ResourceItemType.CommonBoxKey
            ),
            Draw(
                Rare,
                machine: 2,
                normal: 8,
                rareRate: 100,
                rare: 1,
                minutes: 6,
                material: 20,
                ResourceItemType.RareBoxKey
            ),
            Draw(
                Luxury,
                machine: 3,
                normal: 20,
                rareRate: 100,
                rare: 5,
                minutes: 20,
                material: 60,
                ResourceItemType.EpicBoxKey
            ),
            Draw(MissionDraw, machine: 4, normal: 4, rareRate: 25, rare: 1, minutes: 1, material: 5, key: default),
        ];
        tables.Add(new ChestDataTable { values = [.. chests] });
        // ToDictionary throws on a repeated id, so MissionDraw needs a number that no chest uses.
        tables.Add(new GachaDataTable { Values = draws.ToDictionary(draw => draw.id) });
    }

    /// <summary>
    /// The limits follow the flags in unpaid: Free allows one free opening and RewardVideo allows
    /// VideosPerRefill, so the common chest gets 1 and 2 while the others get 0 and 0. A key or
    /// gems are accepted for each chest, whatever unpaid holds.
    /// </summary>
    private static ChestInfo Chest(int id, string icon, ResourceItemType key, ChestOpenMode unpaid, int gems) =>
        new()
        {
            id = id,
            name = FirstName + id,
            shopIcon = icon,
            openMode = unpaid | ChestKey | Gem,
            keyType = key,
            freeLimit = unpaid.HasFlag(Free) ? 1 : 0,
            rewardVideoLimit = unpaid.HasFlag(RewardVideo) ? VideosPerRefill : 0,
            consumeGem = gems,
            gacha = id,
        };

    private static GachaInfo Draw(
        int id,
        int machine,
        int normal,
        int rareRate,
        int rare,
        int minutes,
        int material,
        ResourceItemType key
    ) =>
        new()
        {
            id = id,
            type = (int)GachaType.RarePool,
            normalCount = normal,
            rareRate = rareRate,
            rareCount = rare,
            gachaMachine = machine,
            reputationOfPeriod = minutes,
            customerMaterial = material,
            costKeyType = key,
        };
}
