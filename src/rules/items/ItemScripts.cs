/*
 * Parses an item's JSON and passes the values to the resource or buff service; malformed JSON or a
 * missing number throws.
 */
using System.Text.Json.Nodes;

namespace Lunor.Rules;

/// <summary>The effects of items, each driven by the JSON of the item's row.</summary>
public static class ItemScripts
{
    public static void AddBuff(string param) => SetBuff(param, 1);

    public static void RemoveBuff(string param) => SetBuff(param, 0);

    public static void RewardGameResource(string param)
    {
        var effect = JsonNode.Parse(param)!;
        var type = (ResourceItemType)(int)effect["resourceType"]!;
        KelFrameworkEntry
            .RequireService<GameResourceService>()
            .EarnResource(type, (long)effect["resourceNumber"]!, ResourceTrackData.None);
    }

    /// <summary>
    /// A value of 1 switches the buff on and 0 off. Keys are case-sensitive, and "BuffType" starts
    /// with a capital while "buffSource" does not.
    /// </summary>
    private static void SetBuff(string param, int value)
    {
        var effect = JsonNode.Parse(param)!;
        KelFrameworkEntry
            .RequireService<BuffService>()
            .UpdateBuff((string)effect["buffSource"]!, (int)effect["BuffType"]!, value);
    }
}
