/*
 * Lays out the star dialog: portrait, stars, the level cap before and after, the two costs and the
 * button. The type parameter lets a concrete dialog reuse this layout while its fields are filled
 * for the base class to update.
 */
namespace Lunor.Features;

public abstract partial class CustomerStarDialog
{
    public const string ImproveButton = "ImproveBtn";

    /// <summary>
    /// MaterialIcon is read while the tree is built, before Begin has set Data, so an override must
    /// not depend on the customer.
    /// </summary>
    protected static Node TemplateOf<T>()
        where T : CustomerStarDialog, new() =>
        Kit.Dialog<T>(
            CustomerTexts.StarTitle,
            view =>
                [
                    Kit.Showcase(view._portrait.Create(280), 300),
                    Kit.Row(view._stars = NpcStarContent.Row(116)).Spaced(6),
                    Kit.Row(
                        Kit.Caption(CustomerTexts.LevelCap, 40),
                        view._curPreferenceTxt = Kit.Value(size: 64),
                        Kit.Icon("arrow_next", 60),
                        view._nextPreferenceTxt = Kit.Gain(size: 64)
                    ),
                    Kit.EvenRow(
                        Cost(CustomerTexts.Cards, "guest_card_blue", view._npcCountTxt = Kit.Outlined(size: 46)),
                        Cost(CustomerTexts.Material, view.MaterialIcon, view._materialCountTxt = Kit.Outlined(size: 46))
                    ),
                    view._improveBtn = Kit.Button(ImproveButton, CustomerTexts.AddStar),
                ]
        );

    /// <summary>
    /// The caller keeps the tally it passes in, and _UpdateView writes the amounts to it later.
    /// </summary>
    private static RectNode Cost(int name, string icon, ShrinkText tally) =>
        Kit.Cell(Kit.Caption(name), Kit.Meter(Kit.Icon(icon), tally, 360)).Spaced(16).Padded(22, 28);
}
