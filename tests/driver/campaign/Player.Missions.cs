/*
 * Collects what missions, ranks and daily tasks have to give, as the first steps of a turn.
 * Claiming comes before ranking up, which needs a finished mission group. Unmet and RankPrice also
 * steer the other steps: what to build, whom to invite and which chest to open.
 */
namespace Lunor.Driver;

// Missions, ranks and daily tasks.
public sealed partial class Player
{
    /// <summary>A mission's button answers once its row has slid in.</summary>
    private const double RowSlideSeconds = 0.7;

    /// <summary>The price of the next rank, once the missions allow it.</summary>
    private int? RankPrice => game.Missions.CurGroupFinished() ? Ranks.GetRankInfo(Ranks.Level + 1)?.upgradeCost : null;

    /// <summary>
    /// A completed mission no longer counts, even before its reward is claimed.
    /// </summary>
    private IEnumerable<MissionData> Unmet(params MissionType[] types) =>
        game.Missions.ActiveMissions.Where(mission => !mission.Complete && types.Contains(mission.MissionType));

    private bool ClaimMissions()
    {
        if (!game.Missions.CanClaim)
            return false;

        Tap<MainMenuView>(MainMenuView.MissionButton);
        // The list is read again after each claim, since claiming changes it.
        while (game.Missions.ActiveMissions.FirstOrDefault(mission => mission.Complete) is { } mission)
        {
            // The row is found by mission id at each look, not by position, because rows move as
            // others go.
            Tap(
                () =>
                    Locate(
                        Front!
                            .Node.GetAllInChildren<MissionItemView>()
                            .FirstOrDefault(row => row.MissionId == mission.MissionId)
                            ?.Node,
                        MissionItemView.CompleteButton
                    ),
                () => Front is MissionView,
                $"mission {mission.MissionId}"
            );
            game.Wait(RowSlideSeconds);
            NoteDeed();
        }
        return true;
    }

    private bool RankUp()
    {
        // Afford comes last because it may click to cash in chips.
        if (RankPrice is not { } price || !Afford(price))
            return false;

        Tap<MainMenuView>(MainMenuView.MissionButton);
        Tap<MissionView>(MainMissionView.RankUpButton);
        NoteDeed();
        return true;
    }

    private bool ClaimDailyTasks()
    {
        if (game.Missions.Locked || !game.Service<DailyTaskService>().CanClaim)
            return false;

        Tap<MainMenuView>(MainMenuView.MissionButton);
        // Daily tasks are a tab of the mission window, so that has to be open first.
        Tap<MissionView>(MissionView.DailyTab);
        Tap<MissionView>(DailyTaskView.ClaimButton);
        NoteDeed();
        return true;
    }
}
