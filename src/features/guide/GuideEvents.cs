namespace Lunor.Features;

/// <summary>The delay of a tutorial step ran out.</summary>
public sealed class GuideDelayEventArgs : EventRecord<GuideDelayEventArgs>
{
    public static GuideDelayEventArgs Create() => Spawn();
}

/// <summary>A lesson of the tutorial ended.</summary>
public sealed class GuideEndEventArgs : EventRecord<GuideEndEventArgs>
{
    public int GuideId { get; private set; }

    public static GuideEndEventArgs Create(int guideId)
    {
        var record = Spawn();
        record.GuideId = guideId;
        return record;
    }
}
