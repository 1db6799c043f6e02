/*
 * Pools world markers by kind. GetDisplay takes a fitting marker from _cache or instantiates one,
 * fills in its content and leaves showing it to the caller; RecycleDisplay hides it and puts it
 * back. ShowOnce does the whole round by itself, with the marker's timer leading to
 * RecycleDisplay. Load has to fill _huds first, as nothing can be instantiated without a template.
 */
namespace Lunor.World;

/// <summary>Lends out world markers and takes them back.</summary>
public interface IDisplayAsset
{
    Display? GetDisplay(HUDType type, string content);

    void RecycleDisplay(Display display);
}

/// <summary>Keeps a template and a pool for each kind of world marker.</summary>
public sealed class HUDMgr : GameManager, IDisplayAsset
{
    private const float LevelUpSeconds = 0.5f;

    private readonly Dictionary<HUDType, Template> _huds = [];
    private readonly Dictionary<HUDType, List<Display>> _cache = Enum.GetValues<HUDType>()
        .ToDictionary(type => type, _ => new List<Display>());
    private AssetBlock? _assetBlock;

    public override Task Load()
    {
        _assetBlock = AssetBlock.CreateAssetBlock();
        return _assetBlock.ConcurrentLoadAssetToDic(HudTemplates.Pooled, _huds);
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <summary>A marker that shows the content, or null for a kind without a template. Hand it back exactly once.</summary>
    public Display? GetDisplay(HUDType type, string content)
    {
        // Split into two parts at most: a second separator stays in the amount, and content
        // without one is all subject.
        var (subject, text) = content.Split(TagDisplay.Separator, 2) is [var tag, var amount]
            ? (tag, amount)
            : (content, "");
        var display = TakePooled(type, subject) ?? _huds.GetValueOrDefault(type)?.Instantiate<Display>(Node);
        switch (display)
        {
            case EmojiDisplay emoji:
                emoji.ShowEmoji(subject);
                break;
            case TagDisplay floating:
                floating.ShowTag(subject, text);
                break;
            case CustomerMessageDialog speech:
                // A speech gets the undivided content, since its text may hold the separator
                // itself.
                speech.ShowMessage(content);
                break;
            case LevelUpDisplay burst:
                burst.ShowSize(subject);
                break;
            case MediaDisplay badge:
                badge.ShowMediaIcon(subject);
                break;
        }
        return display;
    }

    public void RecycleDisplay(Display display)
    {
        // Hide also kills the timer, so an old show cannot time out on the next borrower.
        display.Hide();
        display.Node.Position = GameConst.HidePosition;
        _cache[display.Type].Add(display);
    }

    /// <summary>Shows a marker at a point; it hands itself back when its time is up.</summary>
    public void ShowOnce(HUDType type, string content, Vector3 position, float duration)
    {
        var display = GetDisplay(type, content);
        // Set before Show, as a pooled marker still holds its last borrower's callback.
        display?.SetShowComplete(RecycleDisplay);
        display?.Show(position, duration);
    }

    public void ShowLevelUpDisplay(Vector3 position, string content) =>
        ShowOnce(HUDType.LevelUp, content, position, LevelUpSeconds);

    private Display? TakePooled(HUDType type, string subject)
    {
        var pool = _cache[type];
        // An emoji marker fits only if it already wears the emoji's template, a floating tag only
        // if it has the same tag.
        var fitting = pool.Find(pooled =>
            pooled switch
            {
                EmojiDisplay emoji => emoji.CanUse(subject),
                TagDisplay floating => floating.Tag == subject,
                _ => true,
            }
        );
        if (fitting is not null)
            pool.Remove(fitting);
        return fitting;
    }
}
