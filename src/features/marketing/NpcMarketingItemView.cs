namespace Lunor.Features;

/// <summary>A customer's card in the marketing window: a candidate, or the one who is invited.</summary>
public sealed class NpcMarketingItemView : CustomerCard
{
    public const string AvatarButton = "AvatarBtn";

    private ButtonObject _avatarBtn = null!;
    private Node _mediaMark = null!;

    public static NpcMarketingItemView Create() =>
        Kit.Part<NpcMarketingItemView>(card =>
            card._avatarBtn = Kit.Tappable(
                AvatarButton,
                Width,
                Height,
                card.Face().Holding(card._mediaMark = Kit.Selection().Filling(-5).Node)
            )
        );

    /// <param name="callback">Takes the customer's id when the card is clicked.</param>
    public void Init(AssetBlock assetBlock, NpcData npcData, Action<int> callback)
    {
        Fill(npcData, assetBlock);
        ShowRooms();

        // Of the media that a customer follows, only that of the running contest is shown.
        var contest = GetService<MediaService>().ActiveMedia;
        ShowMedias(media => media == contest?.id);
        _mediaMark.Active = contest is not null && npcData.IsMediaPrefered(contest.id);
        _avatarBtn.AddListener(() => callback(npcData.Id));
    }
}
