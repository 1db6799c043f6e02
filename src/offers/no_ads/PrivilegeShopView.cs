/*
 * Stacks two cards in one shop entry. Each keeps its own state current, the first through
 * NoAdShopItemView and the second through DailyGemPackShopItemView, so nothing is refreshed here.
 */
namespace Lunor.Offers;

/// <summary>The shop's privileges: no videos, and the monthly gem card.</summary>
public sealed class PrivilegeShopView : ShopEntry
{
    public static Node Template() =>
        Kit.Part<PrivilegeShopView>(_ =>
            Kit.Column(
                Presents.ShopCard(
                    Tone.Purple,
                    Kit.Icon("no_ads", 230),
                    OfferTexts.NoAds,
                    Kit.Outlined(OfferTexts.NoAdsPitch, 34).Wrapping(),
                    NoAdShopItemView.Button()
                ),
                DailyGemPackShopItemView.Create()
            )
        ).Node;
}
