/*
 * Builds the collection window: a scrolled column with three grids of cards, and below it a row
 * with the two fragment counts and their exchange buttons. The grids are created empty, and
 * FillSection puts cards into them when the window is shown. Grids, the two section titles and the
 * count texts are kept in fields, because their content or visibility changes afterwards.
 */
namespace Lunor.Features;

public sealed partial class NpcCollectionView
{
    /// <summary>
    /// These names link the buttons made here to the cases in OnButtonClickEvent, which must be
    /// constants.
    /// </summary>
    public const string EpicExchangeButton = "epicExchange_btn";
    public const string RareExchangeButton = "rareExchange_btn";

    public static Node Template() =>
        Kit.Window<NpcCollectionView>(view =>
            [
                Kit.Blocker(),
                Kit.Page(
                        Kit.Title(CustomerTexts.Collection),
                        Kit.Scroll(
                            view._content = Kit.Column(
                                    view._collectedNpcContent = NpcItemView.Grid(),
                                    view._uncolllectTitle = SectionTitle("chest_common", CustomerTexts.ToBeFound),
                                    view._uncollectNpcContent = NpcItemView.Grid(),
                                    view._lockedTitle = SectionTitle("lock", Texts.Locked),
                                    view._lockedNpcContent = NpcItemView.Grid()
                                )
                                .Padded(0, 12)
                        ),
                        Kit.EvenRow(
                            Fragments(FragmentSwap.Rare, view._rareNumber = Kit.Value(size: 44), RareExchangeButton),
                            Fragments(FragmentSwap.Epic, view._epicNumber = Kit.Value(size: 44), EpicExchangeButton)
                        )
                    )
                    .Closable(),
            ]
        );

    private static RectNode SectionTitle(string icon, int title) =>
        Kit.Row(Kit.Divider().Grow(), Kit.Icon(icon, 64), Kit.Heading(title), Kit.Divider().Grow()).Tall(84);

    /// <summary>
    /// Serves both rarities: the swap supplies the icon, while the caller creates the count text,
    /// so that it can also keep it in a field for ShowFragments to update.
    /// </summary>
    private static RectNode Fragments(FragmentSwap swap, ShrinkText held, string button) =>
        Kit.Row(
                Kit.Icon(swap.Icon, 88),
                held.Aligned(Anchor.Left).Grow(),
                Kit.Button(button, Tone.Blue, Kit.Outlined(Texts.Exchange, 34)).Sized(216, 96)
            )
            .Backed("cell")
            .Spaced(8)
            .Padded(16);
}
