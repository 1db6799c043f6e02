/*
 * Registers a service and initialises it within the same call, so the order of AddService calls
 * decides what an Init can find, while Prepare runs over all entries.
 */
namespace KelFramework;

/// <summary>The current scene's services, found by class.</summary>
public sealed class GameServiceModule : RegistryModule<GameService>
{
    public T AddService<T>()
        where T : GameService, new()
    {
        var service = Register<T>();
        service.Init();
        return service;
    }

    public T? GetService<T>()
        where T : GameService => First<T>();

    public void Prepare() => Array.ForEach(Entries, service => service.Prepare());
}
