/*
 * Builds the award page's node tree and, on the way, fills the fields that RefreshView later
 * writes to. Step builds one podium place and stores its icon, rays and name under that place's
 * index, counted from 0. The reward row, the shop button and the confetti start hidden, while the
 * claim button holds two captions, of which RefreshView leaves one active.
 */
namespace Lunor.Features;

public sealed partial class MediaAwardView
{
    public const string ReceiveButton = "ReceiveBtn";
    public const string ShopButton = "ShopBtn";

    /// <summary>
    /// Indexed by place from 0, so the winner's step is the tallest at 230. Template asks for
    /// places 0 to 2, so this table and the arrays sized by PodiumPlaces must hold at least three
    /// entries.
    /// </summary>
    private static readonly (float Height, Tone Tone)[] Steps = [(230, Tone.Red), (180, Tone.Blue), (140, Tone.Teal)];

    /// <summary>
    /// The row takes the places in the order 1, 0, 2, which puts the winner in the middle with the
    /// second place on the left. Bottom alignment makes the unequal heights read as steps.
    /// </summary>
    public static Node Template() =>
        Kit.Part<MediaAwardView>(page =>
            Kit.Column(
                    Kit.Column(
                            page._medalName = Kit.Outlined(size: 54),
                            Kit.Row(page.Step(1), page.Step(0), page.Step(2)).Spaced(6).Aligned(Anchor.Bottom)
                        )
                        .Backed("cell_night")
                        .Padded(24),
                    page._rankText = Kit.Paragraph(size: 44).Verbatim(),
                    page._rewardNode = Kit.Row(Kit.Icon("reputation", 110), page._rewardCash = Kit.Gain(size: 64))
                        .Hidden(),
                    page._rank1Node = Kit.Plate(
                        Kit.Icon("heart", 72),
                        page._progressText = Kit.Paragraph(size: 34).Aligned(Anchor.Left).Grow(),
                        // Once the contest is over there are no more fans to find for it.
                        page._gotoShop = Kit.Button(ShopButton, Tone.Blue, Kit.Outlined(MediaTexts.FindFans, 38))
                            .Sized(270, 100)
                            .Hidden()
                    ),
                    Kit.Centered(
                        page._receiveBtn = Kit.Button(
                            ReceiveButton,
                            Tone.Green,
                            page._claimText = Kit.Outlined(Texts.Claim, 50).Node,
                            page._okText = Kit.Outlined(Texts.Ok, 50).Node
                        )
                    ),
                    page._confetti = Kit.Confetti().Hidden()
                )
                .Spaced(24)
        ).Node;

    /// <param name="place">0 is the winner's.</param>
    private RectNode Step(int place) =>
        Kit.Column(
                Kit.Stack(220, 220, _medalsBg[place] = Kit.Rays(380, Theme.Price), _medalsIcon[place] = Kit.Icon(220)),
                Kit.Card(
                        Steps[place].Tone,
                        _medalsClientName[place] = Kit.Outlined(size: 34).Verbatim().Wrapping().Tall(84)
                    )
                    .Tall(Steps[place].Height)
                    .Holding(Kit.Icon($"place_{place + 1}", 72).Astride(Anchor.TopLeft, 26, -8))
            )
            .Spaced(-14)
            .Wide(268);
}
