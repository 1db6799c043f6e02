/*
 * Builds the dialog for the main map with the nodes for both of its states side by side: the
 * running tournament with timer and entry, and the finished one with its settlement. Nothing is
 * chosen here; OnRefreshWindow switches the stored nodes on and off. OnButtonClickEvent matches
 * the names of the enter, claim and confirm buttons.
 */
namespace Lunor.Tournament;

public sealed partial class DungeonMainMapDetailView
{
    public const string ClaimButton = "claim_btn";
    public const string ConfirmButton = "confirm_btn";
    public const string EnterButton = "enter_btn";
    public const string PassButton = "pass_btn";

    /// <summary>
    /// The blocker does not close the window, in line with the empty overrides of OnReturnKeyEvent
    /// and OnAnyOtherClick.
    /// </summary>
    public static Node Template() =>
        Kit.Window<DungeonMainMapDetailView>(view =>
                [Kit.Blocker(closes: false), view.Page(), view._bubble = RewardBubble.Create()]
            )
            .With(new PurchaseRoadTracker());

    /// <summary>
    /// Has to run before OnShow, which writes to these fields. Of the three buttons in the last
    /// row, OnRefreshWindow leaves exactly one active.
    /// </summary>
    private RectNode Page()
    {
        var page = Kit.Page(
                _nameText = Kit.Title(),
                Kit.Postcard(948, 300, _previewImg = Kit.Icon(0))
                    .Holding(
                        _timerTextObj = Kit.Countdown(_timerText = Kit.Outlined(size: 36))
                            .At(Anchor.BottomRight, -28, 34)
                    ),
                _runningDesc = Kit.Paragraph(TournamentTexts.Pitch, 34).Node,
                _expireDesc = Kit.Paragraph(TournamentTexts.Over, 34).Node,
                MilestoneRow.Heads(_normalMilestoneIcon = Kit.Icon(64), _vipMilestoneIcon = Kit.Icon(64)),
                Kit.Scroll(_milestoneContent = Kit.Column().Spaced(0)),
                _vipDesc = Kit.Caption(TournamentTexts.SeeYou).Node,
                _purchaseDesc = Kit.Plate(
                        Kit.Icon("crown", 110),
                        Kit.Paragraph(TournamentTexts.PassPitch, 32).Aligned(Anchor.Left).Grow(),
                        _purchaseBtnObj = Kit.ShopButton(PassButton, ProductIds.TournamentPass).Sized(300, 116).Node
                    )
                    .Backed("plate_gold"),
                Kit.Row(
                    _enterBtnObj = Kit.Button(EnterButton, TournamentTexts.Enter).Wide(520).Node,
                    _confirmBtnObj = Kit.Button(ConfirmButton, Texts.Collect).Wide(520).Node,
                    _claimBtnObj = Kit.Button(ClaimButton, Texts.Claim, Tone.Blue).Wide(520).Node
                )
            )
            .Spaced(16)
            .Ribboned(Tone.Gold)
            .Closable();
        // Looked up once Closable has been applied, and kept because OnRefreshWindow hides it when
        // the tournament is over.
        _closeBtnObj = page.Find(CloseButton)!;
        return page;
    }
}
