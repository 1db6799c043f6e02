namespace Lunor.World;

// The markers over a body's head: one of each sort at a time, borrowed from the HUD manager.
public sealed partial class Npc
{
    private const float NoTimeLimit = -1;
    private const float TagSeconds = 1.2f;

    private readonly Display?[] _displays = new Display?[Enum.GetValues<Slot>().Length];

    // The slots that hold a marker, one bit each, so that a body that wears none need not look at them.
    private int _wornSlots;

    private enum Slot
    {
        Emoji,
        Tag,
        Progress,
        LikeRate,
        Media,
    }

    private static HUDMgr Hud => KelFrameworkEntry.GetManager<HUDMgr>();

    public void ShowEmoji(string emojiName, float duration)
    {
        if (!string.IsNullOrEmpty(emojiName))
            Borrow(Slot.Emoji, HUDType.Emoji, emojiName)?.Show(Node, duration);
    }

    /// <summary>A tag stays where it was earned; only a vote travels with its voter.</summary>
    public void ShowTag(string tag, string content, float duration = TagSeconds)
    {
        var display = Borrow(Slot.Tag, HUDType.Tag, TagDisplay.Content(tag, content));
        if (tag == GameConst.TagLikeRateAdd)
            display?.Show(Node, duration);
        else
            display?.Show(Node.Position, duration);
    }

    /// <summary>The tag of an amount that the customer has just paid.</summary>
    public void ShowPayment(string tag, int amount) => ShowTag(tag, "+" + UnitConversion.ConvertToUnitString(amount));

    /// <summary>A speech bubble in the place of the tag. Nothing shows while that kind has no template.</summary>
    public void ShowMessageDialog(string content, float duration) =>
        Borrow(Slot.Tag, HUDType.Message, content)?.Show(Node, duration);

    public ProgressDisplay? ShowProgress() => Wear(Slot.Progress, HUDType.ProgressBar, "") as ProgressDisplay;

    public void CloseProgress() => GiveBack(Slot.Progress);

    /// <summary>The badge of the media that the customer will vote for.</summary>
    public void ShowMedia(string status) => Wear(Slot.Media, HUDType.Media, status);

    public void CloseMedia() => GiveBack(Slot.Media);

    public void ShowLikeRate(float progress) =>
        (Wear(Slot.LikeRate, HUDType.LikeRate, "") as LikeRateDisplay)?.UpdateProgress(progress);

    public void CloseLikeRate() => GiveBack(Slot.LikeRate);

    public void HideStatus()
    {
        GiveBack(Slot.Emoji);
        GiveBack(Slot.Tag);
        GiveBack(Slot.Progress);
    }

    private Display? Wear(Slot slot, HUDType type, string content)
    {
        var display = Borrow(slot, type, content);
        display?.Show(Node, NoTimeLimit);
        return display;
    }

    private Display? Borrow(Slot slot, HUDType type, string content)
    {
        GiveBack(slot);
        var display = _displays[(int)slot] = Hud.GetDisplay(type, content);
        if (display is not null)
            _wornSlots |= 1 << (int)slot;
        display?.SetShowComplete(_OnHudComplete);
        return display;
    }

    private void GiveBack(Slot slot)
    {
        if (_displays[(int)slot] is { } display)
            Hud.RecycleDisplay(display);
        _displays[(int)slot] = null;
        _wornSlots &= ~(1 << (int)slot);
    }

    private void _OnHudComplete(Display display)
    {
        if (Array.IndexOf(_displays, display) is >= 0 and var slot)
            GiveBack((Slot)slot);
    }
}
