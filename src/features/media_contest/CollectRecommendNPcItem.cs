namespace Lunor.Features;

/// <summary>The card of a fan whom the player has yet to win.</summary>
public sealed class CollectRecommendNPcItem : CustomerCard
{
    public const string CardButton = "Card";

    private ButtonObject _button = null!;

    public static Node Template() =>
        Kit.Part<CollectRecommendNPcItem>(card =>
            card._button = Kit.Tappable(CardButton, Width, Height, card.Face())
        ).Node;

    public void Init(NpcData data, AssetBlock assetBlock, Action onClick)
    {
        Fill(data, assetBlock);
        ShowRooms();
        ShowMedias();
        _button.AddListener(onClick);
    }
}
