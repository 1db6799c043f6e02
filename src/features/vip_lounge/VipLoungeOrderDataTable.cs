namespace Lunor.Features;

/// <summary>An errand that customers can be sent on for gold chips.</summary>
public sealed class VipLoungeOrderInfo
{
    public int orderId;
    public int name;
    public int desc;

    /// <summary>Seconds.</summary>
    public int duration;
    public int rewardGoldChips;
    public int npcCountRequired;
    public int npcLvRequired;

    /// <summary>The kinds of room that the party must like between them. The first decides when the order can be drawn.</summary>
    public int[] roomTypeRequireds = [];
    public bool isGuide;
}

/// <summary>The orders of one map's lounge.</summary>
public sealed class VipLoungeOrderDataTable : IDataTable<VipLoungeOrderInfo>
{
    public List<VipLoungeOrderInfo> values = [];
}
