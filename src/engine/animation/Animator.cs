namespace Lunor.Engine;

/// <summary>
/// Walks an <see cref="AnimatorGraph"/> and plays its clips on the nodes below. Names that the graph does not know are
/// ignored. When its node is switched off it returns to the default state, with all parameters cleared.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private const double Slack = 1e-4;

    private AnimatorGraph? _graph;
    private AnimatorState? _state;
    private float[] _values = [];
    private double _seconds;
    private bool _mayLeave;
    private bool _isBlending;

    public Animator() { }

    public Animator(AnimatorGraph graph) => Graph = graph;

    public AnimatorGraph? Graph
    {
        get => _graph;
        set
        {
            _graph = value;
            _values = new float[value?.Parameters.Count ?? 0];
            Reset();
        }
    }

    public string StateName => _state?.Name ?? "";

    /// <summary>Seconds of one play of the present state's clip.</summary>
    public float StateLength => _state?.Clip?.Seconds ?? 0;

    /// <summary>Plays of the present state's clip so far. It goes on past 1, whether or not the clip loops.</summary>
    public float NormalizedTime => (float)Plays;

    private double Plays => _state?.Clip?.Plays(_seconds) ?? 1;

    /// <summary>A parameter's id, for callers that set it often.</summary>
    public static int Id(string name) => name.GetHashCode();

    public void SetFloat(string name, float value) => SetFloat(Id(name), value);

    public void SetBool(string name, bool value) => SetBool(Id(name), value);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetTrigger(string name) => SetTrigger(Id(name));

    public void SetTrigger(int id) => SetFloat(id, 1);

    public void SetFloat(int id, float value)
    {
        if (_graph?.SlotOf(id) is not (>= 0 and var slot))
            return;

        _values[slot] = value;
        _mayLeave = true;
    }

    /// <summary>Switches every flag off and drops the triggers that are still waiting.</summary>
    public void ClearFlags()
    {
        for (var slot = 0; slot < _values.Length; slot++)
        {
            if (_graph!.Parameters[slot] != ParameterKind.Float)
                _values[slot] = 0;
        }
        _mayLeave = true;
    }

    /// <summary>Jumps to the start of a state, also of the present one.</summary>
    public void Play(string stateName)
    {
        if (_graph?.Find(stateName) is not { } state)
            return;

        Enter(state, blend: false);
        if (IsRunning)
            PoseChanged();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        PoseChanged();
    }

    protected override void OnDeactivate()
    {
        if (!Node.ActiveInScene)
            Reset();
    }

    private protected override void Advance(float seconds)
    {
        if (_state is null)
            return;

        var entered = _mayLeave && (Take(_graph!.FromAny) || Take(_state.Ways));
        var before = Plays;
        var isFirstStep = _seconds == 0;
        _seconds += seconds;

        // Conditions come true only through a parameter, a new state, or the clip's end.
        var justFinished = before + Slack < 1 && Plays + Slack >= 1;
        _mayLeave = entered || justFinished;

        if (isFirstStep || before < 1 || _isBlending || _state.Clip is { Loop: true })
            PoseChanged();
        if (_state.Clip is { Events.Count: > 0 } clip && seconds > 0)
            SendEvents(clip, isFirstStep ? -Slack : before + Slack, Plays + Slack);
    }

    private protected override void Pose()
    {
        if (_state is null)
            return;

        var weight = _isBlending ? (float)(_seconds / _state.Blend) : 1;
        _isBlending = weight < 1;
        Rig.Show(_state.Clip, _state.Clip?.Progress(Plays) ?? 0, weight);
    }

    private void Reset()
    {
        Array.Clear(_values);
        Enter(_graph?.States[0], blend: false);
    }

    private void Enter(AnimatorState? state, bool blend)
    {
        (_state, _seconds, _mayLeave) = (state, 0, true);
        _isBlending = blend && state!.Blend > 0;
        if (_isBlending)
            Rig.Hold();
    }

    private bool Take(List<Transition> ways)
    {
        foreach (var way in ways)
        {
            if (!AllHold(way.Conditions))
                continue;

            foreach (var condition in way.Conditions)
            {
                if (condition.Kind == ParameterKind.Trigger)
                    _values[condition.Slot] = 0;
            }
            Enter(way.To, blend: true);
            return true;
        }
        return false;
    }

    private bool AllHold(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            var value = condition.Parameter is null ? Plays + Slack : _values[condition.Slot];
            if (value >= condition.Threshold != condition.IsAbove)
                return false;
        }
        return true;
    }

    /// <summary>Sends the events that lie after one number of plays and up to another.</summary>
    private void SendEvents(Clip clip, double from, double to)
    {
        foreach (var (at, send) in clip.Events)
        {
            var due = clip.Loop ? at + Math.Max(0, Math.Floor(to - at)) : at;
            if (from < due && due <= to)
                Log.Guard(Node, send);
        }
    }
}
