/*
 * Lays out a customer's card and fills it, as a base for concrete cards. A derived class calls
 * Face once to build the nodes, then Fill with the customer's data, and ShowRooms or ShowMedias
 * only if the likes may be seen. Fill must come before the other Show methods, which read the Data
 * and Assets it stores.
 */
namespace Lunor.Features;

/// <summary>A customer's card: the portrait with what they like on its edges, the name, and the bet.</summary>
public abstract class CustomerCard : CustomerDisplay
{
    public const float Width = 212;
    public const float Height = 300;

    private ShrinkText _nameTxt = null!;
    private Image _chipBg = null!;
    private ShrinkText _chipTxt = null!;
    private Image _preferCasino = null!;
    private Image _preferConsume = null!;

    protected Node ChipObj { get; private set; } = null!;

    /// <summary>Everything but the likes, which stay hidden until they are asked for.</summary>
    protected void Fill(NpcData data, AssetBlock assetBlock)
    {
        // Has to come first, because it sets the Data that ShowChip reads below.
        ShowPortrait(data, assetBlock);
        // The rarity is used directly as an index, so NpcChipsBgs needs an entry for each rarity
        // that occurs.
        _chipBg.Sprite = assetBlock.LoadAsset<Sprite>(GameConst.NpcChipsBgs[data.info.rare]);
        _nameTxt.Text = Loc.Text(data.info.name);
        ShowChip();
    }

    protected void ShowChip() => _chipTxt.Text = UnitConversion.ConvertToUnitString(Data.Chip);

    /// <summary>
    /// RoomOf gives null for no preference or for a room this map lacks, and Show then hides the
    /// icon.
    /// </summary>
    protected void ShowRooms()
    {
        Show(_preferCasino, RoomOf(Data.PreferredCasino)?.smallIcon);
        Show(_preferConsume, RoomOf(Data.PreferredConsume)?.smallIcon);
    }

    /// <param name="zoom">How many times <see cref="Width"/> and <see cref="Height"/> the card measures.</param>
    protected RectNode Face(float zoom = 1)
    {
        // Width of the portrait, name and bet row. At zoom 1 it leaves (212 - 192) / 2 = 10 on
        // either side of the card; at zoom 1.36 it is about 261.
        var inner = 192 * zoom;
        return Kit.Layer(
                Portrait.Create(inner).At(Anchor.Top, 0, -10 * zoom),
                Kit.Column(_preferCasino = Kit.Icon(54 * zoom).Hidden(), _preferConsume = Kit.Icon(54 * zoom).Hidden())
                    .Spaced(0)
                    .At(Anchor.TopLeft, 4, -6),
                Kit.Column(MediaIcons(50 * zoom)).Spaced(0).At(Anchor.TopRight, -4, -6),
                _nameTxt = Kit.Heading(size: 28 * zoom).Sized(inner, 38 * zoom).At(Anchor.Bottom, 0, 60 * zoom),
                ChipObj = Kit.Row(
                        _chipBg = Kit.Ground("tag_blue"),
                        Kit.Icon("chip", 38 * zoom),
                        _chipTxt = Kit.Outlined(size: 28 * zoom).UpTo(130 * zoom)
                    )
                    .Spaced(4)
                    .Sized(inner, 50 * zoom)
                    .At(Anchor.Bottom, 0, 12 * zoom)
            )
            .Backed("plate");
    }
}
