namespace Lunor.Content;

/// <summary>A collectible customer as a character. The balance tables give them their numbers.</summary>
/// <param name="Map">The first main map that they visit.</param>
public sealed record CastMember(int Id, int Map, RoomType Casino, RoomType Consume, bool IsEpic, Look Look)
{
    private const int FirstText = 1_050_000;

    /// <summary>What the addresses of this character's assets end in. Casts other than the main one set their own.</summary>
    public string Key { get; init; } = $"customer_{Id}";

    public int NameText { get; init; } = FirstText + Id * 2;
    public int LineText => NameText + 1;

    public string Body => $"Assets/Game/Prefabs/NPC/{Key}.prefab";

    /// <summary>Head and shoulders on a clear ground.</summary>
    public string Portrait => $"portrait_{Key}";

    /// <summary>The face in a round frame of the rarity's colour.</summary>
    public string RoundPortrait => $"portrait_round_{Key}";

    /// <summary>The whole figure, cheering.</summary>
    public string FullPortrait => $"portrait_full_{Key}";
}
