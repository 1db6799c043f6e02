namespace KelFramework;

/// <summary>The languages that a device may ask for.</summary>
public enum LanguageType
{
    Unspecified,
    English,
    French,
    Spanish,
    Japanese,
    ChineseTraditional,
    German,
    Korean,
    Italian,
    Russian,
    Portuguese,
    Thai,
    Malay,
    ChineseSimplified,
}

/// <summary>One text that the player reads.</summary>
public sealed class LocalizationInfo
{
    public int id;
    public string text = "";
}

/// <summary>All texts of one language.</summary>
public sealed class LocalizationDataTable
{
    public Dictionary<int, LocalizationInfo> textMap = [];
}
