/*
 * Builds the node tree of the pass window and stores the nodes that OnShow and the refresh methods
 * write to, so it has to run before them. The hint button is matched by its name in
 * OnButtonClickEvent.
 */
namespace Lunor.Tournament;

public sealed partial class DungeonDetailView
{
    public const string HintButton = "HintBtn";
    public const string PassButton = "pass_btn";

    /// <summary>
    /// The tracker attached here is the one that OnShow looks up.
    /// </summary>
    public static Node Template() =>
        Kit.Window<DungeonDetailView>(view => [Kit.Blocker(), view.Page(), view._rewardBubble = RewardBubble.Create()])
            .With(new PurchaseRoadTracker());

    /// <summary>
    /// The reward column starts empty. OnShow adds the rows, and _MoveToTarget reads the column's
    /// parent as the visible area.
    /// </summary>
    private RectNode Page() =>
        Kit.Page(
                _title = Kit.Title(),
                Kit.Row(Kit.Space(80), _gauge.Layout().Grow(), Kit.IconButton(HintButton, "question", size: 80))
                    .Spaced(12),
                MilestoneRow.Heads(Kit.Icon("trophy", 64), Kit.Icon("crown", 64)),
                Kit.Scroll(_rewardRoot = Kit.Column().Spaced(0)),
                Kit.Plate(
                        Kit.Icon("crown", 110),
                        Kit.Paragraph(TournamentTexts.PassPitch, 32).Aligned(Anchor.Left).Grow(),
                        _shopButton = Kit.ShopButton(PassButton).Sized(300, 116)
                    )
                    .Backed("plate_gold")
            )
            .Spaced(16)
            .Ribboned(Tone.Gold)
            .Holding(DungeonDetailBubble.Create(TournamentTexts.ScoreHint).At(Anchor.TopLeft, Theme.FrameMargin, -160))
            .Closable();
}
