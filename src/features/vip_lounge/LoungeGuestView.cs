namespace Lunor.Features;

/// <summary>What matters of a customer for an order: their face, the two rooms that they like, and their level.</summary>
public abstract class LoungeGuestView : CustomerDisplay
{
    private Image _casinoIconImage = null!;
    private Image _consumeIconImage = null!;
    private ShrinkText _levelText = null!;

    protected void ShowGuest(NpcData npcData, AssetBlock assetBlock)
    {
        ShowPortrait(npcData, assetBlock);
        Show(_casinoIconImage, RoomOf(npcData.PreferredCasino)?.smallIcon);
        Show(_consumeIconImage, RoomOf(npcData.PreferredConsume)?.smallIcon);
        _levelText.Text = Loc.Text(LoungeTexts.CustomerLevel, npcData.Level);
    }

    /// <param name="size">Of the portrait.</param>
    protected RectNode GuestFace(float size) =>
        Kit.Layer(
                Portrait.Create(size).At(Anchor.Top, 0, -10),
                Kit.Row(_casinoIconImage = Kit.Icon(64), _consumeIconImage = Kit.Icon(64))
                    .Spaced(size - 120)
                    .Astride(Anchor.Top, 0, 14 - size),
                _levelText = Kit.Caption(size: 30).At(Anchor.Bottom, 0, 16)
            )
            .Backed("plate");
}
