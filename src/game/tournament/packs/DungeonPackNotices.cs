/*
 * Provides the notices for two tournament packs. The base class ties the button to the action from
 * its constructor, and each subclass passes in its dialog's Show method and builds its own tile.
 */
namespace Lunor.Game;

/// <summary>A notice that only opens its dialog, and comes and goes with no motion.</summary>
public abstract class DungeonPackNotice(Action open) : Component, INotificationSlider
{
    /// <summary>
    /// The button must sit on this very node, or the call throws.
    /// </summary>
    public void SlideIn() => Node.Get<ButtonObject>()!.AddListener(open);

    public void SlideOut()
    {
        Node.Get<ButtonObject>()!.RemoveListener();
        Node.Destroy();
    }
}

public sealed class DungeonGoldTrophyNotice() : DungeonPackNotice(DungeonGoldTrophyView.Show)
{
    public static Node Template() =>
        Kit.Part<DungeonGoldTrophyNotice>(_ =>
            Kit.Tile("TrophyNotice", "trophy", TournamentTexts.TrophyShort, Tone.Purple)
        ).Node;
}

public sealed class DungeonGiftPackNotice() : DungeonPackNotice(DungeonGiftPackView.Show)
{
    public static Node Template() =>
        Kit.Part<DungeonGiftPackNotice>(_ => Kit.Tile("GiftNotice", "gift", TournamentTexts.GiftShort, Tone.Pink)).Node;
}
