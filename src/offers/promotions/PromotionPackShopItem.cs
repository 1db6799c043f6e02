/*
 * Shows a promotion as a shop card whose countdown, created in Template, is rewritten from the
 * service on each refresh once Show has started it.
 */
namespace Lunor.Offers;

/// <summary>The pack on sale, in the shop.</summary>
public sealed class PromotionPackShopItem : ShopEntry
{
    private ShrinkText _countDown = null!;

    public static Node Template(PackLook look) =>
        Kit.Part<PromotionPackShopItem>(item => look.ShopCard(item._countDown = Kit.Outlined(size: 30))).Node;

    public override void Show(AssetBlock assetBlock) => this.KeepRefreshed(_OnRefreshTime);

    private void _OnRefreshTime()
    {
        // At zero the text is left as it last stood.
        if (GetService<PromotionPackService>() is { RemainingTime: > 0 } sale)
            _countDown.Text = sale.Countdown;
    }
}
