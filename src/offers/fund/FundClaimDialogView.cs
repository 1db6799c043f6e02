/*
 * Shows the gems that CollectAvailableGems put aside on the map before, and pays them on a claim.
 * The amount lives in FundService, so it stays there until ClaimLastMapGems clears it.
 */
namespace Lunor.Offers;

/// <summary>Pays out what the fund of the map before still owed.</summary>
public sealed class FundClaimDialogView : UIWindow
{
    public const string ClaimButton = "claim_btn";

    private ShrinkText _gemTxt = null!;

    public static Node Template() =>
        Kit.Dialog<FundClaimDialogView>(
            PackTexts.Fund,
            view =>
                [
                    Kit.Showcase(Kit.Icon("gem_sack", 340)),
                    Kit.Centered(Kit.Pill(Kit.Icon("gem", 76), view._gemTxt = Kit.Price(size: 62)).Tall(92)),
                    Kit.Paragraph(PackTexts.FundLeftOver),
                    Kit.Button(ClaimButton, Texts.Claim),
                ]
        );

    public static void ShowView() => UIModule.ShowDialog<FundClaimDialogView>();

    protected override void OnShow() =>
        _gemTxt.Text = $"x{UnitConversion.ConvertToUnitString(GetService<FundService>().LastMapGems)}";

    protected override void OnButtonClickEvent(string buttonName)
    {
        if (buttonName == ClaimButton)
        {
            var fund = GetService<FundService>();
            // The payout reads the amount before the next call sets it to 0; in the other order it
            // would pay nothing.
            Payout.Blast(RewardItemType.Gem, fund.LastMapGems, FundService.Source);
            fund.ClaimLastMapGems();
        }
        // Both buttons close the dialog, but the close button leaves the saved gems as they are.
        if (buttonName is ClaimButton or CloseButton)
            Close();
    }
}
