/*
 * Builds the node tree of the vote page and fills the fields that the rest of the class writes to.
 * Template stacks the banner, the progress row, the fans still to be won and a cheering note. The
 * last two are alternatives, and _RefreshRecommend shows one of them at a time. RefreshView relies
 * on these fields, so the tree has to exist before it is called.
 */
namespace Lunor.Features;

public sealed partial class MediaVoteView
{
    public const string ShopButton = "ShopBtn";

    public static Node Template() =>
        Kit.Part<MediaVoteView>(page =>
            Kit.Column(
                    page.Banner(),
                    page.Progress(),
                    page._recommendNode = Kit.Cell(
                            Kit.Heading(MediaTexts.MoreFans, 38),
                            page._clientRoot = Kit.Row(),
                            Kit.Centered(page._gotoShopBtn = Kit.Button(ShopButton, MediaTexts.FindFans, Tone.Blue))
                        )
                        .Spaced(18),
                    page._notRecommendNode = Kit.Cell(
                        Kit.Centered(Kit.Icon("emoji_love", 150).Pulsing()),
                        Kit.Paragraph(MediaTexts.KeepGoing)
                    )
                )
                .Spaced(24)
        ).Node;

    private RectNode Banner() =>
        Kit.Row(
                Kit.Stack(230, 230, Kit.Rays(240), _medalIcon = Kit.Icon(210)),
                Kit.Column(
                        _medalName = Kit.Outlined(size: 54),
                        Kit.Outlined(MediaTexts.HowToVote, 30).Wrapping(),
                        Kit.Centered(Kit.Countdown(_time = Kit.Outlined(size: 34)))
                    )
                    .Spaced(10)
                    .Grow()
            )
            .Backed("card_purple")
            .Padded(new Edges(24, 20, 30, 30));

    /// <summary>
    /// _hintRoot has no size and hangs on the media icon, so the like hints of new votes are
    /// attached there. ShowTarget sets the fill, the texts and the target medal.
    /// </summary>
    private RectNode Progress() =>
        Kit.Column(
                _targetText = Kit.Heading(),
                Kit.Row(
                        _mediaIcon = Kit.Icon(120).Holding(_hintRoot = Kit.Stack(0, 0)),
                        Kit.Bar(_voteProgress = Kit.Fill(Tone.Gold), _progressText = Kit.Outlined(size: 34)).Grow(),
                        _targetMedal = Kit.Icon(120)
                    )
                    .Spaced(8)
            )
            .Spaced(0);
}
