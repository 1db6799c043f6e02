using System.Reflection;

namespace Lunor.Content;

/// <summary>The game cannot start. The message is meant for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>Starts the game on a host: the same way for the desktop, the tests and the tools.</summary>
public static class LunorGame
{
    private const int LaunchSceneIndex = 0;

    /// <summary>The interface is laid out for a tall phone, and fills any window from a 19.5:9 phone to a 16:9 monitor.</summary>
    public static readonly ScreenShape Screen = new(new Vector2(1080, 1920), 9 / 19.5f, 16 / 9f);

    private static int _warmingUp;

    /// <summary>The framework, the game's layers and its content: where its parts are found by what they implement.</summary>
    public static IReadOnlyList<Assembly> Assemblies { get; } =
    [typeof(KelFrameworkEntry).Assembly, .. GameBoot.Assemblies, typeof(LunorGame).Assembly];

    /// <summary>Opens the launch scene, which starts the framework. The caller steps the app from there.</summary>
    /// <param name="beforeLaunch">Runs when the app exists and nothing is loaded: the time to listen to the log.</param>
    /// <exception cref="StartupException">The data is missing, or the settings do not fit it.</exception>
    public static App Boot(Host host, Action? beforeLaunch = null) => Boot(host, Gather(host), beforeLaunch);

    /// <summary>As <see cref="Boot(Host, Action?)"/>, with the assets that <see cref="Gather"/> made for this host.</summary>
    public static App Boot(Host host, Catalogue assets, Action? beforeLaunch = null)
    {
        WarmUpOnce();
        var app = Start(host, assets);
        beforeLaunch?.Invoke();
        Scenes.Open(LaunchSceneIndex);
        return app;
    }

    /// <summary>An app with all the game's assets and no scene, for looking at one of them on its own.</summary>
    /// <inheritdoc cref="Boot(Host, Action?)" path="/exception"/>
    public static App Prepare(Host host) => Start(host, Gather(host));

    /// <summary>
    /// Checks the data against the settings and lists all the game's assets. It needs no app, so a program may call it on
    /// a thread of its own while its window opens.
    /// </summary>
    /// <inheritdoc cref="Boot(Host, Action?)" path="/exception"/>
    public static Catalogue Gather(Host host)
    {
        BakedFiles.Verify(host);

        var catalogue = new Catalogue();
        catalogue.Add(GamesSetting.ResourceName, Settings);
        BakedFiles.Register(catalogue, host.ContentFolder);

        var templates = new TemplateRegistry(catalogue, Sounds.Open, Sounds.Close);
        foreach (var source in Sources<ITemplateSource>.All)
            source.Register(templates);
        foreach (var source in Sources<IAssetSource>.All)
            source.Register(catalogue);
        return catalogue;
    }

    private static App Start(Host host, Catalogue assets)
    {
        var app = new App(host, assets);
        Viewport.Shape = Screen;
        GameBoot.Register();
        return app;
    }

    /// <summary>
    /// Compiles, on the calling thread, the code that reads and writes the tables and saves, which is otherwise made
    /// on first use: a program calls it on a thread of its own while its window opens and the launch screen shows.
    /// </summary>
    public static void PrepareRecords() =>
        RecordJson.Prepare(
            Assemblies
                .SelectMany(assembly => assembly.GetTypes())
                .Where(type => type.IsAssignableTo(typeof(DataModelBase)) || type.IsAssignableTo(typeof(IDataTable)))
                .Append(typeof(DataTableConfig))
                .OrderBy(type => type.FullName, StringComparer.Ordinal)
        );

    /// <summary>
    /// Binds the game's code on a thread of its own while the launch screen shows, once in a process, so that no
    /// window's first opening stops to look up the code of its every method.
    /// </summary>
    private static void WarmUpOnce()
    {
        if (Interlocked.Exchange(ref _warmingUp, 1) == 1)
            return;
        Assembly[] assemblies = [typeof(Node).Assembly, .. Assemblies];
        new Thread(() => CodeWarmUp.Prepare(assemblies)) { IsBackground = true, Name = "Code" }.Start();
    }

    private static GamesSetting Settings() => new() { assetLoadMode = AssetLoadMode.AddressableMode };

    private static class Sources<T>
    {
        public static readonly T[] All = [.. TypeUtility.CreateAll<T>([.. Assemblies])];
    }
}
