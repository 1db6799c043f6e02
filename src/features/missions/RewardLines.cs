/*
 * Turns reward lines into payouts and icons. A line's param is read according to its type, either
 * as a resource number or as a value for the customer draw.
 */
namespace Lunor.Features;

/// <summary>Granting and picturing the reward lines that mission groups and daily tasks share.</summary>
public static class RewardLines
{
    /// <summary>Grants the lines in order and lists what the bonus window is to reveal.</summary>
    public static (List<GachaNpcResult> Npcs, List<ResourceItemBonusResult> Resources) Grant(
        this DailyTaskRewardInfo[] lines,
        string source,
        Action<ResourceItemType, int> grantResource
    )
    {
        var collection = KelFrameworkEntry.RequireService<NpcCollectionService>();
        List<GachaNpcResult> npcs = [];
        List<ResourceItemBonusResult> resources = [];
        foreach (var line in lines)
        {
            // Any type but Resource is granted as random characters. A single line may add several
            // to the list.
            if (line.type != DailyTaskRewardInfo.Resource)
            {
                npcs.AddRange(collection.BonusRandomNpc(line.param, line.number, source));
                continue;
            }
            var resource = (ResourceItemType)line.param;
            // The caller decides how a resource is paid; this method only records it for the bonus
            // window.
            grantResource(resource, line.number);
            resources.Add(new ResourceItemBonusResult(resource, line.number));
        }
        return (npcs, resources);
    }

    /// <summary>
    /// Here the test is for Customers and the rest count as resources, while Grant tests for
    /// Resource; a new line type has to be handled in both.
    /// </summary>
    public static string IconAddress(this DailyTaskRewardInfo line) =>
        line.type == DailyTaskRewardInfo.Customers
            ? GameResourceItem.NPC_GACHA[line.param]
            : KelFrameworkEntry
                .RequireService<GameResourceService>()
                .GetResourceInfo((ResourceItemType)line.param)!
                .icon;
}
