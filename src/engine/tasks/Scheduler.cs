using System.Collections.Concurrent;

namespace Lunor.Engine;

/// <summary>
/// The main loop as tasks see it: everything that waits is resumed here, in the order in which it began to. A wait or a
/// post that resumes an async method of a component that has since been destroyed is dropped, so that the method
/// never goes on; see <see cref="Owner"/>.
/// </summary>
internal sealed class Scheduler : SynchronizationContext
{
    // A float of seconds is seldom a whole number of steps; without slack 0.1 s would take 7 of them.
    private const double Slack = 1e-5;

    private readonly List<Sleeper> _sleepers = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State, Component? Owner)> _posted = [];

    public void Schedule(Action continuation, Component? owner, float seconds, bool scaled) =>
        _sleepers.Add(new(continuation, owner, Clock.StepCount, Now(scaled) + seconds - Slack, scaled));

    public void Resume()
    {
        var kept = 0;
        for (var i = 0; i < _sleepers.Count; i++)
        {
            var sleeper = _sleepers[i];
            if (Owner.IsGone(sleeper.Owner))
                continue;
            if (sleeper.Since < Clock.StepCount && sleeper.Until <= Now(sleeper.Scaled))
                Log.Guard(sleeper.Continuation);
            else
                _sleepers[kept++] = sleeper;
        }
        _sleepers.RemoveRange(kept, _sleepers.Count - kept);
        RunPosted();
    }

    public void RunPosted()
    {
        for (var due = _posted.Count; due > 0 && _posted.TryDequeue(out var post); due--)
            if (!Owner.IsGone(post.Owner))
                Log.Guard(post, static post => post.Callback(post.State));
    }

    // A task that an async method awaits resumes it through a post whose state is the method's continuation.
    public override void Post(SendOrPostCallback callback, object? state) =>
        _posted.Enqueue((callback, state, Owner.Of(state as Delegate ?? callback)));

    public override SynchronizationContext CreateCopy() => this;

    private static double Now(bool scaled) => scaled ? Clock.Elapsed : Clock.UnscaledElapsed;

    private readonly record struct Sleeper(
        Action Continuation,
        Component? Owner,
        long Since,
        double Until,
        bool Scaled
    );
}
