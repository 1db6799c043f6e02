namespace Lunor.Content;

/// <summary>The media that hold contests, and which customers follow each.</summary>
public sealed class MediaOutlets : ITableSource
{
    private const int FirstText = 1_130_000;
    private const int TextsPerOutlet = 10;

    /// <summary>The tones of an award that was not won, and of gold, silver and bronze.</summary>
    private static readonly string[] Metals = ["grey", "gold", "white", "wood"];

    // A casino markets one customer at a time, so every outlet has a follower in most of them.
    private static readonly Outlet[] All =
    [
        new(1, "press", Votes: [30, 12, 4, 2, 1], Followers: [1, 2, 4, 6, 7, 8, 12, 15, 17, 19, 22, 24]),
        new(2, "radio", Votes: [45, 18, 6, 3, 1], Followers: [2, 3, 5, 9, 10, 13, 14, 16, 18, 20, 21, 23]),
        new(3, "tv", Votes: [60, 24, 8, 4, 2], Followers: [1, 3, 4, 6, 7, 9, 10, 11, 14, 16, 18, 23, 24, 25, 26]),
    ];

    public static int Count => All.Length;

    /// <summary>The ids of the media that a customer follows.</summary>
    public static int[] PreferredBy(int customerId) =>
        [.. All.Where(outlet => outlet.Followers.Contains(customerId)).Select(outlet => outlet.Id)];

    public void Register(TableRegistry tables) =>
        tables.Add(new MediaDataTable { Values = All.ToDictionary(outlet => outlet.Id, Row) });

    private static MediaInfo Row(Outlet outlet)
    {
        var text = FirstText + outlet.Id * TextsPerOutlet;
        return new MediaInfo
        {
            id = outlet.Id,
            mediaIcon = $"media_{outlet.Art}",
            customerMediaIcon = $"media_{outlet.Art}",
            mediaName = text,
            mediaDesc = text + 1,
            contestName = text + 2,
            medalLight = "rays",
            medalsIcon = [.. Metals.Select(metal => $"award_{outlet.Art}_{metal}")],
            medalsSmallIcon = ["medal_none", "place_1", "place_2", "place_3"],
            voteLevels = outlet.Votes,
            clients = outlet.Followers,
            modelPath = $"media_{outlet.Id}",
        };
    }

    private sealed record Outlet(int Id, string Art, int[] Votes, int[] Followers);
}
