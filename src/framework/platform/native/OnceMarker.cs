namespace KelFramework;

/// <summary>Remembers, for the life of the installation, that something was done.</summary>
public static class OnceMarker
{
    /// <summary>True the first time that a key is claimed, and never again.</summary>
    public static bool Claim(string key)
    {
        if (Preferences.GetInt(key) == 1)
            return false;
        Preferences.SetInt(key, 1);
        Preferences.Flush();
        return true;
    }
}
