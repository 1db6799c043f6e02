/*
 * Lets the player pick a language and applies it on confirmation. OnShow copies the current
 * language into _selectLanguage, Pick overwrites that copy as the choice changes, and SetLanguage
 * receives it when the confirm button is clicked. Dismissing closes the window without touching
 * the game's language.
 */
namespace Lunor.Features;

/// <summary>Lists the languages that the game is written in.</summary>
public sealed class SelectLanguageView : UIWindow
{
    public const string ConfirmButton = "confirm_btn";
    public const string DismissButton = "close_btn";
    public const string EnglishButton = "english_btn";

    private const int TitleText = 1_090_131;
    private const int EnglishText = 1_090_132;

    private StatusButtonController _controller = null!;
    /// <summary>
    /// The pending choice; it takes effect on confirmation.
    /// </summary>
    private LanguageType _selectLanguage;

    public static Node Template() =>
        Kit.Dialog<SelectLanguageView>(
            TitleText,
            view =>
                [
                    view._controller = Kit.Choices(
                        Kit.Choice(
                            EnglishButton,
                            (int)LanguageType.English,
                            Kit.Icon("globe", 64),
                            Kit.Outlined(EnglishText)
                        )
                    ),
                    Kit.Button(ConfirmButton, Texts.Confirm),
                ],
            close: DismissButton
        );

    public static void ShowView() => UIModule.ShowDialog<SelectLanguageView>();

    /// <summary>
    /// The field is filled before the listener is added, so confirming at once sets the language
    /// that is already in use.
    /// </summary>
    protected override void OnShow()
    {
        _selectLanguage = KelFrameworkEntry.Localization.Language;
        _controller.SetDefaultButton((int)_selectLanguage);
        _controller.AddChangeListener(Pick);
    }

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == ConfirmButton)
            KelFrameworkEntry.Localization.SetLanguage(_selectLanguage);
        if (buttonName is ConfirmButton or DismissButton)
            Close();
    }

    /// <summary>
    /// Choices are identified by the integer value of LanguageType, as given to Kit.Choice, so the
    /// cast back is exact. The sound is kept for clicks, and a change made by code stays silent.
    /// </summary>
    private void Pick(int language, bool byClick)
    {
        _selectLanguage = (LanguageType)language;
        if (byClick)
            KelFrameworkEntry.Audio.PlaySound(Assets.LoadAsset<Sound>(GameConst.SwitchSelectSound));
    }
}
