namespace Lunor.Offers;

/// <summary>The welcome pack in the shop.</summary>
public sealed class WelcomePackShopItemView : ShopEntry
{
    public static Node Template() => WelcomePackView.Look().ShopCard().With(new WelcomePackShopItemView());
}
