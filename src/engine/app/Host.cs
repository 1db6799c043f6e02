namespace Lunor.Engine;

/// <summary>All that a launch takes from the machine. Tests give their own, which is why runs repeat.</summary>
public sealed record Host
{
    /// <summary>The wall clock and the time zone.</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>Mixed into every seeding of <see cref="Dice"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Where saves, preferences and the log are written.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The file system under the data folder.</summary>
    public FileLayer Files { get; init; } = FileLayer.Disk;

    /// <summary>Where the files that ship with the program lie.</summary>
    public string ContentFolder { get; init; } = Path.Combine(ShippedFolder, "content");

    /// <summary>The folder of what ships with the program: beside its code, or the resources of a macOS application.</summary>
    public static string ShippedFolder { get; } = ShippedFolderOf(AppContext.BaseDirectory);

    /// <summary>
    /// The folder of what ships with the code in this folder. A macOS application keeps its code in Contents/MacOS and
    /// the rest in Contents/Resources.
    /// </summary>
    public static string ShippedFolderOf(string codeFolder)
    {
        var code = new DirectoryInfo(codeFolder);
        var resources = code.Parent is { Name: "Contents" } contents
            ? Path.Combine(contents.FullName, "Resources")
            : "";
        return code.Name == "MacOS" && Directory.Exists(resources) ? resources : codeFolder;
    }

    public GraphicsDevice Graphics { get; init; } = new("none", "none", "none");

    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    /// <summary>Hands a link to the browser or the mail program.</summary>
    public Action<string> OpenLink { get; init; } = _ => { };

    /// <summary>The window that the game is drawn in, which is put back where the player left it; none without one.</summary>
    public IDesktopWindow? Window { get; init; }

    /// <summary>Keeps the screen from dimming, or leaves that to the system.</summary>
    public Action<bool> KeepScreenAwake { get; init; } = _ => { };

    /// <summary>A setting's text; empty when it is not set.</summary>
    public string Setting(string name) => Settings.GetValueOrDefault(name, "");
}

/// <summary>What draws the game, for the log. Its memory is 0 where the driver does not tell.</summary>
public sealed record GraphicsDevice(string Name, string Vendor, string Version, int Megabytes = 0);
