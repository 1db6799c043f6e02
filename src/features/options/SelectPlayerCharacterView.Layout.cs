/*
 * Lays out the dialog in which the player picks a character card. Template calls Cards while the
 * dialog is being built, which fills the fields that the selection logic reads and marks the first
 * card. There is no close button, so the player leaves by confirming.
 */
namespace Lunor.Features;

public sealed partial class SelectPlayerCharacterView
{
    public const string ConfirmButton = "confirm_btn";

    private const int TitleText = 1_090_121;
    private const int PromptText = 1_090_122;

    private const float CardWidth = 196;
    /// <summary>
    /// Twice the height of the middle, 276, so that the cards stand exactly on the bottom of their
    /// row.
    /// </summary>
    private const float CardHeight = 2 * CardsY;
    private const float CardPitch = 222;

    public static Node Template() =>
        Kit.Dialog<SelectPlayerCharacterView>(
            TitleText,
            view => [Kit.Paragraph(PromptText), view.Cards(), Kit.Button(ConfirmButton, Texts.Confirm)],
            close: null
        );

    private RectNode Cards()
    {
        // Must come before Select(0), which reads both the card array and the selection frame.
        _characterIndex = [.. Enumerable.Range(0, GameConst.BossPrefabs.Count).Select(Card)];
        _selected = Kit.Stack(CardWidth, CardHeight, Kit.Selection()).Astride(Anchor.Bottom);
        Select(0);
        return Kit.Stack(4 * CardPitch, CardHeight + 10, [_selected, .. _characterIndex]);
    }

    private static RectNode Card(int index)
    {
        var face = Kit.Layer(
                Kit.Icon("rays", 190).Tinted(Color.White.WithAlpha(0.45f)),
                Kit.Icon($"portrait_full_boss_{index + 1}", 250)
            )
            .Backed("card_blue");
        // Names count from 1 while indexes count from 0. The offset of 1.5 centres four cards:
        // indexes 0 to 3 land at -333, -111, 111 and 333.
        return Kit.Tappable($"character{index + 1}", CardWidth, CardHeight, face)
            .Astride(Anchor.Bottom, (index - 1.5f) * CardPitch, CardsY)
            .RectNode;
    }
}
