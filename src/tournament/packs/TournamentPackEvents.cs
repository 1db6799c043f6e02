namespace Lunor.Tournament;

/// <summary>The gold trophy was bought.</summary>
public sealed class DungeonGoldTrophyActiveEventArgs : EventRecord<DungeonGoldTrophyActiveEventArgs>
{
    public static DungeonGoldTrophyActiveEventArgs Create() => Spawn();
}

/// <summary>A tournament resource pack was bought.</summary>
public sealed class DungeonResourcePackBuyEventArgs : EventRecord<DungeonResourcePackBuyEventArgs>
{
    public int ResourceId { get; private set; }

    public static DungeonResourcePackBuyEventArgs Create(int resourceId)
    {
        var record = Spawn();
        record.ResourceId = resourceId;
        return record;
    }
}

/// <summary>The tournament resource packs were restocked.</summary>
public sealed class DungeonResourcePackResetEventArgs : EventRecord<DungeonResourcePackResetEventArgs>
{
    public static DungeonResourcePackResetEventArgs Create() => Spawn();
}
