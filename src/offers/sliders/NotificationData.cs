namespace Lunor.Offers;

/// <summary>One notice of an offer. The address of its template is its identity; smaller priorities come first.</summary>
public readonly record struct NotificationData(string prefab, NotificationDefine.Type type, int priority);

/// <summary>The columns of notices, and the places of some notices in them.</summary>
public static class NotificationDefine
{
    public const int EXTRA_CASH_PRIORITY = 100;
    public const int PROMOTION_PACK_PRIORITY = 200;
    public const int WELCOME_PACK_PRIORITY = 100;
    public const int DUNGEON_GOLD_TROPHY_PRIORITY = 300;

    public enum Type
    {
        AdReward,
        Promotion,
        Campaign,
    }
}
