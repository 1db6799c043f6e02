/*
 * Runs the step callbacks of components, settles changes of activity and carries out postponed
 * destruction. A component that starts running is enlisted in a roster for each callback its class
 * overrides, and FixedStep, Step and LateStep each walk the first-step roster before their own.
 * Changes of activity are gathered between BeginChange and EndChange, which then settles the
 * components. Doomed objects wait in a queue until DestroyDoomed.
 */
using System.Collections.Concurrent;

namespace Lunor.Engine;

/// <summary>The callbacks that come with a step.</summary>
[Flags]
internal enum Callbacks
{
    FirstStep = 1,
    Step = 2,
    LateStep = 4,
    FixedStep = 8,
}

/// <summary>Calls components in the order in which they became active. One that overrides no callback costs nothing.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, Callbacks> Overridden = [];

    private readonly Roster _first = new(Callbacks.FirstStep);
    private readonly Roster _step = new(Callbacks.Step);
    private readonly Roster _late = new(Callbacks.LateStep);
    private readonly Roster _fixed = new(Callbacks.FixedStep);
    private readonly List<Component> _changed = [];
    private readonly Queue<object> _doomed = [];

    public void Enlist(Component component)
    {
        var wanted = Overridden.GetOrAdd(
            component.GetType(),
            static (_, component) => component.Overrides(),
            component
        );
        if (wanted == 0)
            return;

        // Wanted even without an OnFirstStep override, because this call sets HasStarted, without
        // which Component.Call skips the other callbacks.
        _first.Enlist(component, component.HasStarted ? 0 : Callbacks.FirstStep);
        _step.Enlist(component, wanted);
        _late.Enlist(component, wanted);
        _fixed.Enlist(component, wanted);
    }

    public void FixedStep() => StartThenCall(_fixed);

    public void Step() => StartThenCall(_step);

    public void LateStep() => StartThenCall(_late);

    public void Pause(bool paused) => TellAll(component => component.Pause(paused));

    public void Quit() => TellAll(component => component.Quit());

    public void Doom(object nodeOrComponent) => _doomed.Enqueue(nodeOrComponent);

    public void DestroyDoomed()
    {
        // Also takes whatever the destruction callbacks doom meanwhile. An object queued twice is
        // harmless, since its second ending returns early.
        while (_doomed.TryDequeue(out var doomed))
        {
            (doomed as Node)?.DestroyNow();
            (doomed as Component)?.RemoveNow();
        }
    }

    /// <summary>Changes of activity nest, because callbacks switch further nodes; they share one list as a stack.</summary>
    public int BeginChange() => _changed.Count;

    public void Changed(Component component) => _changed.Add(component);

    public void EndChange(int mark)
    {
        // Settling may nest another change. With entries 0 to 2 here, a nested one marks 3,
        // settles its own and removes them before this loop goes on to 1.
        for (var i = mark; i < _changed.Count; i++)
            _changed[i].Settle();
        _changed.RemoveRange(mark, _changed.Count - mark);
    }

    private void StartThenCall(Roster roster)
    {
        _first.Call();
        roster.Call();
    }

    private static void TellAll(Action<Component> tell)
    {
        // Copied first, as a callback may alter the tree. The filter below runs lazily, so a
        // component destroyed by an earlier callback is passed over.
        var components = Scenes.Nodes().Where(node => node.ActiveInScene).SelectMany(node => node.Components).ToList();
        foreach (var component in components.Where(component => component is { IsCreated: true, IsDestroyed: false }))
            Log.Guard(component, tell);
    }

    /// <summary>The components that want one callback. Those that have stopped running drop out as it passes them.</summary>
    private sealed class Roster(Callbacks callback)
    {
        private readonly List<Component> _members = [];

        public void Enlist(Component component, Callbacks wanted)
        {
            // With callback 2, wanted 6 and Listed 2 this gives 0, so a component switched off and
            // on between passes keeps its single entry.
            if ((wanted & ~component.Listed & callback) == 0)
                return;

            component.Listed |= callback;
            _members.Add(component);
        }

        public void Call()
        {
            var kept = 0;
            // Count is read afresh, so members enlisted during the pass are reached too;
            // Component.Call ignores those not yet started.
            for (var i = 0; i < _members.Count; i++)
            {
                var member = _members[i];
                if (member.IsRunning)
                    member.Call(callback);

                if (!member.IsRunning || callback == Callbacks.FirstStep)
                {
                    member.Listed &= ~callback;
                    continue;
                }
                // The list is written only behind a member that has dropped out.
                if (kept != i)
                    _members[kept] = member;
                kept++;
            }
            _members.RemoveRange(kept, _members.Count - kept);
        }
    }
}
