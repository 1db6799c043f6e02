/*
 * Builds the naming dialog and stores the text box and confirm button for the window's code. The
 * button names are what OnButtonClickEvent compares against.
 */
namespace Lunor.Features;

public sealed partial class NameChangeView
{
    public const string ConfirmButton = "confirm_btn";
    public const string RandomButton = "random_btn";

    private const int TitleText = 1_090_111;
    private const int PromptText = 1_090_112;
    private const int PlaceholderText = 1_090_113;

    /// <summary>
    /// No close button name is given, unlike in OptionView, so closing is left to Confirm, which
    /// accepts only a long enough name.
    /// </summary>
    public static Node Template() =>
        Kit.Dialog<NameChangeView>(
            TitleText,
            view =>
                [
                    Kit.Showcase(Kit.Icon("crown", 200), 230),
                    Kit.Paragraph(PromptText),
                    Kit.Row(
                        view._input = Kit.TextBox("name_input", PlaceholderText, _MAX_CHAR_LENGTH).Grow(),
                        Kit.IconButton(RandomButton, "die_red", Tone.Blue, 116)
                    ),
                    view._confirmBtn = Kit.Button(ConfirmButton, Texts.Confirm),
                ],
            close: null
        );
}
