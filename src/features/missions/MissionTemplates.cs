/*
 * Registers the builder of the mission window under its type, and holds the text ids that the
 * mission views use.
 */
namespace Lunor.Features;

/// <summary>The mission window.</summary>
public sealed class MissionTemplates : ITemplateSource
{
    public void Register(TemplateRegistry templates) => templates.Window<MissionView>(MissionView.Template);
}

/// <summary>The words of the mission window.</summary>
internal static class MissionTexts
{
    /// <summary>
    /// These are ids, not words: MissionView looks up Missions and DailyTasks through Loc.Text when
    /// it sets tab labels and title.
    /// </summary>
    public const int Missions = 1_100_100;
    public const int DailyTasks = 1_100_101;
    public const int FirstGoals = 1_100_104;
    public const int AllDone = 1_100_105;
    public const int RankEarned = 1_100_106;
    public const int RankUp = 1_100_107;
    public const int MapFinished = 1_100_108;
    public const int WorldMap = 1_100_109;
    public const int GroupRewards = 1_100_110;
}
