namespace Lunor.Rules;

/// <summary>The phase of the media contest.</summary>
public enum MediaStatus
{
    None = 0,
    Enroll = 1,
    Vote = 2,
    Awarded = 3,
    Cooling = 4,
}

/// <summary>The saved contest and the medals won.</summary>
public sealed class MediaModel : DataModelBase
{
    /// <summary>Media that an older save had unlocked.</summary>
    public MediaModelInfo[] medias = [];
    public RankMedalsModelInfo[] medalModelInfos = [];
    public int activeMedia;

    /// <summary>A <see cref="MediaStatus"/>.</summary>
    public int status;

    /// <summary>Unix seconds of the last clock step.</summary>
    public ulong lastUpdateTime;
    public int voteNumber;

    /// <summary>Text ids of the names on the podium, best first; 0 is the player's resort.</summary>
    public int[] names = [];
    public bool active;
    public int enrollCost;

    /// <summary>For ranks 1 to 5.</summary>
    public int[] reputationReward = new int[5];

    /// <summary>Milliseconds left in the phase.</summary>
    public int remainingTime;

    /// <summary>How far the last vote fell short of the next better rank.</summary>
    public int missingVotes;
}

/// <summary>A media that counts as unlocked.</summary>
public sealed class MediaModelInfo
{
    public int mediaId;
}

/// <summary>One medal; rank 1 is gold.</summary>
public sealed class RankMedalsModelInfo
{
    public int mediaId;
    public int rank;
}
