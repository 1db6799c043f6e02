namespace Lunor.Features;

/// <summary>An Easter task advanced or was claimed.</summary>
public sealed class EasterDailyTaskChangeEventArgs : EventRecord<EasterDailyTaskChangeEventArgs>
{
    public static EasterDailyTaskChangeEventArgs Create() => Spawn();
}

/// <summary>Easter experience grew to this total.</summary>
public sealed class EasterExpChangeEventArgs : EventRecord<EasterExpChangeEventArgs>
{
    public int TokenNumber { get; private set; }

    public static EasterExpChangeEventArgs Create(int tokenNumber)
    {
        var record = Spawn();
        record.TokenNumber = tokenNumber;
        return record;
    }
}

/// <summary>The Easter milestone of this number, from 1, was claimed or skipped.</summary>
public sealed class EasterMilestoneChangeEventArgs : EventRecord<EasterMilestoneChangeEventArgs>
{
    public int TokenNumber { get; private set; }

    public static EasterMilestoneChangeEventArgs Create(int tokenNumber)
    {
        var record = Spawn();
        record.TokenNumber = tokenNumber;
        return record;
    }
}

/// <summary>The snow festival's keys or rewards changed.</summary>
public sealed class SnowFestivalRefreshViewEventArgs : EventRecord<SnowFestivalRefreshViewEventArgs>
{
    public bool Key { get; private set; }
    public bool Reward { get; private set; }

    public static SnowFestivalRefreshViewEventArgs Create(bool key, bool reward)
    {
        var record = Spawn();
        record.Key = key;
        record.Reward = reward;
        return record;
    }
}
