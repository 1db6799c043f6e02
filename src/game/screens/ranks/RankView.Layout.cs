/*
 * Builds the ranking window, a closable page whose scroll holds a column that starts empty. The
 * column and the scroll's Positioner are kept in the view.
 */
namespace Lunor.Game;

public sealed partial class RankView
{
    public static Node Template() =>
        Kit.Window<RankView>(view =>
            [
                Kit.Blocker(),
                Kit.Page(
                        Kit.Title(RankTexts.Ladder),
                        Kit.Scroll(view._itemList = Kit.Column().Spaced(0)).With(view._positioner = new Positioner())
                    )
                    .Ribboned(Tone.Purple)
                    .Closable(),
            ]
        );
}
