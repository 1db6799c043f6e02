/*
 * Turns ownership of the gold trophy into buffs, offers and an object in the world. Load sets the
 * buffs from the stored state, and Run registers the purchase listener, adds the offers and places
 * the trophy. Grant, which the store listener and the gift pack both call, marks the trophy as
 * held and refreshes the buffs. Views follow the state through WhenHeld.
 */
namespace Lunor.Tournament;

/// <summary>Sells the gold trophy, which doubles both incomes and makes a spin a coin cheaper.</summary>
public sealed class DungeonGoldTrophyMgr : GameManager
{
    public const string NoticePrefab = "Assets/Game/Prefabs/UI/Dungeon/DungeonGoldTophyNotice.prefab";
    public const string ShopItemPrefab = "Assets/Game/Prefabs/UI/Dungeon/DungeonGoldTrophyShopView.prefab";
    public const string WorldPrefab = "Assets/Game/Prefabs/World/DungeonMap1/Mod_GoldThrophy.prefab";

    private const int ShopPriority = 100;

    /// <summary>
    /// The values that apply while the trophy is held: 100 is the doubling that the dialog shows as
    /// x2, and 1 is the coin that it shows as -1.
    /// </summary>
    private static readonly (string Name, BuffType Type, int Value)[] Buffs =
    [
        ("Dungeon_Gold_Trophy_Cash", BuffType.RevenueAddRatio, 100),
        ("Dungeon_Gold_Trophy_Reputation", BuffType.SlotExpAddRatio, 100),
        ("Dungeon_Gold_Trophy_Slots_Cost", BuffType.SlotSpinCostReduce, 1),
    ];

    /// <summary>
    /// Keeps the world trophy's asset from Run until OnDestroyed releases it, and is null if Run
    /// was never called.
    /// </summary>
    private AssetBlock? _assetBlock;

    private static DungeonGoldTrophyService Trophy => GetService<DungeonGoldTrophyService>();

    /// <summary>Shows a part as held, now or as soon as the trophy is. The flag says whether it has just been bought.</summary>
    public static void WhenHeld(Component owner, Action<bool> show) =>
        owner.WhenOwned<DungeonGoldTrophyActiveEventArgs>(() => Trophy.HasPass, show);

    public override Task Load()
    {
        _UpdateBUff();
        return Task.CompletedTask;
    }

    public override void Run()
    {
        GetManager<PurchaseMgr>().AddRewardListener(ProductIds.GoldTrophy, (_, _) => Grant());
        // Added without asking whether the trophy is held: an owner still sees the card, with its
        // button marked as purchased through WhenHeld.
        GetService<ShopService>().AddShopItem(ShopItemPrefab, ShopProductCategory.Privilege, ShopPriority);
        GetService<NotificationSliderService>()
            .AddNotification(
                NoticePrefab,
                NotificationDefine.Type.Promotion,
                NotificationDefine.DUNGEON_GOLD_TROPHY_PRIORITY
            );
        _assetBlock = AssetBlock.CreateAssetBlock();
        _assetBlock.LoadAsset<Template>(WorldPrefab)?.Instantiate();
    }

    public void Grant()
    {
        // The status has to change first, because _UpdateBUff reads HasPass and would write zeros
        // for a trophy that is not held yet.
        Trophy.UpdateStatus(true);
        _UpdateBUff();
    }

    protected override void OnDestroyed() => _assetBlock?.Release();

    /// <summary>
    /// Writes each buff in both cases, so nothing is left over from an earlier state: 100, 100 and
    /// 1 with the trophy, 0, 0 and 0 without it.
    /// </summary>
    private static void _UpdateBUff()
    {
        foreach (var (name, type, value) in Buffs)
            GetService<BuffService>().UpdateBuff(name, type, Trophy.HasPass ? value : 0);
    }
}
