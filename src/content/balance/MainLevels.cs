namespace Lunor.Content;

/// <summary>The resorts, in the order they are played.</summary>
public sealed class MainLevels : ITableSource
{
    private const int NameTexts = 1_020_200;

    /// <summary>What each resort starts with. Its first vault has to hold at least as much.</summary>
    public static IReadOnlyList<long> StartingCash { get; } = [GameResourceService.StartingCash, 10_000, 20_000];

    public void Register(TableRegistry tables) =>
        tables.Add(
            new MainLevelDataTable { values = Enumerable.Range(1, StartingCash.Count).ToDictionary(id => id, Row) }
        );

    private static MainLevelInfo Row(int id) =>
        new()
        {
            id = id,
            sceneName = $"Map{id}",
            name = NameTexts + id,
            preview = $"preview_map{id}",
            initCash = StartingCash[id - 1],
        };
}
