/*
 * Lays out one customer card and fills it from the customer's data. Template builds the nodes and
 * keeps those that change in the card's fields, so Init can only run on a card made from it.
 * GemBuyCustomerShopItem makes a new card for each slot at a restock, and runs Init again on the
 * same card after a purchase.
 */
namespace Lunor.Offers;

/// <summary>A customer as the showcase presents them: face, name, bet and tastes.</summary>
public sealed class GemBuyCustomerItem : GameComponent
{
    private const int MostMedia = 3;
    private const float TasteSize = 52;

    private Image _avatarBg = null!;
    private Image _avatar = null!;
    private ShrinkText _nameTxt = null!;
    private Image _chipBg = null!;
    private ShrinkText _chipTxt = null!;
    private Image _preferCasino = null!;
    private Image _preferConsume = null!;
    private Image[] _preferMedias = null!;
    private Node _tobeCollected = null!;

    public static Node Template() =>
        Kit.Part<GemBuyCustomerItem>(card =>
        {
            var bet = Kit.Tag(Tone.Blue, Kit.Icon("chip", 46), card._chipTxt = Kit.Outlined(size: 32));
            // The tag's own background image, kept because Init picks its sprite by the customer's
            // rarity.
            card._chipBg = bet.Get<Image>()!;
            // The spread runs the query at once, so the row below and Init work on the same three
            // images.
            card._preferMedias = [.. Enumerable.Range(0, MostMedia).Select(_ => Kit.Icon(TasteSize))];
            return Kit.Column(
                    Kit.Portrait(card._avatarBg = Kit.Ground("portrait_blue"), card._avatar = Kit.Icon(0), 240)
                        .Holding(
                            bet.Astride(Anchor.Bottom, 0, 8),
                            card._tobeCollected = Kit.Tag(Tone.Green, Texts.New)
                                .Astride(Anchor.TopLeft, 40, -16)
                                .Tilted(12)
                        ),
                    Kit.Space(14),
                    card._nameTxt = Kit.Heading(size: 36).Tall(48),
                    Kit.Row([
                            card._preferCasino = Kit.Icon(TasteSize),
                            card._preferConsume = Kit.Icon(TasteSize),
                            .. card._preferMedias,
                        ])
                        .Spaced(2)
                )
                .Spaced(4)
                .Wide(264);
        }).Node;

    /// <summary>
    /// Sprites load through the block passed in, which belongs to the shop entry that holds the
    /// card. The rarity indexes both background tables, so they need an entry for it.
    /// </summary>
    public void Init(NpcData data, AssetBlock assetBlock)
    {
        var info = data.info;
        Show(_avatarBg, GameConst.NpcAvatarBgs[info.rare]);
        Show(_avatar, info.avatar);
        Show(_chipBg, GameConst.NpcChipsBgs[info.rare]);
        Show(_preferCasino, IconOf(data.PreferredCasino));
        Show(_preferConsume, IconOf(data.PreferredConsume));
        // Goes over the icons, not the tastes: with one preferred medium, the first icon gets it
        // and the other two look up a default value, and are hidden if that finds no media info.
        foreach (var (index, icon) in _preferMedias.Index())
            Show(
                icon,
                GetService<MediaService>()
                    .GetMediaInfo(info.preferredMedia.ElementAtOrDefault(index))
                    ?.customerMediaIcon
            );

        _nameTxt.Text = Loc.Text(info.name);
        _chipTxt.Text = UnitConversion.ConvertToUnitString(data.Chip);
        _tobeCollected.Active = !data.IsCollected;

        // A taste for something that this map lacks has no icon.
        void Show(Image image, string? sprite)
        {
            // Set both ways, since an earlier Init may have hidden the same image.
            image.Node.Active = sprite is not null;
            if (sprite is not null)
                image.Sprite = assetBlock.LoadAsset<Sprite>(sprite);
        }
    }

    /// <summary>
    /// A room of zero or less counts as no preference and gives null without a lookup, as does a
    /// room without data; Init then hides the icon.
    /// </summary>
    private static string? IconOf(RoomType room) =>
        room > 0 ? GetService<RoomService>().GetRoomData(room)?.RoomInfo.smallIcon : null;
}
