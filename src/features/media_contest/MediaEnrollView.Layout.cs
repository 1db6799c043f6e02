/*
 * Builds the enrolment page and fills the fields that its logic updates. From top to bottom stand
 * the countdown, the row of cards, the description, the first prize and the entry button. The
 * cards start hidden and appear as RefreshView gives them media.
 */
namespace Lunor.Features;

public sealed partial class MediaEnrollView
{
    public const string EnrollButton = "EnrollBtn";

    /// <summary>As many media as the page can offer.</summary>
    public const int Slots = 3;

    public static Node Template() =>
        Kit.Part<MediaEnrollView>(page =>
        {
            // Makes three cards with the indexes 0 to 2. A media beyond the third would get no
            // card.
            page._mediaItems = [.. Enumerable.Range(0, Slots).Select(MediaEnrollContent.Create)];
            // The row takes the cards as its children, so they must exist first. It stays hidden
            // until ShowGroups finds an active card in it.
            page._groups = [Kit.Row(page._mediaItems).Padded(0, 14).Hidden()];
            // The entry button and the mark of a finished entry share one row of fixed height, so
            // swapping them does not shift the page.
            return Kit.Column(
                    Kit.Bar(page._progress = Kit.Fill(), page._time = Kit.Outlined(size: 34)),
                    page._groups[0],
                    page.Description(),
                    Kit.Row(
                        Kit.Caption(MediaTexts.FirstPrize, 38),
                        Kit.Icon("reputation", 84),
                        page._reward = Kit.Value()
                    ),
                    Kit.Row(
                            page._enrollBtn = Kit.PriceButton(
                                EnrollButton,
                                MediaTexts.Enter,
                                page._costIcon = Kit.Icon("cash"),
                                page._cost = Kit.Price()
                            ),
                            page.enrolled = Kit.Row(Kit.Icon("tick"), Kit.Gain(MediaTexts.Entered, 52))
                                .Popping()
                                .Hidden()
                        )
                        .Tall(160)
                )
                .Spaced(24);
        }).Node;

    /// <summary>
    /// The prompt and the description share one cell. The prompt stands there until Describe swaps
    /// them for the chosen media.
    /// </summary>
    private RectNode Description() =>
        Kit.Row(
                _mediaIcon = Kit.Icon("media", 130),
                _prompt = Kit.Paragraph(MediaTexts.PickMedia, 36).Aligned(Anchor.Left).Grow().Node,
                _mediaDesc = Kit.Paragraph(size: 36).Aligned(Anchor.Left).Grow().Hidden()
            )
            .Backed("cell")
            .Padded(24, 0)
            .Tall(180);
}
