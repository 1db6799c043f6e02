namespace Lunor.Features;

/// <summary>How the ladder and the rank-up presentation both show what a rank brings.</summary>
internal static class RankDisplay
{
    private const int ChipBonusText = 300033;

    /// <summary>The badge of each <see cref="RankReward.category"/>.</summary>
    private static readonly string[] _CATEGORY_ICON =
    [
        "",
        "Assets/Game/Sprites/AtlasRank/Rank/icon_new.png",
        "Assets/Game/Sprites/AtlasRank/Rank/icon_up.png",
        "Assets/Game/Sprites/AtlasRank/Rank/icon_new.png",
    ];

    public static string CasinoName => KelFrameworkEntry.RequireService<RoomService>().CasinoName;

    public static Sprite? CategoryIcon(RankReward reward, AssetBlock assets) =>
        assets.LoadAsset<Sprite>(_CATEGORY_ICON[reward.category]);

    public static void ShowChipBonus(RankInfo rank, Label value, Label description)
    {
        var percent = rank.chipBonuses / 100f;
        value.Text = StringUtil.Format("{0}%", percent);
        description.Text = Loc.Text(ChipBonusText, percent);
    }
}
