namespace Lunor.Rules;

/// <summary>Reports how often the player does one kind of thing.</summary>
public interface IBehaviourListener
{
    void Init();

    /// <param name="callback">Takes the increment.</param>
    void StartListening(Action<int> callback);

    void StopListening();
}

/// <summary>A listener that only has to say what it watches.</summary>
public abstract class BehaviourListener : IBehaviourListener
{
    private Action<int>? _callback;

    public void Init() { }

    public void StartListening(Action<int> callback)
    {
        _callback = callback;
        Watch();
    }

    public void StopListening()
    {
        if (_callback is not null)
            Unwatch();
        _callback = null;
    }

    protected abstract void Watch();

    protected virtual void Unwatch() => Listening.StopListening(this);

    protected void Report() => Report(1);

    protected void Report(int increment) => _callback?.Invoke(increment);
}

/// <summary>Reports 1 for every <typeparamref name="TEvent"/>.</summary>
public abstract class EventBehaviourListener<TEvent> : BehaviourListener
    where TEvent : EventRecord<TEvent>, new()
{
    protected sealed override void Watch() => this.Listen<TEvent>(() => Report());
}

/// <summary>Seconds of game time on the map.</summary>
public sealed class OnLineListener : BehaviourListener
{
    private TimerHandler? _timerHandler;

    protected override void Watch() =>
        _timerHandler = KelFrameworkEntry.Timer.StartTimer(1000, Report, TimerModule.Forever);

    protected override void Unwatch() => _timerHandler?.Kill();
}

/// <summary>Rewarded videos, also those that a coupon or the no-ads privilege skips.</summary>
public sealed class WatchVideoListener : BehaviourListener
{
    protected override void Watch() => KelFrameworkEntry.GetManager<AdMgr>().AddRewardVideoListener(Report);

    protected override void Unwatch() => KelFrameworkEntry.GetManager<AdMgr>().RemoveRewardVideoListener(Report);
}

/// <summary>Rooms built or upgraded.</summary>
public sealed class UpgradeRoomListener : EventBehaviourListener<RoomUpgradeDoneEvent>;

/// <summary>Unit levels bought.</summary>
public sealed class UpgradeUnitListener : EventBehaviourListener<RoomUnitUpgradeEvent>;

/// <summary>Customer draws.</summary>
public sealed class GachaListener : EventBehaviourListener<GachaResultEvent>;

/// <summary>Members registered.</summary>
public sealed class RegisterMemberListener : EventBehaviourListener<RegisterMemberChangeEventArgs>;

/// <summary>Levels and stars given to customers.</summary>
public sealed class UpgradeCustomerListener : EventBehaviourListener<NpcUpgradeEvent>;

// No daily task selects the rest; they count the tasks of seasonal events.

/// <summary>Being here at all: it reports once, as soon as it is asked.</summary>
public sealed class LoginGameListener : BehaviourListener
{
    protected override void Watch() => Report();
}

/// <summary>Products bought.</summary>
public sealed class PurchaseListener : EventBehaviourListener<PurchaseEventArgs>;

/// <summary>Easter eggs picked up.</summary>
public sealed class CollectEasterEggListener : EventBehaviourListener<CollectEasterEggEventArgs>;

/// <summary>Gems spent.</summary>
public sealed class ConsumeGemsListener : BehaviourListener
{
    protected override void Watch() =>
        this.Listen<GameResourceChangeEventArgs>(change =>
        {
            if (
                change is
                { Item: ResourceItemType.Gem, Operation: GameResourceChangeEventArgs.OperationType.ConsumeResource }
            )
                Report(int.CreateSaturating(change.ResourceNumber));
        });
}
