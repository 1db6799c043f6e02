namespace Lunor.Tournament;

/// <summary>The packs' addresses, and how often they are restocked.</summary>
public static class DungeonResourcePackDefine
{
    public const string NOTICE_PREFAB = "Assets/Game/Prefabs/UI/Dungeon/DungeonResourceAdNoticeView.prefab";
    public const string SHOP_ITEM = "Assets/Game/Prefabs/UI/Dungeon/ShopDungeonResourcePackView.prefab";

    /// <summary>The pack that a notice advertises while it can be had for a video.</summary>
    public const int NOTICE_RESOURCE_ID = 1;

    /// <summary>Seconds until the free and the video takes start over.</summary>
    public const int DRAW_CD = 4 * TimeUtil.OneHourSecond;
}

/// <summary>The packs of the tournament's shop, in shop order.</summary>
public sealed class DungeonResourcePackDataTable : IDataTable<DungeonResourcePackInfo>
{
    public List<DungeonResourcePackInfo> values = [];
}

/// <summary>A pack of tournament resources, and the ways in which it can be had.</summary>
public sealed class DungeonResourcePackInfo
{
    public int id;
    public string reward = "";
    public string icon = "";
    public int title;
    public string prefab = "";
    public OpenMode openMode;

    /// <summary>Empty for a pack that is not sold in the store.</summary>
    public string productId = "";
    public string tlmPoint = "";
    public int freeLimit;
    public int rewardVideoLimit;
    public int consumeGem;
    public string consumeSource = "";
}
