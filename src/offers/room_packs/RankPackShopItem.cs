namespace Lunor.Offers;

/// <summary>A room's pack in the shop.</summary>
public sealed class RankPackShopItem : ShopEntry
{
    public static Node Template(PackLook look) => look.ShopCard().With(new RankPackShopItem());
}
