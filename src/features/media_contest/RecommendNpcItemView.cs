namespace Lunor.Features;

/// <summary>The card of a customer who is proposed for a marketing slot.</summary>
public sealed class RecommendNpcItemView : CustomerCard
{
    public const int NoMedia = -1;

    private Node _tag = null!;
    private Node _preferMediaNode = null!;

    public static Node Template() =>
        Kit.Part<RecommendNpcItemView>(card =>
            Kit.Stack(
                Width,
                Height,
                card._preferMediaNode = Kit.Selection().Filling(-4).Hidden().Node,
                card.Face(),
                card._tag = Kit.Tag(Tone.Pink, Kit.Outlined(MediaTexts.Votes, 26))
                    .Tall(44)
                    .At(Anchor.Bottom, 0, 98)
                    .Hidden()
            )
        ).Node;

    public void Init(NpcData data, int media, AssetBlock assetBlock)
    {
        Fill(data, assetBlock);
        ShowRooms();
        ShowMedias(only: followed => followed == media);
    }

    /// <summary>Marks the customer as one who will vote.</summary>
    public void ShowTag() => _tag.Active = _preferMediaNode.Active = true;
}
