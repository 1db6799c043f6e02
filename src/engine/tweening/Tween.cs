using System.Runtime.CompilerServices;

namespace Lunor.Engine;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the moment it is made, unless it is put into a <see cref="Engine.Sequence"/>,
/// and reads its start value when it begins. Awaiting it waits until it has completed or was killed. It ends silently
/// with its node, or, if it has none, with its scene, so that no callback of it runs after what it works on is gone.
/// </summary>
public abstract class Tween : INotifyCompletion
{
    public const int Forever = int.MaxValue;

    // Seconds add up in floats, so the last step may fall a hair short of the end.
    private protected const double Slack = 1e-5;

    private Action? _waiters;
    private double _elapsed;
    private int _cycle;

    private readonly Scene _scene = Scenes.Current;

    private protected Tween() => App.State<Player>().Playing.Add(this);

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsCompleted => !IsActive;

    internal Easing Easing { get; set; } = Ease.OutQuad;
    internal int LoopCount { get; set; } = 1;
    internal LoopKind LoopKind { get; set; }
    internal bool IgnoresTimeScale { get; set; }
    internal Node? Target { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Updated { get; set; }
    internal bool IsNested { get; set; }

    internal double TotalSeconds => (double)Duration * LoopCount;

    /// <summary>The node that it works on. Without one it belongs to the scene that was newest when it was made.</summary>
    internal virtual Node? Owner => Target;

    internal virtual bool HasLostTarget => Owner is { } owner ? owner.IsDestroyed : !Scenes.IsLoaded(_scene);

    public static Tween To(Func<float> get, Action<float> set, float end, float seconds) =>
        To(get, set, end, seconds, float.Lerp);

    public static Tween To(Func<long> get, Action<long> set, long end, float seconds) =>
        To(get, set, end, seconds, Between);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        To(get, set, end, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        To(get, set, end, seconds, Vector3.Lerp);

    public static Tween To<T>(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
    {
        T start = default!;
        return new Glide(seconds, () => start = get(), t => set(t == 1 ? end : blend(start, end, t)));
    }

    /// <summary>Hands <paramref name="apply"/> the eased progress, from 0 to 1.</summary>
    public static Tween Over(float seconds, Action<float> apply, Action? begin = null) =>
        new Glide(seconds, begin, apply);

    public static Tween After(float seconds, Action callback) => Over(seconds, static _ => { }).OnComplete(callback);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween, or those of one node.</summary>
    public static void KillAll(Node? target = null)
    {
        foreach (
            var tween in App.State<Player>()
                .Playing.FindAll(tween => !tween.IsNested && (target is null || tween.Target == target))
        )
            tween.Kill();
    }

    /// <summary>Ends the tween. With <paramref name="complete"/> it first jumps to its end and runs its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && IsActive && LoopCount != Forever && !HasLostTarget)
            Seek(TotalSeconds);
        End();
    }

    public Tween GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => _waiters += continuation;

    /// <summary>Moves on to a time, showing the end of a loop that was stepped past.</summary>
    internal void Seek(double elapsed)
    {
        if (!IsActive)
            return;

        var done = elapsed + Slack >= TotalSeconds;
        var cycle = done || Duration == 0 ? LoopCount - 1 : (int)(elapsed / Duration);
        if (cycle != _cycle)
        {
            ShowCycle(Duration);
            _cycle = cycle;
            BeginLoop();
        }

        ShowCycle(done ? Duration : (float)(elapsed - (double)cycle * Duration));
        Log.Guard(Updated);
        if (!done || !IsActive)
            return;

        IsActive = false;
        Log.Guard(Completed);
        End();
    }

    /// <summary>Makes a nested tween ready for its sequence's next loop. It keeps the start value that it read.</summary>
    internal void Rewind()
    {
        (IsActive, _cycle) = (true, 0);
        BeginLoop();
    }

    /// <summary>Shows a moment of one loop.</summary>
    private protected abstract void Show(float time);

    private protected virtual void BeginLoop() { }

    private static long Between(long from, long to, float t) => from + (long)Math.Round(((double)to - from) * t);

    private void ShowCycle(float time) => Show(LoopKind == LoopKind.Yoyo && _cycle % 2 == 1 ? Duration - time : time);

    private void End()
    {
        IsActive = false;
        if (_waiters is not { } waiters)
            return;
        _waiters = null;
        // An async method of a component that has been destroyed since it began to wait does not go on.
        foreach (var waiter in waiters.GetInvocationList())
            if (!Engine.Owner.IsGone(Engine.Owner.Of(waiter)))
                Log.Guard((Action)waiter);
    }

    private void Advance()
    {
        try
        {
            if (HasLostTarget)
                End();
            else
                Seek(_elapsed += IgnoresTimeScale ? Clock.UnscaledDelta : Clock.Delta);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            End();
        }
    }

    private sealed class Glide : Tween
    {
        private readonly Action<float> _apply;
        private Action? _begin;

        public Glide(float seconds, Action? begin, Action<float> apply) =>
            (Duration, _begin, _apply) = (Math.Max(0, seconds), begin, apply);

        private protected override void Show(float time)
        {
            _begin?.Invoke();
            _begin = null;
            _apply(time >= Duration ? 1 : Easing(time / Duration));
        }
    }

    private sealed class Player : IStepSystem
    {
        public List<Tween> Playing { get; } = [];

        public StepPhase Phase => StepPhase.Animation;

        public void Step()
        {
            // Tweens that callbacks make on the way begin in the next step.
            for (int i = 0, count = Playing.Count; i < count; i++)
            {
                if (Playing[i] is { IsActive: true, IsNested: false } tween)
                    tween.Advance();
            }
            Playing.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
        }
    }
}
