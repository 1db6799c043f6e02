namespace Lunor.Features;

/// <summary>Proposes, after a contest, to put the player's own choice of customers back.</summary>
public sealed class ResumeNpcRecommendView : RecommendationView
{
    public static Node Template() =>
        TemplateOf<ResumeNpcRecommendView>(MediaTexts.RestoreTitle, MediaTexts.RestorePitch, MediaTexts.Restore);

    /// <summary>Opens only if a proposal has replaced the player's choice.</summary>
    public static void Show()
    {
        if (Customers.HasOriginNpcs())
            UIModule.ShowDialog<ResumeNpcRecommendView>();
    }

    protected override void OnShow()
    {
        foreach (var customer in CustomersIn(Customers.OriginMarketingNpcs))
            AddCard(customer, RecommendNpcItemView.NoMedia);
        this.Listen<MediaStatusChangeEventArgs>(_OnStatusChange);
    }

    protected override void Accept() => Customers.RecoverMarketingNpcs();

    private void _OnStatusChange()
    {
        if (GetService<MediaService>().Status != MediaStatus.Cooling)
            Close();
    }
}
