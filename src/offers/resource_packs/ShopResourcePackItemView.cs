/*
 * Fills a card with one pack and decides whether it sells or opens capsules. Show sets the texts
 * and buttons, listens for wallet changes and ends with Refresh, which swaps the buy button for
 * the use button according to the number held. Clicks go to ResourcePackMgr by pack id.
 */
namespace Lunor.Offers;

/// <summary>One pack of a wallet item. While the player holds capsules, their first card opens them and sells none.</summary>
public sealed partial class ShopResourcePackItemView : GameComponent
{
    private const float GainRise = 110;

    private ShrinkText _title = null!;
    private Image _icon = null!;
    private Node _detail = null!;
    private Node _discount = null!;
    private ResourcePackInfo _resourcePackInfo = null!;
    private Node? _buyButton;
    /// <summary>
    /// Null for a pack without hasUse; Refresh takes that as a sign that there is nothing to swap.
    /// </summary>
    private Node? _useButton;
    private Node? _numberText;

    /// <summary>
    /// Call once per card: each call adds buttons and another listener.
    /// </summary>
    public void Show(ResourcePackInfo pack, AssetBlock assetBlock)
    {
        _resourcePackInfo = pack;
        Node.Name = $"ResourcePack{pack.id}";
        _title.Text = $"x{UnitConversion.ConvertToUnitString(pack.number)}";
        _icon.Sprite = assetBlock.LoadAsset<Sprite>(pack.icon);
        (_detail.Active, _discount.Active) = (pack.hasDetail, pack.hasDiscount);
        _buyButton = Goods.AddBuyButton(Node, pack.productId, pack.consumeGem, _OnBuy);
        if (pack.hasUse)
        {
            var use = UseButton();
            _useButton = Node.AddChild(use.Node);
            use.AddListener(_OnUse);
            _numberText = Node.AddChild(HeldCount(pack.itemType)).Children[0];
        }

        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            // Changes to other wallet items cannot affect which button this card shows.
            if (change.Item == pack.itemType)
                Refresh();
        });
        Refresh();
    }

    public void Refresh()
    {
        if (_useButton is null)
            return;

        // The buy and use buttons share the foot of the card, so exactly one is active: with 2
        // held the use button and count show, with 0 the buy button does.
        var holdsSome = GetService<GameResourceService>().GetResourceNumber(_resourcePackInfo.itemType) > 0;
        (_useButton.Active, _numberText!.Active, _buyButton!.Active) = (holdsSome, holdsSome, !holdsSome);
    }

    private void _OnBuy() => GetManager<ResourcePackMgr>().BuyResourcePack(_resourcePackInfo.id);

    private void _OnUse()
    {
        if (!GetManager<ResourcePackMgr>().UseItem(_resourcePackInfo.id))
            return;

        var gain = Gain();
        Node.AddChild(gain.Node);
        // The fade and the rise start together, taking 0.5 and 1 second, so the text is destroyed
        // after 1 second. Each opening gets a text of its own.
        Tween
            .Sequence()
            .Append(gain.TweenAlpha(1, 0.5f))
            .Join(gain.RectNode.TweenY(gain.RectNode.Y + GainRise, 1))
            .OnComplete(gain.Node.Destroy);
    }
}
