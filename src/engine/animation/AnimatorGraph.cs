namespace Lunor.Engine;

/// <summary>The states of an <see cref="Animator"/> and the ways between them. The first state is the default.</summary>
public sealed class AnimatorGraph
{
    /// <summary>Stands for every state as the start of a transition.</summary>
    public const string Any = "*";

    private readonly Dictionary<int, int> _slots = [];

    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> FromAny { get; } = [];

    /// <summary>The kind of each parameter, by slot.</summary>
    internal List<ParameterKind> Parameters { get; } = [];

    /// <summary>A graph that rests until a trigger plays a clip, from its start each time.</summary>
    public static AnimatorGraph OneShot(string trigger, Clip clip) =>
        new AnimatorGraph().State("rest").State(trigger, clip).Go(Any, trigger, When.Trigger(trigger));

    /// <summary>A graph that plays a clip for as long as a flag is set.</summary>
    public static AnimatorGraph While(string flag, Clip clip) =>
        new AnimatorGraph()
            .State("rest")
            .State(flag, clip)
            .Go("rest", flag, When.On(flag))
            .Go(flag, "rest", When.Off(flag));

    /// <param name="blend">Seconds over which the pose before gives way to this state's.</param>
    public AnimatorGraph State(string name, Clip? clip = null, float blend = 0)
    {
        States.Add(new(name, clip, blend));
        return this;
    }

    /// <summary>Adds a way that is taken when all its conditions hold. Earlier ways win, those from any state first.</summary>
    public AnimatorGraph Go(string from, string to, params When[] conditions)
    {
        var ways = from == Any ? FromAny : Require(from).Ways;
        ways.Add(new(Require(to), [.. conditions.Select(Resolve)]));
        return this;
    }

    internal AnimatorState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
                return state;
        }
        return null;
    }

    internal int SlotOf(int id) => _slots.GetValueOrDefault(id, -1);

    private AnimatorState Require(string name) =>
        Find(name) ?? throw new ArgumentException($"There is no state {name}.");

    private When Resolve(When condition)
    {
        if (condition.Parameter is not { } name)
            return condition;

        if (_slots.TryAdd(Animator.Id(name), Parameters.Count))
            Parameters.Add(condition.Kind);
        return condition with { Slot = SlotOf(Animator.Id(name)) };
    }
}

/// <summary>A condition of a transition: a parameter, or the state's own progress, lies above or below a threshold.</summary>
public readonly record struct When
{
    private const float Half = 0.5f;

    private When(string? parameter, ParameterKind kind, float threshold, bool above) =>
        (Parameter, Kind, Threshold, IsAbove) = (parameter, kind, threshold, above);

    /// <summary>The state's clip has played to its end.</summary>
    public static When Finished => new(null, ParameterKind.Float, 1, above: true);

    internal string? Parameter { get; }
    internal ParameterKind Kind { get; }
    internal float Threshold { get; }
    internal bool IsAbove { get; }
    internal int Slot { get; init; }

    public static When On(string flag) => new(flag, ParameterKind.Bool, Half, above: true);

    public static When Off(string flag) => new(flag, ParameterKind.Bool, Half, above: false);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public static When Trigger(string name) => new(name, ParameterKind.Trigger, Half, above: true);

    public static When Above(string name, float value) => new(name, ParameterKind.Float, value, above: true);

    public static When Below(string name, float value) => new(name, ParameterKind.Float, value, above: false);
}

internal enum ParameterKind
{
    Float,
    Bool,
    Trigger,
}

internal sealed class AnimatorState(string name, Clip? clip, float blend)
{
    public string Name { get; } = name;
    public Clip? Clip { get; } = clip;
    public float Blend { get; } = blend;
    public List<Transition> Ways { get; } = [];
}

internal sealed record Transition(AnimatorState To, When[] Conditions);
