namespace KelFramework;

/// <summary>The short way to a text, for labels.</summary>
public static class Loc
{
    public static string Text(int textID, params object?[] placeHolder) =>
        KelFrameworkEntry.Localization.GetText(textID, placeHolder);
}
