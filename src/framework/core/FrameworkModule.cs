namespace KelFramework;

/// <summary>One of the framework's services: a component of the persistent host that hears of every scene change.</summary>
public abstract class FrameworkModule : Component
{
    /// <summary>Runs when the old scene is gone and the new one is not yet loaded.</summary>
    public virtual void OnChangeSceneBefore(string previousScene, string newScene) { }

    /// <summary>Runs when the new scene is loaded, before it registers its services.</summary>
    public virtual void OnChangeSceneAfter(string previousScene, string newScene) { }

    public virtual void OnShutdown() { }
}
