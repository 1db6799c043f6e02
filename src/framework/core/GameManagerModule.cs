namespace KelFramework;

/// <summary>The current scene's managers, found by class.</summary>
public sealed class GameManagerModule : RegistryModule<GameManager>
{
    public T AddManager<T>()
        where T : GameManager, new() => Register<T>();

    public T? GetManager<T>()
        where T : GameManager => First<T>();

    /// <summary>Starts every manager's load before it waits for any.</summary>
    public async Task OnLoad()
    {
        foreach (var load in Array.ConvertAll(Entries, manager => manager.Load()))
            await load;
    }

    public void OnRun() => Array.ForEach(Entries, manager => manager.Run());

    public void EnterScene(bool enter) => Array.ForEach(Entries, manager => manager.EnterScene(enter));
}
