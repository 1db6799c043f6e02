namespace Lunor.Game;

/// <summary>The income boost was extended, perhaps for good.</summary>
public sealed class AdBoostDurationChangeEventArgs : EventRecord<AdBoostDurationChangeEventArgs>
{
    public bool Infinite { get; private set; }

    public static AdBoostDurationChangeEventArgs Create(bool infinite)
    {
        var record = Spawn();
        record.Infinite = infinite;
        return record;
    }
}

/// <summary>The vault boost was bought.</summary>
public sealed class CapacityBoostAcquiredEventArgs : EventRecord<CapacityBoostAcquiredEventArgs>
{
    public static CapacityBoostAcquiredEventArgs Create() => Spawn();
}

/// <summary>The monthly gems were bought.</summary>
public sealed class DailyGemPackActiveEventArgs : EventRecord<DailyGemPackActiveEventArgs>
{
    public static DailyGemPackActiveEventArgs Create() => Spawn();
}

/// <summary>The monthly gems were bought or claimed.</summary>
public sealed class DailyGemPackEventArgs : EventRecord<DailyGemPackEventArgs>
{
    public static DailyGemPackEventArgs Create() => Spawn();
}

/// <summary>The double-member offer changed state.</summary>
public sealed class DoubleMemberStateChangeEventArgs : EventRecord<DoubleMemberStateChangeEventArgs>
{
    public static DoubleMemberStateChangeEventArgs Create() => Spawn();
}

/// <summary>A step of the growth fund was claimed.</summary>
public sealed class FundClaimEvent : EventRecord<FundClaimEvent>
{
    public static FundClaimEvent Create() => Spawn();
}

/// <summary>The growth fund was bought.</summary>
public sealed class FundVipActiveEventArgs : EventRecord<FundVipActiveEventArgs>
{
    public static FundVipActiveEventArgs Create() => Spawn();
}

/// <summary>The gem bank opened.</summary>
public sealed class GemBankActiveEventArgs : EventRecord<GemBankActiveEventArgs>
{
    public static GemBankActiveEventArgs Create() => Spawn();
}

/// <summary>Gems went into the bank; 0 when it was emptied.</summary>
public sealed class GemBankChangeEventArgs : EventRecord<GemBankChangeEventArgs>
{
    public int AddNumber { get; private set; }

    public static GemBankChangeEventArgs Create(int addNumber)
    {
        var record = Spawn();
        record.AddNumber = addNumber;
        return record;
    }
}

/// <summary>The showcase of customers was restocked.</summary>
public sealed class GemBuyCustomerChangeEventArgs : EventRecord<GemBuyCustomerChangeEventArgs>
{
    public static GemBuyCustomerChangeEventArgs Create() => Spawn();
}

/// <summary>The customer in this slot of the showcase was bought.</summary>
public sealed class GemBuyCustomerStatusChangeEventArgs : EventRecord<GemBuyCustomerStatusChangeEventArgs>
{
    public int Index { get; private set; }

    public static GemBuyCustomerStatusChangeEventArgs Create(int index)
    {
        var record = Spawn();
        record.Index = index;
        return record;
    }
}

/// <summary>The no-ads privilege was bought.</summary>
public sealed class NoAdEventArgs : EventRecord<NoAdEventArgs>
{
    public static NoAdEventArgs Create() => Spawn();
}

/// <summary>A notice joined its column.</summary>
public sealed class NotificationAddedEventArgs : EventRecord<NotificationAddedEventArgs>
{
    public NotificationData Notification { get; private set; }

    public static NotificationAddedEventArgs Create(NotificationData notification)
    {
        var record = Spawn();
        record.Notification = notification;
        return record;
    }
}

/// <summary>A notice left its column.</summary>
public sealed class NotificationRemovedEventArgs : EventRecord<NotificationRemovedEventArgs>
{
    public NotificationData Notification { get; private set; }

    public static NotificationRemovedEventArgs Create(NotificationData notification)
    {
        var record = Spawn();
        record.Notification = notification;
        return record;
    }
}

/// <summary>The promotion on offer began or ended.</summary>
public sealed class PromotionPackChangeEventArgs : EventRecord<PromotionPackChangeEventArgs>
{
    public static PromotionPackChangeEventArgs Create() => Spawn();
}
