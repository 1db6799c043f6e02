/*
 * Draws a skin's card and switches its foot between the price and an owned tag. SetData must come
 * first, as it stores the id that Refresh and the click callback use. Refresh then needs no
 * arguments, so the list can call it alone when a skin is added.
 */
namespace Lunor.Features;

/// <summary>A skin's card in the exchange, with its price until it is owned.</summary>
public sealed class ExchangeRoomUnitItemView : GameComponent
{
    public const string SkinButton = "Skin";

    public const float Width = 452;
    public const float Height = 470;

    private readonly SkinOffer _offer = new(290, Kit.Outlined());
    private Node _rareGround = null!;
    private Node _costObj = null!;
    private Node _hasOwned = null!;
    private ButtonObject _button = null!;
    private int _skinId;

    public static Node Template() =>
        Kit.Part<ExchangeRoomUnitItemView>(card =>
            card._button = Kit.Tappable(SkinButton, Width, Height, card.Face())
        ).Node;

    public void SetData(RoomUnitSkinInfo skinInfo, AssetBlock assetBlock)
    {
        _skinId = skinInfo.id;
        _offer.Show(skinInfo, assetBlock);
        // The purple ground covers the blue backing for skins priced in rare coupons, and other
        // cards show the blue.
        _rareGround.Active = skinInfo.costType == ResourceItemType.RareSkinCoupon;
        Refresh();
    }

    public void Refresh()
    {
        _hasOwned.Active = GetService<RoomService>().HasRoomSkinBySkinId(_skinId);
        // Both feet are placed at the same spot, so just one of them may be active.
        _costObj.Active = !_hasOwned.Active;
    }

    /// <summary>
    /// The id is read at the click, so the callback gets the skin set last.
    /// </summary>
    public void AddClickListener(Action<int> callback) => _button.AddListener(() => callback(_skinId));

    /// <summary>
    /// Fills the node fields as it builds, so it has to run before SetData touches them.
    /// </summary>
    private RectNode Face() =>
        Kit.Layer(
                _rareGround = Kit.Ground("card_purple").Node,
                Kit.Icon("rays", 380).Tinted(Color.White.WithAlpha(0.45f)),
                _offer.Icon.Astride(Anchor.Center, 0, 14),
                _offer.Name.Sized(Width - 40, 60).At(Anchor.Top, 0, -16),
                _costObj = Foot(Kit.Pill(_offer.CostIcon, _offer.Cost)),
                _hasOwned = Foot(Kit.Tag(Tone.Green, Kit.Icon("tick", 52), Kit.Outlined(SkinTexts.Owned)))
            )
            .Backed("card_blue");

    private static RectNode Foot(RectNode capsule) => capsule.Sized(250, 76).At(Anchor.Bottom, 0, 24);
}
