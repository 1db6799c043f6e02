/*
 * Turns draws and gifts into copies of customers. GachaNpc, BonusRandomNpc and BonusNpc settle
 * which ids to give, repeats included, report them to NpcTracking, and leave the adding to Grant,
 * which goes through AddNpcCount. Rarity draws and random gifts pick from the lists of unlocked
 * customers that Prepare and UnlockCheck fill, so Prepare has to run first.
 */
namespace Lunor.Rules;

// Draws and gifts. Only unlocked customers can be won.
public sealed partial class NpcCollectionService
{
    public List<GachaNpcResult> GachaNpc(GachaInfo gachaInfo, string source, string adPage, string chestId)
    {
        var picks = (GachaType)gachaInfo.type switch
        {
            GachaType.FixedPool => PickFromPool(gachaInfo),
            GachaType.RarePool => PickByRarity(gachaInfo),
            _ => null,
        };
        // An unknown type ends here without an event, while a known type that picks nobody still
        // fires GachaResultEvent.
        if (picks is null)
            return [];

        foreach (var npcId in picks)
            NpcTracking.Obtained(npcId, source, adPage: adPage, chestId: chestId, gachaId: $"{gachaInfo.id}");
        var results = Grant(picks);
        FireEvent(GachaResultEvent.Create());
        return results;
    }

    public List<GachaNpcResult> BonusRandomNpc(int rare, int count, string source)
    {
        // A rare gift falls back to normal customers while no rare one is unlocked.
        var picks = Pick(rare != 0 && _unlockRareNpcs.Count > 0 ? _unlockRareNpcs : _unlockNormalNpcs, count);
        if (!string.IsNullOrEmpty(source))
            picks.ForEach(npcId => NpcTracking.Obtained(npcId, source));
        return Grant(picks);
    }

    public List<GachaNpcResult> BonusNpc(int id, int count, string source, string shopDescription)
    {
        if (count <= 0 || !IsUnlocked(id))
            return [];

        var results = Grant(Enumerable.Repeat(id, count));
        // One report covers the whole gift, whatever its count.
        if (!string.IsNullOrEmpty(source))
            NpcTracking.Obtained(id, source, shopDescription);
        return results;
    }

    /// <summary>Up to <paramref name="number"/> different unlocked customers. Nothing is granted.</summary>
    public List<int> RandomUnlockNpc(int number, int rareRate)
    {
        List<int> normal = [.. _unlockNormalNpcs];
        List<int> rare = [.. _unlockRareNpcs];
        List<int> chosen = [];
        while (chosen.Count < number && normal.Count + rare.Count > 0)
        {
            // An emptied list leaves its turn to the other: with 2 normal and 1 rare unlocked, a
            // request for 5 returns all 3.
            var (rolled, other) = RandomUtil.Hit(rareRate) ? (rare, normal) : (normal, rare);
            var source = rolled.Count > 0 ? rolled : other;
            var index = RandomUtil.Index(source.Count);
            chosen.Add(source[index]);
            source.RemoveAt(index);
        }
        return chosen;
    }

    private bool IsUnlocked(int npcId) => GetData(npcId)?.modelInfo is not null;

    /// <summary>
    /// Locked customers are dropped after the draw and not redrawn, so 5 draws that hit 2 locked
    /// ones give 3 picks.
    /// </summary>
    private List<int> PickFromPool(GachaInfo gachaInfo) =>
        [
            .. Enumerable
                .Range(0, gachaInfo.count)
                .Select(_ => gachaInfo.pool[RandomUtil.Rand(gachaInfo.weights)])
                .Where(IsUnlocked),
        ];

    private List<int> PickByRarity(GachaInfo gachaInfo)
    {
        var picks = Pick(_unlockNormalNpcs, gachaInfo.normalCount);
        // A single roll decides about all rareCount copies together, on top of the normal ones.
        if (_unlockRareNpcs.Count > 0 && RandomUtil.Hit(gachaInfo.rareRate))
            picks.AddRange(Pick(_unlockRareNpcs, gachaInfo.rareCount));
        return picks;
    }

    /// <summary>
    /// Picks with repetition, so one customer can come up several times.
    /// </summary>
    private static List<int> Pick(List<int> from, int count) =>
        from.Count == 0 || count <= 0
            ? []
            : [.. Enumerable.Range(0, count).Select(_ => from[RandomUtil.Index(from.Count)])];

    // One result for each customer, newcomers first.
    private List<GachaNpcResult> Grant(IEnumerable<int> picks)
    {
        List<GachaNpcResult> results = [];
        foreach (var (npcId, count) in picks.CountBy(npcId => npcId))
        {
            // Has to be read before AddNpcCount, which makes a newcomer collected. Picks 7, 3, 7
            // with only 3 new give 3 (count 1), then 7 (count 2).
            var isNew = !_allNpc[npcId].IsCollected;
            results.Insert(isNew ? 0 : results.Count, new GachaNpcResult(npcId, count, isNew));
            AddNpcCount(npcId, count);
        }
        return results;
    }
}
