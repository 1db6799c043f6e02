/*
 * Sets the missions button and its badge once on the first step, then keeps them current from
 * events. The button follows the lock of the mission service, and the badge follows what can be
 * claimed.
 */
namespace Lunor.Features;

/// <summary>Shows the missions button once missions are unlocked, with a badge while something can be claimed.</summary>
public sealed class MissionMenu(ButtonObject button, Node badge) : GameComponent
{
    public bool Active
    {
        get => button.Node.Active;
        set => button.Node.Active = value;
    }

    private static MissionService Missions => GetService<MissionService>();

    protected override void OnFirstStep()
    {
        Active = !Missions.Locked;
        if (Active)
            RefreshBadge();

        this.Listen<ActiveServiceEventArgs>(OnServiceActive);
        this.Listen<MissionCompleteEventArgs>(RefreshBadge);
        this.Listen<MissionAchievedEventArgs>(RefreshBadge);
        this.Listen<DailyTaskUpdateEventArgs>(RefreshBadge);
        this.Listen<DailyTaskGroupChangeEventArgs>(RefreshBadge);
    }

    private void OnServiceActive(object? sender, ActiveServiceEventArgs activation)
    {
        // Other services raise this event too; only the mission service can change the lock shown
        // here.
        if (sender is not MissionService)
            return;

        Active = !Missions.Locked;
        RefreshBadge();
    }

    /// <summary>
    /// Lit by a claimable mission, a claimable daily task or a finished group; the first that holds
    /// settles it.
    /// </summary>
    private void RefreshBadge() =>
        badge.Active = Missions.CanClaim || GetService<DailyTaskService>().CanClaim || Missions.CurGroupFinished();
}
