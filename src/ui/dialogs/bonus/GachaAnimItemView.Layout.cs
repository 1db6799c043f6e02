/*
 * Lays out the large reveal card: a glow behind the shared tile, a title above, and stars and a
 * progress bar below. The template fills the fields that Init later writes to, and loads both
 * sounds ahead so that Reveal can play one at once. The motion runs while the show flag is set,
 * which Reveal does last.
 */
namespace Lunor.Ui;

public sealed partial class GachaAnimItemView
{
    // The card grows as it turns its face to the player.
    private static readonly AnimatorGraph Motion = AnimatorGraph.While(
        ShowFlag,
        new Clip(0.5f).Scale("", t => new Vector3(Ease.OutBack(t) * Ease.OutQuad(t), Ease.OutBack(t), 1))
    );

    public static Node Template() =>
        Kit.Part<GachaAnimItemView>(card =>
        {
            (card._rareSound, card._epicSound) = (Sounds.Load(Sounds.RareCard), Sounds.Load(Sounds.EpicCard));
            // The array is kept as well as placed in the row, because ShowStars reaches each star
            // by its index.
            card._stars = NpcStarContent.Row(84);
            return Kit.Stack(
                    440,
                    440,
                    card._glowBg = Kit.Rays(1200, Color.White),
                    card.Tile(440),
                    card._resultTitle = Kit.Outlined(size: 72).Sized(900, 100).Astride(Anchor.Top, 0, 90),
                    card._starContent = Kit.Row(card._stars).Spaced(4).Astride(Anchor.Bottom, 0, -64),
                    card._progressContent = Kit.Bar(
                            card._resultProgress = Kit.Fill(),
                            card._progressTxt = Kit.Outlined(size: 38)
                        )
                        .Wide(440)
                        .Astride(Anchor.Bottom, 0, -156),
                    Kit.Sparkles(460)
                )
                .Named("GachaAnimItemView")
                .With(card._animator = new Animator(Motion));
        }).Node;
}
