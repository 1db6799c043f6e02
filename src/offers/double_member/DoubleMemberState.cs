namespace Lunor.Offers;

/// <summary>The double-member offer's cycle: a pause, the offer and, if it was taken, the bonus. It is never saved.</summary>
public sealed class DoubleMemberState
{
    public const int ActiveSeconds = 1200;

    private const int WaitingSeconds = 120;
    private const int CooldownSeconds = 180;

    public enum State
    {
        Waiting,
        Active,
        Cooldown,
    }

    public State CurrentState { get; private set; } = State.Cooldown;
    public int RemainingTime { get; private set; } = CooldownSeconds;
    public int TotalTime { get; private set; } = CooldownSeconds;

    public float RemainingTimePercent => (float)RemainingTime / TotalTime;
    public bool IsWaiting => CurrentState == State.Waiting;
    public bool IsActive => CurrentState == State.Active;

    /// <summary>Takes the offer, if it stands.</summary>
    public void Activate()
    {
        if (IsWaiting)
            Enter(State.Active, ActiveSeconds);
    }

    /// <summary>Lets one second pass.</summary>
    public void Tick()
    {
        if (--RemainingTime > 0)
            return;

        if (CurrentState == State.Cooldown)
            Enter(State.Waiting, WaitingSeconds);
        else
            Enter(State.Cooldown, CooldownSeconds);
    }

    private void Enter(State state, int seconds)
    {
        (CurrentState, RemainingTime, TotalTime) = (state, seconds, seconds);
        KelFrameworkEntry.FireEvent(this, DoubleMemberStateChangeEventArgs.Create());
    }
}
