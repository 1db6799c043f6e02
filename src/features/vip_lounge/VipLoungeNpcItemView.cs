/*
 * Shows one customer as a card that can be covered by two veils, one for customers who cannot go
 * and one for those already placed. Init sets the first from an eligibility status and wires the
 * click, and RefreshUsed switches the second as the party changes. The veils' active flags are the
 * state itself: IsEligible and IsUsed read them back, so toggling a veil also changes how the card
 * answers.
 */
namespace Lunor.Features;

/// <summary>A customer in the list from which an order's party is picked.</summary>
public sealed class VipLoungeNpcItemView : LoungeGuestView
{
    public const string CustomerButton = "Customer";

    public const float Width = 180;
    public const float Height = 236;

    private ButtonObject _button = null!;
    private Node _maskObject = null!;
    private Node _usedObject = null!;
    private ShrinkText _hintText = null!;

    public NpcData NpcData => Data;
    public bool IsEligible => !_maskObject.Active;

    /// <summary>The customer stands in one of the party's places.</summary>
    public bool IsUsed => _usedObject.Active;

    public static VipLoungeNpcItemView Create() =>
        Kit.Part<VipLoungeNpcItemView>(item => item._button = Kit.Tappable(CustomerButton, Width, Height, item.Face()));

    /// <param name="status">The answer of <see cref="VipLoungeService.CheckNpcEligible"/>.</param>
    public void Init(AssetBlock assetBlock, NpcData npcData, int status, Action<VipLoungeNpcItemView> onClick)
    {
        ShowGuest(npcData, assetBlock);
        _maskObject.Active = status != VipLoungeService.Eligible;
        // Every status but LevelTooLow gets the text for being away, even Eligible, but then the
        // text is hidden along with its veil.
        _hintText.Text = Loc.Text(status == VipLoungeService.LevelTooLow ? LoungeTexts.LevelTooLow : LoungeTexts.Away);
        _button.AddListener(() =>
        {
            // Tested at the time of the click. A customer already placed still reaches onClick,
            // which can consult IsUsed.
            if (IsEligible)
                onClick(this);
        });
    }

    public void RefreshUsed(bool used) => _usedObject.Active = used;

    private static RectNode Veil(INodeHolder sign) =>
        Kit.Layer(Kit.Ground("plate").Tinted(Theme.Night.WithAlpha(0.55f)), sign.Astride(Anchor.Center, 0, 30));

    private RectNode Face() =>
        GuestFace(160)
            .Holding(
                _maskObject = Veil(_hintText = Kit.Outlined(size: 32).Wrapping().Wide(150)),
                _usedObject = Veil(Kit.Icon("tick", 110).Popping())
            );
}
