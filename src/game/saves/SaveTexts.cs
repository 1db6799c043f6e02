/*
 * Translates the name of a damaged save's model into the id of a text the player understands.
 * `RestoredSavesView.Message` groups the saves by that id, so models that share one are told as a
 * single line.
 */
namespace Lunor.Game;

/// <summary>The ids of the texts of damaged saves, and the part of the progress that each model keeps.</summary>
public static class SaveTexts
{
    public const int Title = 1_199_001;
    public const int Lead = 1_199_002;
    public const int RestoredFrom = 1_199_003;
    public const int StartsAgain = 1_199_004;
    public const int Kept = 1_199_005;
    /// <summary>
    /// From here to `Other` the ids name parts of the progress. The notice sorts the parts within a
    /// paragraph by id, so these numbers also set the order of the lines: the wallet comes before
    /// the rank.
    /// </summary>
    public const int Wallet = 1_199_006;
    public const int Rank = 1_199_007;
    public const int Rooms = 1_199_008;
    public const int Looks = 1_199_009;
    public const int Customers = 1_199_010;
    public const int Missions = 1_199_011;
    public const int Tutorial = 1_199_012;
    public const int Resorts = 1_199_013;
    public const int Tournament = 1_199_014;
    public const int Shop = 1_199_015;
    public const int Other = 1_199_016;
    public const int SavedAt = 1_199_017;
    public const int TitleNoneBack = 1_199_018;

    /// <summary>
    /// Keys are class names, compared exactly. `RoomModel` and `RoomUnitModel` both give `Rooms`,
    /// while `RoomGlobalModel` gives `Looks`. A name missing here becomes `Tournament` if it starts
    /// with "Dungeon", otherwise `Other`, so a new model is still reported.
    /// </summary>
    private static readonly Dictionary<string, int> Parts = new()
    {
        [nameof(ResourceModel)] = Wallet,
        [nameof(RankModel)] = Rank,
        [nameof(RoomModel)] = Rooms,
        [nameof(RoomUnitModel)] = Rooms,
        [nameof(RoomGlobalModel)] = Looks,
        [nameof(NpcCollectionModel)] = Customers,
        [nameof(MissionModel)] = Missions,
        [nameof(DailyTaskModel)] = Missions,
        [nameof(GameGuideModel)] = Tutorial,
        [nameof(MainLevelModel)] = Resorts,
        [nameof(ShopModel)] = Shop,
        [nameof(PurchaseModel)] = Shop,
        [nameof(GemPackModel)] = Shop,
    };

    /// <summary>The text that names, in the player's words, what a model keeps.</summary>
    public static int PartOf(string model) =>
        Parts.TryGetValue(model, out var part) ? part
        : model.StartsWith("Dungeon", StringComparison.Ordinal) ? Tournament
        : Other;
}
