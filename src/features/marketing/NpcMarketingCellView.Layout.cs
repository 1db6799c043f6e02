/*
 * Builds one square slot out of four layers, for empty, locked, taken and for sale, of which
 * UpdateView activates exactly one. Create returns the view itself, and the window's layout keeps
 * these views in an array to update them later.
 */
namespace Lunor.Features;

public sealed partial class NpcMarketingCellView
{
    public const string UnlockButton = "UnlockBtn";

    public const float Size = 156;

    public static NpcMarketingCellView Create() =>
        Kit.Part<NpcMarketingCellView>(cell =>
            Kit.Stack(
                    Size,
                    Size,
                    cell._emptyContent = Kit.Layer(Kit.Caption(MarketingTexts.Empty, 30).Filling(10)).Backed("plate"),
                    cell._lockContent = Kit.Layer(Kit.Icon("lock", 76)).Backed("card_grey"),
                    cell._avatarContent = Kit.Layer(cell._avatar = Kit.Icon(132).Astride(Anchor.Center, 0, 4))
                        .Backed("card_gold"),
                    cell._plusContent = Kit.Layer(
                        cell._unlockBtn = Kit.Tappable(UnlockButton, Size, Size, cell.Offer())
                    )
                )
                .With(cell._glow = new Animator(AnimatorGraph.OneShot("play", UiMotions.Bump)))
        );

    /// <summary>
    /// Called while Create builds the slot, this assigns the price's icon and text, which
    /// UpdateView fills in when the slot is for sale.
    /// </summary>
    private RectNode Offer() =>
        Kit.Layer(
                Kit.Icon("plus", 70).Astride(Anchor.Center, 0, 28),
                Kit.Row(_unlockCostIcon = Kit.Icon("gem", 42), _unlockCostTxt = Kit.Price(size: 32))
                    .Spaced(4)
                    .At(Anchor.Bottom, 0, 22)
            )
            .Backed("card_green");
}
