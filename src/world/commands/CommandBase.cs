namespace Lunor.World;

/// <summary>One thing that a target does, over one step or many. Commands are pooled.</summary>
public abstract class CommandBase<TTarget> : IReference
{
    public bool Finish { get; protected set; }

    public virtual void OnBegin(TTarget target) { }

    public virtual void OnExecute(TTarget target) { }

    /// <summary>Runs when the command is done or replaced; <paramref name="abort"/> when its target is recycled.</summary>
    public virtual void OnEnd(TTarget target, bool abort) { }

    public virtual void OnClear() => Finish = false;
}
