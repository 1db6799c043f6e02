namespace Lunor.World;

/// <summary>An amount that floats up from where it was earned. A marker keeps the first sort of tag that it showed.</summary>
public sealed class TagDisplay(IReadOnlyList<TagDisplay.TagConfig> tagConfigs) : Display
{
    public const char Separator = '|';

    private TagEffect? _asset;

    public override HUDType Type => HUDType.Tag;
    public string? Tag { get; private set; }

    /// <summary>What <see cref="HUDMgr.GetDisplay"/> takes for a tag.</summary>
    public static string Content(string tag, string text) => $"{tag}{Separator}{text}";

    public void ShowTag(string tag, string content)
    {
        if (tagConfigs.FirstOrDefault(config => config.name == tag) is not { } config)
            return;

        Tag ??= tag;
        _asset ??= config.template.Instantiate<TagEffect>(Node);
        _asset.SetContent($"<sprite={config.spriteIndex}>{content}");
    }

    public sealed record TagConfig(string name, Template template, int spriteIndex);
}
