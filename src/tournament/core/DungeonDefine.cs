namespace Lunor.Tournament;

/// <summary>The tournament's calendar in seconds, its starting purse, and the addresses of its notice.</summary>
public static class DungeonDefine
{
    public const string PREFAB_PATH = "Assets/Game/Prefabs/UI/Dungeon/DungeonMenu.prefab";
    public const string COMING_SOON_IMAGE = "Assets/Game/Sprites/NonAtlas/TournamentPromotion/Entry_Pic.png";

    public const int LOOP_1_DURATION = 60 * TimeUtil.OneHourSecond;
    public const int BREAK_1_DURATION = 24 * TimeUtil.OneHourSecond;
    public const int LOOP_2_DURATION = 60 * TimeUtil.OneHourSecond;
    public const int BREAK_2_DURATION = 24 * TimeUtil.OneHourSecond;
    public const int TOTAL_CYCLE = LOOP_1_DURATION + BREAK_1_DURATION + LOOP_2_DURATION + BREAK_2_DURATION;

    /// <summary>What a campaign starts with.</summary>
    public const long DEFAULT_CASH = 150_000;
    public const long DEFAULT_SLOTS_COIN = 5;

    /// <summary>A Friday noon on the player's wall clock. Every week of the calendar is counted from it.</summary>
    public static readonly DateTime REFERENCE_TIME = new(2024, 11, 22, 12, 0, 0);
}
