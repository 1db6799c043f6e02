namespace Lunor.Rules;

/// <summary>One of the media that hold contests.</summary>
public sealed class MediaInfo
{
    public int id;
    public string mediaIcon = "";

    /// <summary>The small icon on customer cards.</summary>
    public string customerMediaIcon = "";
    public int mediaName;
    public int mediaDesc;
    public int contestName;
    public string medalLight = "";

    /// <summary>Indexed by rank; entry 0 is the empty place.</summary>
    public string[] medalsIcon = [];
    public string[] medalsSmallIcon = [];

    /// <summary>The votes that ranks 1 to 5 take, descending.</summary>
    public int[] voteLevels = [];

    /// <summary>The customers who unlock the media, and who vote by becoming members.</summary>
    public int[] clients = [];

    /// <summary>The placement id of the model that stands in the resort during the vote.</summary>
    public string modelPath = "";
}

/// <summary>The media of one map.</summary>
public sealed class MediaDataTable : IDataTable<MediaInfo>
{
    [PrimaryKey(nameof(MediaInfo.id))]
    public Dictionary<int, MediaInfo> Values = [];
}
