/*
 * Builds the card that describes one media: its icon, name and text, a plate with medals and a
 * grid for its fans. Template fills the fields on the way and leaves the grid empty. Medals must
 * make the history entries before it lays out the plate that shows them.
 */
namespace Lunor.Features;

public sealed partial class MediaItem
{
    /// <summary>
    /// Serves as both width and height of a grid cell, so the cells are square.
    /// </summary>
    private const float FanSize = 104;

    public static Node Template() =>
        Kit.Part<MediaItem>(item =>
            Kit.Cell(
                    Kit.Row(
                        item._icon = Kit.Icon(160),
                        Kit.Column(
                                item._name = Kit.Heading(size: 52).Aligned(Anchor.Left),
                                item._desc = Kit.Paragraph(size: 32).Tinted(Theme.Caption).Aligned(Anchor.Left)
                            )
                            .Spaced(0)
                            .Grow()
                    ),
                    item.Medals(),
                    Kit.Heading(MediaTexts.Fans, 36),
                    item._clientRoot = Kit.Grid(8, FanSize, FanSize).Spaced(8)
                )
                .Spaced(14)
        ).Node;

    private RectNode Medals()
    {
        // Makes one icon and number pair for each podium place, with the first pair at index 0.
        // The query runs once here, so the plate below holds the very nodes that the entries refer
        // to.
        _historyMedal =
        [
            .. Enumerable
                .Range(0, MediaService.PodiumPlaces)
                .Select(_ => new HistoryMedalContent(Kit.Icon(104), Kit.Outlined(size: 36))),
        ];
        // Each number is held by its own icon at the lower right corner, so the two move together.
        // The spread adds the pairs after the large medal and its name, in podium order.
        return Kit.Plate([
                _medalIcon = Kit.Icon(104),
                _medalName = Kit.Heading(size: 38).Aligned(Anchor.Left).Grow(),
                .. _historyMedal.Select(medal => medal.icon.Holding(medal.number.At(Anchor.BottomRight, 10, -6))),
            ])
            .Spaced(14);
    }
}
