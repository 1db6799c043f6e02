namespace Lunor.Engine;

/// <summary>Behaviour on a node. An exception in any callback is logged, and the loop goes on.</summary>
public abstract class Component : INodeHolder
{
    private bool _enabled = true;
    private bool _ending;
    private List<Routine>? _routines;

    public Node Node { get; private set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>The component is enabled and its node is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node is not null)
                Settle();
        }
    }

    internal bool IsCreated { get; private set; }
    internal bool HasStarted { get; private set; }

    /// <summary>The callback lists that hold this component at present.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>Runs a routine up to its first wait. It dies with this component, or when the node is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (_ending || !Node.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static other => !other.IsRunning);
        _routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    public void RemoveNow()
    {
        End();
        Node.Remove(this);
    }

    /// <summary>Once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Each time the component starts running.</summary>
    protected virtual void OnActivate() { }

    /// <summary>Once, before the first <see cref="OnStep"/>, and never inside the call that created the component.</summary>
    protected virtual void OnFirstStep() { }

    protected virtual void OnStep() { }

    /// <summary>Every step, after tasks, tweens and animations.</summary>
    protected virtual void OnLateStep() { }

    /// <summary>Every <see cref="Clock.FixedDelta"/> seconds of scaled time.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> has run.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal void Attach(Node node)
    {
        if (Node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {Node.Path}.");

        Node = node;
        Settle();
    }

    /// <summary>Runs the callbacks that are due. Any of them may switch the node again, so each asks afresh.</summary>
    internal void Settle()
    {
        if (!IsCreated && !_ending && Node.ActiveInScene)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (!Node.ActiveInScene)
            StopRoutines();

        var shouldRun = IsCreated && _enabled && !_ending && Node.ActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            App.State<Lifecycle>().Enlist(this);
            Log.Guard(this, static component => component.OnActivate());
        }
        else
        {
            Log.Guard(this, static component => component.OnDeactivate());
        }
    }

    internal void End()
    {
        if (_ending)
            return;

        _ending = true;
        Settle();
        StopRoutines();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroyed());
        IsDestroyed = true;
    }

    /// <summary>
    /// The callbacks that this component's class overrides. A delegate to a virtual callback binds the class's own
    /// version, so asking for its method is far cheaper than looking the callbacks up by name.
    /// </summary>
    internal Callbacks Overrides() =>
        (Overrides(OnFirstStep) ? Callbacks.FirstStep : 0)
        | (Overrides(OnStep) ? Callbacks.Step : 0)
        | (Overrides(OnLateStep) ? Callbacks.LateStep : 0)
        | (Overrides(OnFixedStep) ? Callbacks.FixedStep : 0);

    private static bool Overrides(Action callback) => callback.Method.DeclaringType != typeof(Component);

    internal void Call(Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.FirstStep when !HasStarted:
                    HasStarted = true;
                    OnFirstStep();
                    break;
                case Callbacks.Step when HasStarted:
                    OnStep();
                    break;
                case Callbacks.LateStep when HasStarted:
                    OnLateStep();
                    break;
                case Callbacks.FixedStep when HasStarted:
                    OnFixedStep();
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void Pause(bool paused) => OnPause(paused);

    internal void Quit() => OnQuit();
}
