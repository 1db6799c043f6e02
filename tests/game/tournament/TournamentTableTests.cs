/*
 * Checks the tournament rows of the global data table as a loaded game holds them: the pass they
 * sell, the order of their milestone scores, and two reward tracks that match those scores in
 * length.
 */
namespace Lunor.Game.Tests;

public sealed class TournamentTableTests
{
    [Fact]
    public void Milestones_rise_and_pay_only_what_can_be_granted_at_the_resort()
    {
        using var game = GameRun.From(Saves.TournamentOpen);
        var rows = KelFrameworkEntry
            .DataTable.GetDataTable<DungeonDataTable>(FrameworkConst.GLOBAL_DATATABLE)!
            .Values.Values;

        // The settlement dialog sells one pass, whichever tournament it settles.
        Assert.Equal([ProductIds.TournamentPass, ProductIds.TournamentPass], rows.Select(row => row.premiumProductId));
        foreach (var row in rows)
        {
            // Sorting without repeats leaves the scores unchanged only if they strictly rise: 5,
            // 5, 9 would become 5, 9.
            Assert.Equal(row.milestoneScores.Distinct().Order(), row.milestoneScores);
            foreach (var track in (string[][])[row.milestoneRewards, row.premiumMilestoneRewards])
            {
                Assert.Equal(row.milestoneScores.Length, track.Length);
                Assert.DoesNotContain(
                    track,
                    reward => $"{RewardItemData.Parse(reward).itemType}".StartsWith("Dungeon")
                );
            }
        }
    }
}
