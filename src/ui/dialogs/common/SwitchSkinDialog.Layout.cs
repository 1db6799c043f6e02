/*
 * Lays out two cards, the look worn now and the one to come, above a confirm button, and stores
 * both still empty icons in the view's fields for OnShow to fill.
 */
namespace Lunor.Ui;

public sealed partial class SwitchSkinDialog
{
    /// <summary>
    /// The click handler matches on this name, so the button and the switch must share it.
    /// </summary>
    public const string ConfirmButton = "confirm_btn";

    public static Node Template() =>
        Kit.Dialog<SwitchSkinDialog>(
            DialogTexts.SkinTitle,
            view =>
                [
                    Kit.Row(
                        Look(Tone.Blue, view._curSkinIcon = Kit.Icon(300), DialogTexts.SkinNow),
                        Kit.Icon("arrow_next", 110),
                        Look(Tone.Gold, view._nextSkinIcon = Kit.Icon(300), DialogTexts.SkinNext)
                    ),
                    Kit.Button(ConfirmButton, Texts.Confirm),
                ]
        );

    private static RectNode Look(Tone tone, Image picture, int caption) =>
        Kit.Card(tone, Kit.Stack(300, 300, Kit.Rays(320), picture), Kit.Outlined(caption, 44));
}
