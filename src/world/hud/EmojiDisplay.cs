namespace Lunor.World;

/// <summary>A bubble over a customer. Emojis that share a template differ only in a picture, and share their markers.</summary>
public sealed class EmojiDisplay(IReadOnlyList<EmojiDisplay.EmojiConfig> emojiConfigs) : Display
{
    private Template? _template;
    private EmojiEffect? _asset;

    public override HUDType Type => HUDType.Emoji;
    protected override Vector3 Offset => new(0, 1.8f, 0);

    public bool CanUse(string emoji) => Find(emoji) is { } config && config.template == _template;

    public void ShowEmoji(string emoji)
    {
        if (Find(emoji) is not { } config)
            return;

        if (config.template != _template)
        {
            Node.DestroyChildren();
            _template = config.template;
            _asset = _template.Instantiate<EmojiEffect>(Node);
        }
        _asset!.SetUp(config.imageName);
    }

    private EmojiConfig? Find(string emoji) => emojiConfigs.FirstOrDefault(config => config.name == emoji);

    public sealed record EmojiConfig(string name, Template template, string imageName);
}

/// <summary>A bubble whose picture can be changed.</summary>
public sealed class EmojiEffect(Renderer picture) : Component
{
    public void SetUp(string imageName) => picture.Material.Sprite = App.Catalogue.Load<Sprite>(imageName);
}
