/*
 * Lays out the calendar's dialog and registers it for its window type. The grid starts empty, and
 * OnShow puts the day cells into it. The claim button and the notice about tomorrow are both built
 * here, and the window shows one of them at a time.
 */
namespace Lunor.Features;

public sealed partial class DailyRewardView
{
    /// <summary>
    /// OnButtonClickEvent compares the clicked name with this constant.
    /// </summary>
    public const string ClaimButton = "ClaimBtn";

    private const int TitleText = 1_120_100;
    private const int AboutText = 1_120_101;
    private const int TomorrowText = 1_120_102;

    public static Node Template() =>
        Kit.Dialog<DailyRewardView>(
            TitleText,
            view =>
                [
                    Kit.Paragraph(AboutText, 36),
                    view._itemContent = Kit.Grid(
                        columns: 3,
                        DailyRewardItemView.CellWidth,
                        DailyRewardItemView.CellHeight
                    ),
                    view._claimBtnObj = Kit.Button(ClaimButton, Texts.Claim, Tone.Green).Sized(520, 130).Node,
                    view._claimedObj = Kit.Row(Kit.Icon("clock", 80), Kit.Heading(TomorrowText, 48)).Tall(130),
                ]
        );
}

/// <summary>The login calendar's window.</summary>
public sealed class LoginCalendarTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) => templates.Window<DailyRewardView>(DailyRewardView.Template);
}
