/*
 * Builds a customer's card. Create makes the part and its tappable button, and Face supplies the
 * button's content while assigning the images and texts that Init later fills.
 */
namespace Lunor.Game;

public sealed partial class NpcMarketingItemView
{
    private const int MediaPlaces = 3;

    public static NpcMarketingItemView Create() =>
        Kit.Part<NpcMarketingItemView>(card => card._avatarBtn = Kit.Tappable("AvatarBtn", 212, 300, card.Face()));

    private RectNode Face()
    {
        // The array must exist before the column below takes it. Its order matters too:
        // ShowContest compares an icon's index with the medium's place in the customer's
        // preferences, so the first icon stands for place 0.
        _preferMedias = [.. Enumerable.Range(0, MediaPlaces).Select(_ => Kit.Icon(58))];
        return Kit.Layer(
                _mediaMark = Kit.Selection().Filling(-5).Node,
                Kit.Portrait(_avatarBg = Kit.Icon(0), _avatar = Kit.Icon(0), 192).At(Anchor.Top, 0, -10),
                Kit.Column(_preferCasino = Kit.Icon(54), _preferConsume = Kit.Icon(54))
                    .Spaced(0)
                    .At(Anchor.TopLeft, 4, -6),
                Kit.Column(_preferMedias).At(Anchor.TopRight, -4, -6),
                _nameTxt = Kit.Heading(size: 28).Sized(192, 38).At(Anchor.Bottom, 0, 60),
                Kit.Row(
                        _chipBg = Kit.Ground("tag_blue"),
                        Kit.Icon("chip", 38),
                        _chipTxt = Kit.Outlined(size: 28).UpTo(130)
                    )
                    .Spaced(4)
                    .Sized(192, 50)
                    .At(Anchor.Bottom, 0, 12)
            )
            .Backed("plate");
    }
}
