namespace KelFramework;

/// <summary>One feature's saved progress: a plain record whose public fields make up its file.</summary>
public abstract class DataModelBase
{
    /// <summary>Sets the starting values of a model that has no file yet.</summary>
    public virtual void DefaultInit() { }
}
