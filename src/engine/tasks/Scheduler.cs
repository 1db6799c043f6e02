using System.Collections.Concurrent;

namespace Lunor.Engine;

/// <summary>The main loop as tasks see it: everything that waits is resumed here, in the order in which it began to.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    // A float of seconds is seldom a whole number of steps; without slack 0.1 s would take 7 of them.
    private const double Slack = 1e-5;

    private readonly List<Sleeper> _sleepers = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public void Schedule(Action continuation, float seconds, bool scaled) =>
        _sleepers.Add(new(continuation, Clock.StepCount, Now(scaled) + seconds - Slack, scaled));

    public void Resume()
    {
        var kept = 0;
        for (var i = 0; i < _sleepers.Count; i++)
        {
            var sleeper = _sleepers[i];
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
            Log.Guard(post, static post => post.Callback(post.State));
    }

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    private static double Now(bool scaled) => scaled ? Clock.Elapsed : Clock.UnscaledElapsed;

    private readonly record struct Sleeper(Action Continuation, long Since, double Until, bool Scaled);
}
