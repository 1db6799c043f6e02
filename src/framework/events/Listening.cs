/*
 * Wraps each typed handler in an untyped one, registers it with KelFrameworkEntry under the record
 * class's EventId and files it under its owner. Both StopListening methods work from that table,
 * kept in App.State, to unregister the handlers. ForgetAll empties the table without unregistering
 * anything, and EventModule calls it once its pools are destroyed.
 */
namespace KelFramework;

/// <summary>
/// Typed subscriptions that belong to an owner, so that no list of them has to be written twice. They end when the
/// owner stops listening, when it is a component and is destroyed, and with the scene.
/// </summary>
public static class Listening
{
    private const int SweepEvery = 64;

    private static Owners All => App.State<Owners>();

    public static void Listen<T>(this object owner, Action handler)
        where T : EventRecord<T>, new() => Subscribe(owner, EventRecord<T>.EventId, (_, _) => handler());

    public static void Listen<T>(this object owner, Action<T> handler)
        where T : EventRecord<T>, new() => Subscribe(owner, EventRecord<T>.EventId, (_, e) => handler((T)e));

    public static void Listen<T>(this object owner, Action<object?, T> handler)
        where T : EventRecord<T>, new() =>
        Subscribe(owner, EventRecord<T>.EventId, (sender, e) => handler(sender, (T)e));

    public static void StopListening(this object owner)
    {
        if (All.Subscriptions.Remove(owner, out var subscriptions))
            subscriptions.ForEach(subscription => subscription.End());
    }

    public static void StopListening<T>(this object owner)
        where T : EventRecord<T>, new()
    {
        if (!All.Subscriptions.TryGetValue(owner, out var subscriptions))
            return;
        // FindAll returns a new list, so removing from the owner's list inside the loop does not
        // disturb the enumeration.
        foreach (var subscription in subscriptions.FindAll(each => each.EventId == EventRecord<T>.EventId))
        {
            subscription.End();
            subscriptions.Remove(subscription);
        }
    }

    internal static void ForgetAll() => All.Subscriptions.Clear();

    private static bool IsGone(object owner) => owner is Component { IsDestroyed: true };

    private static void Subscribe(object owner, int eventId, EventHandler<BaseEventArgs> handler)
    {
        // The owner is checked at delivery, so a destroyed component's handler is not run. The
        // first event to reach it ends all its subscriptions, of other record types too.
        void WhileAlive(object? sender, BaseEventArgs e)
        {
            if (IsGone(owner))
                owner.StopListening();
            else
                handler(sender, e);
        }

        // The delegate made here is kept, because unregistering needs the same one: the caller's
        // handler was wrapped and would not match.
        var subscription = new Subscription(eventId, WhileAlive);
        SubscriptionsOf(owner).Add(subscription);
        KelFrameworkEntry.AddEventListener(eventId, subscription.Handler);
    }

    private static List<Subscription> SubscriptionsOf(object owner)
    {
        var all = All;
        if (all.Subscriptions.TryGetValue(owner, out var subscriptions))
            return subscriptions;

        // A destroyed owner whose event never comes again would otherwise be held until the scene ends.
        if (++all.Seen % SweepEvery == 0)
            all.Subscriptions.Keys.Where(IsGone).ToList().ForEach(StopListening);
        return all.Subscriptions[owner] = [];
    }

    private readonly record struct Subscription(int EventId, EventHandler<BaseEventArgs> Handler)
    {
        public void End() => KelFrameworkEntry.RemoveEventListener(EventId, Handler);
    }

    private sealed class Owners
    {
        /// <summary>
        /// Keyed by reference, so two owners that compare equal keep separate lists.
        /// </summary>
        public readonly Dictionary<object, List<Subscription>> Subscriptions = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// Counts the lists made, not the subscriptions: an owner's second Listen finds its list
        /// and adds nothing. The sweep runs at 64, 128 and so on.
        /// </summary>
        public int Seen;
    }
}
