/*
 * Drives DoubleMemberState with a one-second timer once the offer is unlocked. After each tick it
 * compares the state with the buff it last wrote, and shows or removes the notice. The dialog
 * takes the offer through ActiveDoubleMember, which changes the state alone, so the buff follows
 * at the next tick.
 */
namespace Lunor.Offers;

/// <summary>Runs the double-member cycle, and keeps its buff and its notice in step with it.</summary>
public sealed class DoubleMemberMgr : GameManager
{
    public const string NoticePrefab = "Assets/Game/Prefabs/UI/DoubleMember/DoubleMemberNotice.prefab";

    private const string BuffSource = "Ad_Double_Member";
    private const int AddedPercent = 100;
    private const int NoticePriority = 100;

    private bool _buffApplied;

    public DoubleMemberState State { get; } = new();

    public override void Run()
    {
        // The cycle is not saved and starts in its pause, so the buff has to start from 0 as well.
        WriteBuff(apply: false);
        this.Listen<ActiveServiceEventArgs>(_OnActiveService);
        _OnActiveService();
    }

    public void ActiveDoubleMember() => State.Activate();

    private void _OnActiveService()
    {
        // Other services fire this same event for their own unlocks, so the flag decides.
        if (!GetService<DoubleMemberService>().IsActive)
            return;

        // A later unlock elsewhere would otherwise start a second timer, and the cycle would run
        // twice as fast.
        this.StopListening<ActiveServiceEventArgs>();
        KelFrameworkEntry.Timer.StartTimer(1000, _OnTick, TimerModule.Forever);
    }

    private void _OnTick()
    {
        State.Tick();
        // The buff is written on a change, not on every tick.
        if (State.IsActive != _buffApplied)
            WriteBuff(State.IsActive);
        _UpdateNoticeVisibility();
    }

    private void WriteBuff(bool apply)
    {
        _buffApplied = apply;
        GetService<BuffService>().UpdateBuff(BuffSource, BuffType.MemberRegistrationRatio, apply ? AddedPercent : 0);
    }

    private void _UpdateNoticeVisibility()
    {
        var notices = GetService<NotificationSliderService>();
        if (State.CurrentState == DoubleMemberState.State.Cooldown)
            notices.RemoveNotification(NoticePrefab);
        else if (!notices.HasNotification(NoticePrefab))
            notices.AddNotification(NoticePrefab, NotificationDefine.Type.AdReward, NoticePriority);
    }
}
