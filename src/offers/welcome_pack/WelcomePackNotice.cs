/*
 * Shows the welcome pack's notice as a gold tile whose button opens the pack window. Template
 * builds it, SlideIn makes it respond, and SlideOut drops the listener and destroys the node,
 * which ends its use.
 */
namespace Lunor.Offers;

/// <summary>The notice of the welcome pack, which comes and goes without sliding.</summary>
public sealed class WelcomePackNotice : Component, INotificationSlider
{
    public const string WelcomeButton = "welcome_btn";

    /// <summary>
    /// Assigned in Template's callback, which must run before SlideIn.
    /// </summary>
    private ButtonObject _buttonObject = null!;

    public static Node Template() =>
        Kit.Part<WelcomePackNotice>(notice =>
            notice._buttonObject = Kit.Tile(
                WelcomeButton,
                Kit.Icon("gift").Playing(UiMotions.Wiggle),
                Kit.Outlined(OfferTexts.Welcome, 29),
                Tone.Gold
            )
        ).Node;

    public void SlideIn() => _buttonObject.AddListener(() => WelcomePackView.Show("mainmenu", flyAnim: true));

    public void SlideOut()
    {
        _buttonObject.RemoveListener();
        Node.Destroy();
    }
}
