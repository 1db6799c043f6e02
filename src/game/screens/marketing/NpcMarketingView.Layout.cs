/*
 * Builds the marketing window: a page with a caption, a grid of cells five to a row, and a
 * scrolling column with a Positioner.
 */
namespace Lunor.Game;

public sealed partial class NpcMarketingView
{
    public static Node Template() =>
        Kit.Window<NpcMarketingView>(view =>
        {
            // There is one cell for each entry of UnlockMarketingCost, named by its index, so four
            // entries give Cell0 to Cell3. The array is filled first because the grid below takes
            // it.
            view._cells =
            [
                .. GameConst.UnlockMarketingCost.Select(
                    (_, slot) => NpcMarketingCellView.Create().Named($"Cell{slot}")
                ),
            ];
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
