/*
 * Lays out the dialog for earnings made while away and fills the fields that OnShow and
 * OnRefreshWindow write to. The blocker is told not to close the window, which leaves the continue
 * button as the way out.
 */
namespace Lunor.Tournament;

public sealed partial class DungeonOfflineView
{
    public const string ContinueButton = "ContinueBtn";

    public static Node Template() => Kit.Window<DungeonOfflineView>(view => [Kit.Blocker(closes: false), view.Frame()]);

    /// <summary>
    /// The bubble is anchored to the bar's left end, so OnRefreshWindow can move it along the bar
    /// by setting X alone.
    /// </summary>
    private RectNode Frame() =>
        Kit.Frame(
                _dungeonName = Kit.Title(),
                Kit.Postcard(872, 300, _promotionImage = Kit.Icon(0)),
                _offlineDesc = Kit.Paragraph(),
                Kit.Space(36),
                _progressBgRect = Kit.Bar(_progress = Kit.Fill(Tone.Gold))
                    .Wide(700)
                    .Holding(
                        _bubble = Kit.Tag(Tone.Purple, _bubbleMessage = Kit.Outlined(size: 32))
                            .Astride(Anchor.TopLeft, 0, 34)
                    ),
                Kit.EvenRow(
                    Kit.Stat(Kit.Icon("tour_cash"), _cashRevenue = Kit.Gain(size: 48)),
                    Kit.Stat(Kit.Icon("tour_reputation"), _prestigeRevenue = Kit.Gain(size: 48))
                ),
                Kit.Button(ContinueButton, Texts.Collect)
            )
            .Ribboned(Tone.Gold);
}
