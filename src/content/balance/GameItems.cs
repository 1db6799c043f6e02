/*
 * Registers a small table of items, whose effects are written as JSON in param, under the group
 * that GameItemService names.
 */
namespace Lunor.Content;

/// <summary>One item of each kind, for a scene that registers the item service.</summary>
public sealed class GameItems : ITableSource
{
    public const int GemPouch = 1;
    public const int LuckyCharm = 2;

    private const int DescriptionTexts = 1_020_400;

    public void Register(TableRegistry tables)
    {
        // In the param strings the doubled braces insert a value and the single ones belong to the
        // JSON. The casts write an enum as its number, so renumbering ResourceItemType or BuffType
        // changes this data too.
        List<GameItemInfo> items =
        [
            new()
            {
                id = GemPouch,
                type = GameItemType.ResourcePack,
                icon = "gem",
                description = DescriptionTexts + GemPouch,
                param = $$"""{"resourceType":{{(int)ResourceItemType.Gem}},"resourceNumber":20}""",
            },
            new()
            {
                id = LuckyCharm,
                type = GameItemType.Buff,
                icon = "star",
                description = DescriptionTexts + LuckyCharm,
                duration = 600,
                param = $$"""{"BuffType":{{(int)BuffType.RevenueAddRatioExtra}},"buffSource":"Item_LuckyCharm"}""",
            },
        ];
        tables.Add(new GameItemDataTable { Values = items }, GameItemService.TableGroup);
    }
}
