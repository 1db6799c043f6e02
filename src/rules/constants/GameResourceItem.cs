namespace Lunor.Rules;

/// <summary>Turns an amount of a resource into what a cell of a reward grid shows.</summary>
public static class GameResourceItem
{
    /// <summary>Icons of a random rare (0) and a random epic (1) customer.</summary>
    public static readonly IReadOnlyDictionary<int, string> NPC_GACHA = new Dictionary<int, string>
    {
        [0] = "Assets/Game/Sprites/Atlas/Public/Res_Rare.png",
        [1] = "Assets/Game/Sprites/Atlas/Public/Res_Epic.png",
    };

    public static ResourcePreview GetResourcePreview(ResourceItemType itemType, long number) =>
        new()
        {
            itemType = itemType,
            icon = KelFrameworkEntry.RequireService<GameResourceService>().GetResourceInfo(itemType)?.icon ?? "",
            number = UnitConversion.ConvertToUnitString(number),
        };

    /// <summary>One cell of a reward grid.</summary>
    public struct ResourcePreview
    {
        public ResourceItemType itemType;
        public string icon;
        public string number;
    }
}
