namespace Lunor.Game;

/// <summary>Opens the pages that the options link to.</summary>
public sealed class OutsideLinks : IOutsideLinks
{
    public void OpenTerms() => OutsideLink.Terms.Open();

    public void OpenPrivacy() => PrivacyView.Show();
}
