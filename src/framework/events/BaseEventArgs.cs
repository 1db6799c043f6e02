namespace KelFramework;

/// <summary>A pooled record of something that happened. A handler must not keep it after it returns.</summary>
public abstract class BaseEventArgs : IReference
{
    public abstract int Id { get; }

    public virtual void OnClear() { }
}
