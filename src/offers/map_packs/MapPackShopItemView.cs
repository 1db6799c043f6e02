namespace Lunor.Offers;

/// <summary>A map's pack in the shop.</summary>
public sealed class MapPackShopItemView : ShopEntry;
