namespace Lunor.Game;

/// <summary>Asks for a rating or for feedback. Any of its buttons rests the prompt for a few days.</summary>
public sealed partial class RatingPromptView : UIWindow
{
    public static void ShowView(UIArgs? _) => UIModule.ShowDialog<RatingPromptView>();

    protected override void OnButtonClickEvent(string buttonName)
    {
        var service = GetService<RatingPromptService>();
        service.UpdatePopTime();
        switch (buttonName)
        {
            case RateButton:
                service.Rate();
                KelFrameworkEntry.NativePlatform.GotoMarket();
                break;
            case FeedbackButton:
                KelFrameworkEntry.NativePlatform.SendEmail();
                break;
        }

        Close();
    }
}
