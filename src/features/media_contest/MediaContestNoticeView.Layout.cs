/*
 * Builds the tile of the map notice and the two clips that slide it in and out. Template fills the
 * fields that the notice's logic updates, and hangs the animator on the tile's node. The clips
 * find the node they move by the name Face.
 */
namespace Lunor.Features;

public sealed partial class MediaContestNoticeView
{
    public const string MediaContestButton = "MediaContest";

    private const string InState = "mediaContentIn";
    private const string OutState = "mediaContentOut";

    private static readonly Vector3 Outside = new(230, 0, 0);
    /// <summary>
    /// Sliding in, the offset goes from 230 to 0. OutBack passes 1 on the way, so the tile
    /// overshoots its place a little and settles back. Sliding out runs from 0 to 230.
    /// </summary>
    private static readonly AnimatorGraph Motion = new AnimatorGraph()
        .State(InState, new Clip(0.45f).Move("Face", t => Outside * (1 - Ease.OutBack(t))))
        .State(OutState, new Clip(0.3f).Move("Face", t => Outside * Ease.InQuad(t)));

    public static Node Template() =>
        Kit.Part<MediaContestNoticeView>(notice =>
        {
            var icon = Kit.Icon("media_tv")
                .Holding(notice._mask = Kit.Icon("hourglass", 60).At(Anchor.TopRight, 12, 8).Node);
            var tile = Kit.Tile(MediaContestButton, icon, notice._status = Kit.Outlined(size: 29), Tone.Teal);
            notice._progressNode = Kit.Bar(
                    notice._progress = Kit.Fill(),
                    notice._remainingTime = Kit.Outlined(size: 25)
                )
                .Sized(144, 42)
                .At(Anchor.Bottom, 0, -38);
            // The bar is put inside Face, the node the clips move, so it slides along with the
            // tile.
            tile.Node.Find("Face")!.Filling(new Edges(0, 0, 0, 52)).Holding(notice._progressNode);
            notice._animator = tile.Node.Add(new Animator(Motion));
            return notice._buttonObject = tile.Tall(224);
        }).Node;
}
