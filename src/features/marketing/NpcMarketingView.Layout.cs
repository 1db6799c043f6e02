/*
 * Builds the marketing window: the slots in a grid, and below them a scrolling list for the room
 * cards. There is one slot for each price in UnlockMarketingCost. The list starts empty, and
 * OnShow fills it and hides the slots that are not needed.
 */
namespace Lunor.Features;

public sealed partial class NpcMarketingView
{
    public static Node Template() =>
        Kit.Window<NpcMarketingView>(view =>
        {
            // A plain loop, because a query over the numbered prices is compiled at the window's first opening.
            view._cells = new NpcMarketingCellView[GameConst.UnlockMarketingCost.Length];
            // Has to run before the page is built, because the grid takes the filled array as its
            // children.
            for (var slot = 0; slot < view._cells.Length; slot++)
                view._cells[slot] = NpcMarketingCellView.Create().Named($"Cell{slot}");
            return
            [
                Kit.Blocker(),
                Kit.Page(
                        Kit.Title(MarketingTexts.Title),
                        Kit.Cell(
                            Kit.Caption(MarketingTexts.About),
                            Kit.Grid(columns: 5, NpcMarketingCellView.Size, NpcMarketingCellView.Size, view._cells)
                        ),
                        Kit.Scroll(view._roomItemContent = Kit.Column().Spaced(0).Aligned(Anchor.Top))
                            .With(view._positioner = new Positioner())
                    )
                    .Closable(),
            ];
        });
}
