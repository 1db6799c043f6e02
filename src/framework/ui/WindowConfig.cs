namespace KelFramework;

/// <summary>The list of windows that can be opened.</summary>
public sealed class WindowConfig
{
    public const string ResourceName = "WindowConfig";

    public List<WindowItem> infos = [];

    public static WindowConfig LoadAsset() => App.Catalogue.Load<WindowConfig>(ResourceName)!;
}

/// <summary>One window: its template, its sounds, and how it treats the back key and automatic pop-ups.</summary>
public sealed class WindowItem
{
    public string name = "";
    public string prefabPath = "";
    public bool responseReturn;

    /// <summary>While a modal window is open, nothing pops up by itself.</summary>
    public bool modal;

    public string showAudio = "";
    public string closeAudio = "";
}
