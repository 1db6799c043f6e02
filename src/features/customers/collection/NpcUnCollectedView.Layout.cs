/*
 * Lays out the dialog with two alternative bodies under one portrait: a button to the chest shop,
 * and the list of requirements that still lock the customer. The callback fills the view's fields
 * while the tree is built. OnShow later picks a body through its Active flag.
 */
namespace Lunor.Features;

public sealed partial class NpcUnCollectedView
{
    public const string ShopButton = "ShopBtn";

    /// <summary>
    /// Both bodies are built for every customer, as the status is first read in OnShow.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<NpcUnCollectedView>(
            CustomerTexts.NotCollected,
            view =>
                [
                    Kit.Showcase(view._portrait.Create(300)),
                    view._uncollectedContent = Kit.Column(
                        Kit.Paragraph(CustomerTexts.FindInChests),
                        Kit.Button(
                            ShopButton,
                            Tone.Blue,
                            Kit.Icon("chest_common", 80),
                            Kit.Outlined(CustomerTexts.ToChests, 50)
                        )
                    ),
                    view._lockedContent = Kit.Column(
                        Kit.Row(Kit.Icon("lock", 64), Kit.Caption(CustomerTexts.LockedUntil, 38)).Spaced(10),
                        Kit.Cell(view._roomRequireText = Kit.Heading(), view._rankRequireText = Kit.Heading()),
                        Kit.Button(CloseButton, Texts.Ok, Tone.Blue)
                    ),
                ]
        );
}
