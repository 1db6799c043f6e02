namespace KelFramework;

/// <summary>An object that is reused through the <see cref="ReferencePool"/>.</summary>
public interface IReference
{
    /// <summary>Resets the object as it is released, so that its next user finds it clean.</summary>
    void OnClear();
}
