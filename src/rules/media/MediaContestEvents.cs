namespace Lunor.Rules;

/// <summary>The media contest has news for the player.</summary>
public sealed class MediaContestNoticeEventArgs : EventRecord<MediaContestNoticeEventArgs>
{
    public static MediaContestNoticeEventArgs Create() => Spawn();
}

/// <summary>The offer to speed up the media contest changed.</summary>
public sealed class MediaContestSpeedUpChangeEventArgs : EventRecord<MediaContestSpeedUpChangeEventArgs>
{
    public static MediaContestSpeedUpChangeEventArgs Create() => Spawn();
}

/// <summary>The casino entered a media contest.</summary>
public sealed class MediaEnrollEventArgs : EventRecord<MediaEnrollEventArgs>
{
    public static MediaEnrollEventArgs Create() => Spawn();
}

/// <summary>A medal was won; rank 1 is gold.</summary>
public sealed class MediaMedalChangeEventArgs : EventRecord<MediaMedalChangeEventArgs>
{
    public int MediaId { get; private set; }
    public int Rank { get; private set; }

    public static MediaMedalChangeEventArgs Create(int mediaId, int rank)
    {
        var record = Spawn();
        record.MediaId = mediaId;
        record.Rank = rank;
        return record;
    }
}

/// <summary>The media contest moved to its next stage.</summary>
public sealed class MediaStatusChangeEventArgs : EventRecord<MediaStatusChangeEventArgs>
{
    public static MediaStatusChangeEventArgs Create() => Spawn();
}

/// <summary>A vote was cast.</summary>
public sealed class MediaVoteChangeEventArgs : EventRecord<MediaVoteChangeEventArgs>
{
    public static MediaVoteChangeEventArgs Create() => Spawn();
}
