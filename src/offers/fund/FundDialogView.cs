namespace Lunor.Offers;

/// <summary>Offers the fund to a player who reached for a milestone's gems without it.</summary>
public sealed class FundDialogView : FundOfferWindow
{
    public static Node Template() =>
        Kit.Dialog<FundDialogView>(PackTexts.Fund, view => [Kit.Paragraph(PackTexts.FundLocked), view.Offer()]);

    public static void ShowView() => UIModule.ShowDialog<FundDialogView>();
}
