/*
 * Shows one place of a party either as a placeholder with the required level or as a guest card
 * with a name. Create builds the nodes through Face, Init stores the asset block and wires the
 * click, and Refresh switches between the two looks. Init has to run before a Refresh that carries
 * a customer, because ShowGuest is handed the stored asset block.
 */
namespace Lunor.Features;

/// <summary>One place in an order's party.</summary>
public sealed class VipLoungeDispatchSlotItemView : LoungeGuestView
{
    public const string PlaceButton = "Place";

    private ShrinkText _nameText = null!;
    private Node _npcItemDisplay = null!;
    private ShrinkText _levelRequiredText = null!;
    private Node _placeHolder = null!;
    private ButtonObject _button = null!;
    private AssetBlock _assetBlock = null!;

    /// <summary>Null while the place is empty.</summary>
    public NpcData? NpcData { get; private set; }

    public static VipLoungeDispatchSlotItemView Create() =>
        Kit.Part<VipLoungeDispatchSlotItemView>(place =>
            place._button = Kit.Tappable(PlaceButton, 212, 304, place.Face())
        );

    public void Init(AssetBlock assetBlock, Action<VipLoungeDispatchSlotItemView> onClick)
    {
        _assetBlock = assetBlock;
        _button.AddListener(() => onClick(this));
    }

    public void Refresh(NpcData? npcData, int levelRequired)
    {
        NpcData = npcData;
        _npcItemDisplay.Active = npcData is not null;
        _placeHolder.Active = npcData is null;
        // Written before the early return because the caption belongs to the empty look, which is
        // what shows when npcData is null.
        _levelRequiredText.Text = Loc.Text(LoungeTexts.CustomerLevel, levelRequired);
        // An empty place keeps the last guest's name in _nameText, but that text sits inside the
        // display node that was just hidden.
        if (npcData is null)
            return;
        ShowGuest(npcData, _assetBlock);
        _nameText.Text = Loc.Text(npcData.info.name);
    }

    private RectNode Face() =>
        Kit.Layer(
            _placeHolder = Kit.Cell(
                    Kit.Centered(Kit.Icon("person", 130).Tinted(Color.White.WithAlpha(0.45f))),
                    _levelRequiredText = Kit.Caption(size: 34)
                )
                .Filling(),
            _npcItemDisplay = GuestFace(192)
                .Holding(_nameText = Kit.Heading(size: 28).Sized(192, 38).At(Anchor.Bottom, 0, 52))
                .Popping()
        );
}
