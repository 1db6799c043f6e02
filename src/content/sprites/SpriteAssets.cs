using System.Collections.Concurrent;

namespace Lunor.Content;

/// <summary>Puts every drawing into the catalogue under its name, and under the longer addresses that the code asks for.</summary>
public sealed class SpriteAssets : IAssetSource
{
    private static readonly ConcurrentDictionary<string, Sprite> Made = [];

    private static readonly (string Address, string Drawing)[] Aliases =
    [
        ("Atlas/MainMenu/Coin_Hint", "tour_coin"),
        ("Atlas/MainMenu/Gift_Hint", "gift"),
        ("Atlas/MainMenu/Machine_Hint", "room_slot"),
        ("Atlas/MainMenu/Max_Hint", "vault"),
        ("Atlas/Public/Res_Epic", "random_epic"),
        ("Atlas/Public/Res_Rare", "random_rare"),
        ("AtlasNpc/NpcAvatar/bg_npc_bottom_blue", "tag_blue"),
        ("AtlasNpc/NpcAvatar/bg_npc_bottom_purple", "tag_purple"),
        ("AtlasNpc/NpcAvatar/Client_Bg_Blue", "portrait_blue"),
        ("AtlasNpc/NpcAvatar/Client_Bg_Gold", "portrait_gold"),
        ("AtlasNpc/NpcAvatar/Client_Bg_Purple", "portrait_purple"),
        ("AtlasRank/Rank/icon_new", "new"),
        ("AtlasRank/Rank/icon_up", "upgrade"),
        ("AtlasRank/Rank/vip_icon", "vip"),
        ("AtlasRoom/Room/Room_Client_Bg_Blue", "portrait_blue"),
        ("AtlasRoom/Room/Room_Client_Bg_Gold", "portrait_gold"),
        ("AtlasRoom/Room/Room_Client_Bg_Purple", "portrait_purple"),
        ("AtlasRoom/Room/RoomProperty_Chip", "chip"),
        ("AtlasRoom/Room/RoomProperty_DungeonCash", "tour_cash"),
        ("AtlasRoom/Room/RoomProperty_LikeRate", "heart"),
        ("AtlasRoom/Room/RoomProperty_Power", "power"),
        ("AtlasRoom/Room/RoomProperty_Recep", "desk"),
        ("AtlasRoom/Room/RoomProperty_Reputation", "reputation"),
        ("AtlasRoom/Room/RoomProperty_Revenue", "cash"),
        ("AtlasRoom/Room/RoomProperty_Serve", "serve"),
        ("AtlasRoom/Room/RoomProperty_Speed", "clock"),
        ("AtlasRoom/Room/RoomProperty_Traffic", "traffic"),
        ("AtlasRoom/Room/RoomProperty_VaultCapacity", "vault"),
        ("AtlasRoom/Room/RoomProperty_Waiting", "seat"),
        ("AtlasTournament/tournament_points", "tour_points"),
        ("NonAtlas/Gacha/Glow_Npc_Epic", "halo_purple"),
        ("NonAtlas/Gacha/Glow_Npc_Rare", "halo_blue"),
        ("NonAtlas/Gacha/Glow_Public", "halo_gold"),
        ("NonAtlas/TournamentPromotion/Entry_Pic", "trophy"),
    ];

    public void Register(Catalogue catalogue)
    {
        foreach (var name in SpriteLibrary.Drawings.Keys)
            catalogue.Add(name, () => Get(name));
        foreach (var (address, drawing) in Aliases)
            catalogue.Alias($"Assets/Game/Sprites/{address}.png", drawing);
    }

    /// <summary>The sprite of a drawing, for content that is built outside a running game.</summary>
    /// <remarks>
    /// Its drawing is composed when it is first rasterised: a window names far more pictures than it shows at first,
    /// and composing them all made a good part of its first opening.
    /// </remarks>
    public static Sprite Get(string name) =>
        Made.GetOrAdd(
            name,
            static name =>
                Sprite.FromSvg(
                    name,
                    SpriteLibrary.SizeOf(name),
                    () => SpriteLibrary.Compose(name),
                    SpriteLibrary.Drawings[name].Border
                )
        );
}
