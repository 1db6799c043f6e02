/*
 * Keeps the flag that says the gift pack is owned, next to the constants that its manager, dialog
 * and shop card share. Init has to fetch the model before IsPurchased or Purchase is used.
 */
namespace Lunor.Tournament;

/// <summary>Whether this map's gift pack was bought. Nothing ever resets it.</summary>
public sealed class DungeonGiftPackService : GameService
{
    public const string ProductId = ProductIds.DungeonPack;
    public const string TlmPoint = "锦标赛礼包";
    public const string NotificationPrefab = "Assets/Game/Prefabs/UI/Dungeon/DungeonGiftPackNotice.prefab";
    public const string ShopItemPrefab = "Assets/Game/Prefabs/UI/Dungeon/DungeonGiftPackShopView.prefab";
    public const int Coins = 300;

    private DungeonGiftPackModel _model = null!;

    public bool IsPurchased => _model.isPurchased;

    public override void Init() => _model = GetLocalModel<DungeonGiftPackModel>();

    /// <summary>
    /// Fires no event, so the caller itself has to take the offers down.
    /// </summary>
    public void Purchase()
    {
        _model.isPurchased = true;
        SaveModel(_model);
    }
}

public sealed class DungeonGiftPackModel : DataModelBase
{
    public bool isPurchased;
}
