/*
 * Lists the rules of the tournament, one plate with an icon and a text for each, all built by
 * Rule. Showing the window also tells DungeonService that the hint has been displayed, whoever
 * opened it.
 */
namespace Lunor.Tournament;

/// <summary>The rules of the tournament.</summary>
public sealed class DungeonInfoView : UIWindow
{
    public static Node Template() =>
        Kit.Dialog<DungeonInfoView>(
            TournamentTexts.HowToPlay,
            _ =>
                [
                    Rule("hammer", TournamentTexts.RuleBuild),
                    Rule("missions", TournamentTexts.RuleTasks),
                    Rule("tour_coin", TournamentTexts.RuleSpin),
                    Rule("trophy", TournamentTexts.RuleScore),
                ]
        );

    public static void Show() => UIModule.ShowDialog<DungeonInfoView>();

    protected override void OnShow() => GetService<DungeonService>().MarkHintDisplayed();

    private static RectNode Rule(string icon, int text) =>
        Kit.Plate(Kit.Icon(icon, 130), Kit.Paragraph(text, 36).Aligned(Anchor.Left).Grow());
}
