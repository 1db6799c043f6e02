/*
 * Builds the exchange window: two coupon counters above a scrolling grid of two columns, and a
 * bubble for explanations. The view's fields are assigned while the tree is made, and OnShow
 * relies on them to fill the grid and attach the clicks.
 */
namespace Lunor.Features;

public sealed partial class ExchangeRoomUnitView
{
    private const float CounterWidth = 300;

    public static Node Template() =>
        Kit.Window<ExchangeRoomUnitView>(view =>
        {
            var skins = Kit.Grid(2, ExchangeRoomUnitItemView.Width, ExchangeRoomUnitItemView.Height).Padded(0, 10);
            // The cells take the card's own Width and Height, so a change of card size carries
            // over to the grid.
            view._itemContent = skins;
            var coupons = Kit.Row(
                view._commonSkinBtn = Coupons(
                    "skin_coupon_common",
                    view._commonSkinCouponText = Kit.Outlined(size: 44)
                ),
                view._rareSkinBtn = Coupons("skin_coupon_rare", view._rareSkinCouponText = Kit.Outlined(size: 44))
            );
            return
            [
                Kit.Blocker(),
                Kit.Page(
                        Kit.Title(SkinTexts.Title),
                        Kit.Paragraph(SkinTexts.About, 32),
                        coupons.Spaced(40),
                        Kit.Scroll(skins)
                    )
                    .Closable(),
                view._rewardBubble = RewardBubble.Create(),
            ];
        });

    /// <summary>
    /// The button's name comes from the icon, as in "skin_coupon_rare_btn", so renaming an icon
    /// renames its button.
    /// </summary>
    private static ButtonObject Coupons(string icon, ShrinkText balance) =>
        Kit.Tappable($"{icon}_btn", CounterWidth, 76, Kit.Meter(Kit.Icon(icon), balance, CounterWidth));
}
