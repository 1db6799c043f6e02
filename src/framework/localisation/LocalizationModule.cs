using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace KelFramework;

/// <summary>Picks the language at launch and turns text ids into texts.</summary>
public sealed partial class LocalizationModule : FrameworkModule
{
    public const string MissingText = "<color=#ffff00>缺本地化!</color>";
    public const string FallbackCode = "en";

    private readonly StringBuilder _stringBuilder = new(1024);
    private LocalizationDataTable _localizationDataTable = new();

    public LanguageType Language { get; private set; }

    private const string ForwardStart = "<forward=";

    [GeneratedRegex("<forward=([0-9]+)>", RegexOptions.IgnoreCase, matchTimeoutMilliseconds: 100)]
    private static partial Regex Forward { get; }

    public static string AddressOf(string code) =>
        $"{FrameworkConst.JSON_DATATABLE_FULL_PATH}/Localization/{code}.json";

    public static LanguageType LanguageOf(string code) =>
        code switch
        {
            "fr" => LanguageType.French,
            "es" => LanguageType.Spanish,
            "ja" => LanguageType.Japanese,
            "zh" or "tw" => LanguageType.ChineseTraditional,
            "de" => LanguageType.German,
            "ko" => LanguageType.Korean,
            "it" => LanguageType.Italian,
            "ru" => LanguageType.Russian,
            "pt" => LanguageType.Portuguese,
            "th" => LanguageType.Thai,
            "ms" => LanguageType.Malay,
            "cn" => LanguageType.ChineseSimplified,
            _ => LanguageType.English,
        };

    protected override void OnCreate()
    {
        // The library is asked directly, for the native module does not exist yet.
        var code = NativeBridge.Instance(NativeBridge.Helper).Call<string>("getSystemLanguage");
        Language = LanguageOf(code);

        var jsonPath = AddressOf(App.Catalogue.Has<TextAsset>(AddressOf(code)) ? code : FallbackCode);
        if (AssetBlock.CreateAssetBlock().LoadAsset<TextAsset>(jsonPath) is { } asset)
            _localizationDataTable = asset.Decipher<LocalizationDataTable>();
        else
            GameLog.Error("LocalizationModule jsonAsset is null; {0}", jsonPath);
    }

    /// <summary>Changes the reported language only; the texts stay as they were loaded.</summary>
    public void SetLanguage(LanguageType language) => Language = language;

    public bool HasText(int textID) => _localizationDataTable.textMap.ContainsKey(textID);

    /// <summary>The text with its references to other texts expanded and its placeholders filled.</summary>
    public string GetText(int textID, params object?[] placeHolder)
    {
        if (!_localizationDataTable.textMap.TryGetValue(textID, out var info))
            return MissingText;

        // Most texts hold no forward, and the search costs more than the rest of the lookup.
        var text = info.text.Contains(ForwardStart, StringComparison.OrdinalIgnoreCase)
            ? Forward.Replace(
                info.text,
                match => GetText(int.Parse(match.Groups[1].ValueSpan, CultureInfo.InvariantCulture))
            )
            : info.text;
        _stringBuilder.Clear();
        try
        {
            return _stringBuilder.AppendFormat(CultureInfo.InvariantCulture, text, placeHolder).ToString();
        }
        catch (FormatException exception)
        {
            var partial = _stringBuilder.ToString();
            GameLog.Error("Localization id : {0}, message : {1}", textID, exception.Message);
            return partial;
        }
    }
}
