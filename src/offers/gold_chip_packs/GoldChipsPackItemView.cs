/*
 * Builds the card of a gold chip pack and fills it from the pack's data. The amount comes from
 * GoldChipsPackService, and the callback of the buy button leads to GoldChipsPackMgr.
 */
namespace Lunor.Offers;

/// <summary>One pack of gold chips on its shelf.</summary>
public sealed class GoldChipsPackItemView : GameComponent
{
    private Image _icon = null!;
    private ShrinkText _name = null!;
    private ShrinkText _number = null!;
    private Node _discount = null!;

    public static Node Template() =>
        Kit.Part<GoldChipsPackItemView>(item =>
            Goods
                .Card(
                    Tone.Purple,
                    item._name = Goods.Name(),
                    item._icon = Goods.Picture(),
                    item._number = Goods.Amount()
                )
                .Holding(item._discount = Goods.Bargain())
        ).Node;

    public void Show(GoldChipsPackInfo pack, AssetBlock assetBlock)
    {
        Node.Name = $"GoldChipsPack{pack.id}";
        _name.Text = Loc.Text(pack.name);
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(pack.icon);
        _discount.Active = pack.hasDiscount;
        _number.Text = $"+{UnitConversion.ConvertToUnitString(GetService<GoldChipsPackService>().ChipsOf(pack))}";
        // Takes both kinds of price, because a pack is sold in the store by its productId or, when
        // that is empty, for gems. The callback hands over only the id, and BuyResourcePack looks
        // the pack up again.
        Goods.AddBuyButton(
            Node,
            pack.productId,
            pack.consumeGem,
            () => GetManager<GoldChipsPackMgr>().BuyResourcePack(pack.id)
        );
    }
}
