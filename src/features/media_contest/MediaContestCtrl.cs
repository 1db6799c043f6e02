/*
 * Drives the contest from phase to phase. Start builds one state for each phase, enters the one
 * that matches the service's status and then follows the status events, while Tick runs the
 * current state. A timed state does not switch the machine itself: it asks the service to move on,
 * and the event that follows brings the next state in. Until Start has run, Tick does nothing.
 */
namespace Lunor.Features;

/// <summary>The contest's state machine: it ends each phase when its time is up.</summary>
public sealed class MediaContestCtrl
{
    private readonly MediaService _mediaService = KelFrameworkEntry.RequireService<MediaService>();
    /// <summary>
    /// Each status the service can report needs an entry here, because looking up a missing key
    /// throws.
    /// </summary>
    private Dictionary<MediaStatus, ContestStatus> _statues = [];
    private ContestStatus? _status;

    public void Start()
    {
        _statues = new()
        {
            [MediaStatus.None] = new StartStatus(),
            [MediaStatus.Enroll] = new EnrollStatus(_mediaService),
            [MediaStatus.Vote] = new VoteStatus(_mediaService),
            [MediaStatus.Awarded] = new AwardedStatus(),
            [MediaStatus.Cooling] = new CoolingStatus(_mediaService),
        };
        // Enters the present phase by hand, since a phase that is already running sends no event
        // of its own.
        _ChangeStatus(_mediaService.Status);
        // The status is read when the event arrives, so the machine enters the phase that holds at
        // that moment.
        this.Listen<MediaStatusChangeEventArgs>(() => _ChangeStatus(_mediaService.Status));
    }

    public void Tick() => _status?.OnExecute();

    private void _ChangeStatus(MediaStatus status)
    {
        // The old state leaves before the new one enters. On the first call there is no old state,
        // hence the null check.
        _status?.OnExit();
        _status = _statues[status];
        _status.OnEnter();
    }

    private static void Notify(ContestStatus state) =>
        KelFrameworkEntry.FireEvent(state, MediaContestNoticeEventArgs.Create());

    private interface ContestStatus
    {
        /// <summary>
        /// The empty default bodies let a state implement just the steps it needs.
        /// </summary>
        void OnEnter() { }

        void OnExecute() { }

        void OnExit() { }
    }

    /// <summary>A phase that looks at the clock on its first frame and on every fifth after it.</summary>
    private abstract class TimedStatus(MediaService service, MediaStatus phase) : ContestStatus
    {
        private const int _HEARTBEAT = 5;
        private int _tick;

        protected MediaService Service => service;

        public virtual void OnEnter() { }

        public void OnExecute()
        {
            // From 0 the counter drops to -1, so the first frame checks the clock. Set to 5
            // afterwards, it skips at 4, 3, 2 and 1 and checks again at 0.
            if (--_tick > 0)
                return;
            EndIfDue();
            _tick = _HEARTBEAT;
        }

        protected abstract void End();

        // A state stays current until the news of its end arrives, and must not end twice meanwhile.
        protected bool EndIfDue()
        {
            // Both parts are needed. Once the vote has ended, the service already reports another
            // status, so a further check before the event arrives finds nothing due.
            var due = service.Status == phase && service.RemainingTime == 0;
            if (due)
                End();
            return due;
        }
    }

    private sealed class StartStatus : ContestStatus;

    private sealed class EnrollStatus(MediaService service) : TimedStatus(service, MediaStatus.Enroll)
    {
        public override void OnEnter()
        {
            EndIfDue();
            Notify(this);
        }

        protected override void End()
        {
            // Without an entry there is nothing to vote on, so the contest skips the vote and goes
            // straight to cooling.
            if (Service.ActiveMedia is null)
                Service.ContestCooling();
            else
                Service.ContestStart();
        }
    }

    private sealed class VoteStatus(MediaService service) : TimedStatus(service, MediaStatus.Vote)
    {
        public override void OnEnter()
        {
            // A vote that has already run out on entry ends at once without a notice of its own.
            // AwardedStatus raises one when it is entered.
            if (!EndIfDue())
                Notify(this);
        }

        protected override void End() => Service.ContestEnd();
    }

    private sealed class AwardedStatus : ContestStatus
    {
        public void OnEnter() => Notify(this);
    }

    private sealed class CoolingStatus(MediaService service) : TimedStatus(service, MediaStatus.Cooling)
    {
        protected override void End()
        {
            // Both expectations are read at the moment the cooling ends, so the new round is
            // opened with the figures of that time.
            var rooms = KelFrameworkEntry.RequireService<RoomService>();
            Service.OpenEnroll(rooms.ExpectRevenue, rooms.ExpectReputation);
        }
    }
}
