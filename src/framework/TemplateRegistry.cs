namespace KelFramework;

/// <summary>A folder's templates and windows. Every class that implements this is found and asked at launch.</summary>
public interface ITemplateSource
{
    void Register(TemplateRegistry templates);
}

/// <summary>Puts templates into the catalogue, and windows into the window list as well.</summary>
public sealed class TemplateRegistry
{
    private readonly WindowConfig _windows = new();

    // The sounds of a modal window that names none of its own.
    private readonly string _openSound;
    private readonly string _closeSound;

    public TemplateRegistry(Catalogue catalogue, string openSound, string closeSound)
    {
        Catalogue = catalogue;
        _openSound = openSound;
        _closeSound = closeSound;
        catalogue.Add(WindowConfig.ResourceName, () => _windows);
    }

    public Catalogue Catalogue { get; }

    public void Add(string address, Func<Node> build) => Catalogue.AddTemplate(address, build);

    /// <summary>Adds a window under its class's name. The defaults are those of a dialog.</summary>
    public void Window<T>(
        Func<Node> build,
        bool modal = true,
        bool responseReturn = true,
        string? name = null,
        string? showAudio = null,
        string? closeAudio = null
    )
        where T : UIWindow
    {
        var windowName = name ?? typeof(T).Name;
        var row = new WindowItem
        {
            name = windowName,
            prefabPath = $"{FrameworkConst.GAME_PATH}/Prefabs/Windows/{windowName}.prefab",
            modal = modal,
            responseReturn = responseReturn,
            showAudio = showAudio ?? (modal ? _openSound : ""),
            closeAudio = closeAudio ?? (modal ? _closeSound : ""),
        };
        _windows.infos.Add(row);
        Add(row.prefabPath, () => Named(build(), windowName));
    }

    // The tutorial points at buttons by path, so a window's root always bears the window's name.
    private static Node Named(Node root, string name)
    {
        root.Name = name;
        return root;
    }
}
