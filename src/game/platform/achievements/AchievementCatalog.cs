namespace Lunor.Game;

/// <summary>The game's achievements. They are stored by name.</summary>
public enum AchievementId
{
    ExpansionBegins,
    LuxuryUnboxing,
    Networking,
    PrecisionMarketing,
    StarGuest,
    TournamentDebut,
    RisingFame,
    TrophyHunter,
    GrandSlam,
    NewHorizons,
}

/// <summary>Whether the service hears of an achievement once, or step by step.</summary>
public enum AchievementKind
{
    Standard,
    Incremental,
}

/// <summary>One achievement, with the id that the service knows it by and a name for the log.</summary>
public sealed record AchievementDef(
    AchievementId Id,
    AchievementKind Kind,
    long Target,
    string GpgsId,
    string DisplayName
);

/// <summary>Every achievement that the game awards.</summary>
public static class AchievementCatalog
{
    /// <summary>Whether the service's ids are filled in. Without them nothing is pushed.</summary>
    public static readonly bool IdsProvisioned = true;

    public static readonly IReadOnlyList<AchievementDef> All =
    [
        Standard(AchievementId.ExpansionBegins, "扩张之始"),
        Standard(AchievementId.LuxuryUnboxing, "奢华开箱"),
        Standard(AchievementId.Networking, "人脉拓展", target: 5),
        Standard(AchievementId.PrecisionMarketing, "精准营销"),
        Standard(AchievementId.StarGuest, "宾至如归"),
        Standard(AchievementId.TournamentDebut, "初登擂台"),
        Standard(AchievementId.RisingFame, "声名鹊起"),
        Standard(AchievementId.TrophyHunter, "奖杯猎人"),
        Standard(AchievementId.GrandSlam, "大满贯"),
        Standard(AchievementId.NewHorizons, "新天地"),
    ];

    private static readonly Dictionary<AchievementId, AchievementDef> _map = All.ToDictionary(row => row.Id);

    public static AchievementDef? Get(AchievementId id) => _map.GetValueOrDefault(id);

    private static AchievementDef Standard(AchievementId id, string displayName, long target = 0) =>
        new(id, AchievementKind.Standard, target, $"lunor.{id}", displayName);
}
