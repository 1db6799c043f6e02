/*
 * Builds the ladder window: a titled, closable frame around a scrolling column that OnShow fills
 * with rows. Template also attaches the positioner that later scrolls to the present rank.
 */
namespace Lunor.Features;

public sealed partial class RankView
{
    /// <summary>The most of the ladder that shows at once; a shorter one takes only the room of its rows.</summary>
    private const float LadderHeight = 1020;

    /// <summary>
    /// With rows 300 high and no spacing, three ranks take 900 and fit, while four take 1200 and
    /// scroll within 1020. The zero spacing also lets the links of neighbouring rows touch.
    /// </summary>
    public static Node Template() =>
        Kit.Window<RankView>(view =>
            [
                Kit.Blocker(),
                Kit.Frame(
                        Kit.Title(RankTexts.Ladder),
                        Kit.Scroll(view._itemList = Kit.Column().Spaced(0).Aligned(Anchor.Top))
                            .Shaped(ladder =>
                                (ladder.Flex, ladder.FitHeight, ladder.MaxSize) = (
                                    0,
                                    true,
                                    new(float.PositiveInfinity, LadderHeight)
                                )
                            )
                            .With(view._positioner = new Positioner())
                    )
                    .Wide(Theme.SheetWidth)
                    .Ribboned(Tone.Purple)
                    .Closable(),
            ]
        );
}
