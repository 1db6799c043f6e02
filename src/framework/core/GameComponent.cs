namespace KelFramework;

/// <summary>A component that works with the scene's services and managers and announces what it did.</summary>
public abstract class GameComponent : Component
{
    /// <inheritdoc cref="KelFrameworkEntry.RequireService{T}"/>
    protected static T GetService<T>()
        where T : GameService => KelFrameworkEntry.RequireService<T>();

    /// <inheritdoc cref="KelFrameworkEntry.GetManager{T}"/>
    protected static T GetManager<T>()
        where T : GameManager => KelFrameworkEntry.GetManager<T>();

    public void FireEvent<T>(T eventArgs)
        where T : BaseEventArgs => KelFrameworkEntry.FireEvent(this, eventArgs);

    public void FireEventNow<T>(T eventArgs)
        where T : BaseEventArgs => KelFrameworkEntry.FireEventNow(this, eventArgs);
}
