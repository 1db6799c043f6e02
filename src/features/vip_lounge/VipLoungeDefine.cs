namespace Lunor.Features;

/// <summary>The lounge's addresses and limits.</summary>
public static class VipLoungeDefine
{
    public const string RoomCtrlPrefab = "Assets/Game/Prefabs/World/map_2/VIP_Trigger.prefab";
    public const string HudPrefab = "Assets/Game/Prefabs/HUD/VipHUD.prefab";

    /// <summary>The easy order that a new lounge offers first.</summary>
    public const int GuideOrderId = 9999;

    /// <summary>For each slot, over its whole life.</summary>
    public const int MaxAdRefreshCount = 5;
    public const int GemRefreshCost = 5;
}
