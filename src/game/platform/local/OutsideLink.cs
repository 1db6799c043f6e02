namespace Lunor.Game;

/// <summary>A place outside the game. Its address is a setting; while that is empty, a short text stands in for it.</summary>
public sealed record OutsideLink(string Setting, int TitleText, int BodyText)
{
    public static readonly OutsideLink Store = new(
        "storeUrl",
        PlatformTexts.StorePageTitle,
        PlatformTexts.StorePageBody
    );
    public static readonly OutsideLink Mail = new("supportEmail", PlatformTexts.MailTitle, PlatformTexts.MailBody);
    public static readonly OutsideLink Privacy = new(
        "privacyUrl",
        PlatformTexts.PrivacyPolicy,
        PlatformTexts.PrivacyBody
    );
    public static readonly OutsideLink Terms = new("termsUrl", PlatformTexts.Terms, PlatformTexts.TermsBody);

    /// <param name="toUrl">Makes a link of an address that is not one.</param>
    public void Open(Func<string, string>? toUrl = null)
    {
        var address = App.Host.Setting(Setting);
        if (address.Length > 0)
            App.Host.OpenLink(toUrl?.Invoke(address) ?? address);
        else
            NoticeCard.Show(TitleText, BodyText);
    }
}
