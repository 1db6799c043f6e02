namespace Lunor.Tournament;

/// <summary>A customer's card in the roster.</summary>
public abstract class TourRoomCard : CustomerCard
{
    public const string AvatarButton = "AvatarBtn";

    private ButtonObject _avatarBtn = null!;

    public static T Create<T>()
        where T : TourRoomCard, new() =>
        Kit.Part<T>(card => card._avatarBtn = Kit.Tappable(AvatarButton, Width, Height, card.Face()));

    protected void Present(AssetBlock assetBlock, NpcData? npcData, Action<int>? onClick = null)
    {
        if (npcData is null)
            return;

        Fill(npcData, assetBlock);
        ShowRooms();
        _avatarBtn.AddListener(() => onClick?.Invoke(npcData.Id));
    }
}

/// <summary>The customer who plays in a room.</summary>
public sealed class TourRoomAssignPlayerView : TourRoomCard
{
    public void InitView(AssetBlock assetBlock, NpcData? npcData, Action<int> callback) =>
        Present(assetBlock, npcData, callback);
}

/// <summary>A candidate for a room, who cannot be chosen.</summary>
public sealed class TourRoomBubbleItemView : TourRoomCard
{
    /// <returns>Whether the candidate can be chosen.</returns>
    public bool RefreshView(AssetBlock assetBlock, NpcData? npcData)
    {
        Present(assetBlock, npcData);
        return false;
    }
}

/// <summary>A customer of the resort who could play. A click tells more about them.</summary>
public sealed class TourRoomNormalPlayerItemView : TourRoomCard
{
    public void InitView(AssetBlock assetBlock, NpcData npcData) => Present(assetBlock, npcData, Introduce);

    private void Introduce(int npcId)
    {
        if (Data.IsCollected)
            NpcDetailView.ShowView(npcId, RoomType.Null, onlyOne: true);
        else
            NpcUnCollectedView.ShowView(npcId);
    }
}

/// <summary>A premium customer who could play.</summary>
public sealed class TourRoomAdvPlayerItemView : TourRoomCard
{
    public void InitView(AssetBlock assetBlock, NpcData npcData) => Present(assetBlock, npcData);
}
