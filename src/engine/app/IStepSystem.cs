namespace Lunor.Engine;

/// <summary>The places in a step where the engine's own systems run.</summary>
public enum StepPhase
{
    /// <summary>Before any component.</summary>
    Input,

    /// <summary>After components and tasks, before the late step.</summary>
    Animation,

    /// <summary>Last, when the step's destroyed nodes are gone.</summary>
    Layout,
}

/// <summary>Launch state (see <see cref="App.State{T}"/>) that is stepped from its first use on.</summary>
public interface IStepSystem
{
    StepPhase Phase { get; }

    void Step();
}
