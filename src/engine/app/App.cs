using System.Globalization;
using System.Runtime.CompilerServices;

namespace Lunor.Engine;

/// <summary>One launch of the program: it owns all state that must start clean, and advances it a step at a time.</summary>
public sealed class App : IDisposable
{
    private static App? _current;

    private readonly Host _host;
    private readonly Catalogue _catalogue;
    private readonly List<object> _states = [];
    private readonly List<IStepSystem>[] _systems =
    [
        .. Enum.GetValues<StepPhase>().Select(_ => new List<IStepSystem>()),
    ];
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;
    private Action? _forgetStates;
    private bool _paused;

    public App(Host host, Catalogue catalogue)
    {
        if (_current is not null)
            throw new InvalidOperationException("The launch before this one has not been disposed.");

        _host = host;
        _catalogue = catalogue;
        _current = this;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(State<Scheduler>());
        if (host.Window is { } window)
            WindowPlace.Restore(window);
    }

    public static App Current => _current ?? throw new InvalidOperationException("Nothing has been launched.");
    public static bool IsRunning => _current is not null;
    public static Host Host => Current._host;
    public static Catalogue Catalogue => Current._catalogue;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The game has asked to end; the host should stop stepping and call <see cref="Close"/>.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Asked in place of ending when what the game keeps cannot be written; it ends by <see cref="QuitAnyway"/>.</summary>
    public Action? QuitUnsaved { get; set; }

    /// <summary>
    /// A quit was asked while something could not be written, and the player has not chosen to stay: it goes on by
    /// itself once nothing is held any more.
    /// </summary>
    public bool QuitWaiting { get; private set; }

    /// <summary>While paused no step runs. Components hear of each change, so pauses and resumes come in pairs.</summary>
    public bool Paused
    {
        get => _paused;
        set
        {
            if (_paused == value)
                return;

            _paused = value;
            State<Lifecycle>().Pause(value);
            if (value)
                Saving.Flush();
        }
    }

    /// <summary>This launch's one instance of <typeparamref name="T"/>, made at first use.</summary>
    /// <remarks>
    /// Read for every body in every step (the clock, for one), so it is compiled into its callers: called, it would
    /// look its slot up through the shared code of all such types.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T State<T>()
        where T : class, new() => Slot<T>.Value ?? Current.Create<T>();

    /// <summary>Asks to end. What waits to be written is tried first, and if some of it still cannot be, the game is asked.</summary>
    /// <remarks>A second request while the game is asking is answered as the first: tried, then asked again.</remarks>
    public static void Quit()
    {
        if (Saving.Flush() || Current.QuitUnsaved is not { } ask)
        {
            QuitAnyway();
            return;
        }
        Current.QuitWaiting = true;
        ask();
    }

    /// <summary>Ends though some of what the game keeps is not written.</summary>
    public static void QuitAnyway() => Current.QuitRequested = true;

    /// <summary>The player chose to stay: a quit that waits for the saves is called off.</summary>
    public static void CancelQuit() => Current.QuitWaiting = false;

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        if (_paused)
            return;

        var scheduler = State<Scheduler>();
        var lifecycle = State<Lifecycle>();
        SynchronizationContext.SetSynchronizationContext(scheduler);

        Clock.Advance();
        Scenes.DeliverMessages();
        Run(StepPhase.Input);
        while (Clock.TakeFixedStep())
            lifecycle.FixedStep();
        lifecycle.Step();
        scheduler.Resume();
        Run(StepPhase.Animation);
        lifecycle.LateStep();
        scheduler.RunPosted();
        lifecycle.DestroyDoomed();
        Run(StepPhase.Layout);
        if (QuitWaiting && Saving.Trouble == SavingTrouble.None)
            QuitAnyway();
    }

    /// <summary>The orderly end: components hear of the quit, then every node is destroyed.</summary>
    public void Close()
    {
        State<Lifecycle>().Quit();
        Scenes.DestroyAll();
        _host.Window?.Place.Keep();
        Preferences.Flush();
        Saving.Flush();
        Dispose();
        AtomicFile.Settle();
    }

    /// <summary>The abrupt end, as when the process is killed: no component is told.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        for (var i = _states.Count - 1; i >= 0; i--)
            (_states[i] as IDisposable)?.Dispose();
        _forgetStates?.Invoke();
        _current = null;
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }

    private T Create<T>()
        where T : class, new()
    {
        var state = new T();
        Slot<T>.Value = state;
        _forgetStates += () => Slot<T>.Value = null;
        _states.Add(state);
        if (state is IStepSystem system)
            _systems[(int)system.Phase].Add(system);
        return state;
    }

    private void Run(StepPhase phase)
    {
        // A system may bring another into being, so the list can grow under the loop.
        var systems = _systems[(int)phase];
        for (var i = 0; i < systems.Count; i++)
            Log.Guard(systems[i], static system => system.Step());
    }

    private static class Slot<T>
        where T : class
    {
        public static T? Value;
    }
}
