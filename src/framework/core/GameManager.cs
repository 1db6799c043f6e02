namespace KelFramework;

/// <summary>The behaviour, timers and event wiring of one feature, made anew for every scene.</summary>
public abstract class GameManager : GameComponent
{
    /// <summary>Loads what the manager needs. The scene waits for all managers together.</summary>
    public virtual Task Load() => Task.CompletedTask;

    /// <summary>Runs when every manager has loaded, while the transition still covers the scene.</summary>
    public virtual void Run() { }

    /// <summary>Runs when the player can see the scene.</summary>
    /// <param name="enter">True on a fresh start of the game, false on a switch of maps.</param>
    public virtual void EnterScene(bool enter) { }
}
