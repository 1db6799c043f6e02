/*
 * Presents one chest as a shop card, built by Template and filled by Show. The button state view
 * decides how the chest can be opened, and the card follows its status to show or hide the refill
 * pill.
 */
namespace Lunor.Features;

/// <summary>A chest's card in the shop. Its button leads to the preview.</summary>
public sealed class ChestShopItemView : Component
{
    private ShrinkText _title = null!;
    private Image _chestImg = null!;
    private Node _notFree = null!;
    private ChestButtonStateView _buttonState = null!;

    public static Node Template() =>
        Kit.Part<ChestShopItemView>(card =>
        {
            var countDown = Kit.Outlined(size: 28);
            card._notFree = Kit.Pill(Kit.Outlined(ChestTexts.Refill, 28), countDown).Tall(52);
            card._buttonState = Goods.AtFoot(ChestButtonStateView.Create(countDown));
            return Goods
                .Card(Tone.Orange, card._title = Goods.Name(), card._chestImg = Goods.Picture(), card._notFree)
                .Holding(card._buttonState);
        }).Node;

    public void Show(ChestInfo chest, AssetBlock assetBlock)
    {
        _title.Text = Loc.Text(chest.name);
        _chestImg.Sprite = assetBlock.LoadAsset<Sprite>(chest.shopIcon);
        // Added before SetChestInfo, so that a status change raised during that call is not
        // missed. The pill shows only for a chest that has the Free mode but currently offers
        // another.
        _buttonState.AddStatusChangedEvent(() =>
            _notFree.Active = chest.openMode.HasFlag(ChestOpenMode.Free) && _buttonState.OpenMode != ChestOpenMode.Free
        );
        _buttonState.SetChestInfo(chest, ChestPreviewView.ShowView);
    }
}
