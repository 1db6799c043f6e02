/*
 * Ranks pop-ups for AutoPopQueue, which compares only those still waiting: RANK_PACK at 400 goes
 * before DAILY_BONUS at 300, and equal numbers open in the order pushed.
 */
namespace Lunor.Ui;

/// <summary>The order of waiting pop-ups: the larger opens first.</summary>
public static class AutoPopPriority
{
    public const int DUNEGON_SETTLE = 500;
    public const int RANK_PACK = 400;
    public const int DAILY_BONUS = 300;
    public const int COMMENT_GUIDE = 200;
    public const int WELCOME_PACK = 150;
    public const int PROMOTION_PACK = 100;
    public const int MAP_PACK = 90;
    public const int CAMPAIGN_DIALOG = 60;
    public const int CAMPAIGN_PACK_DIALOG = 55;
    public const int MEDIA_AWARD = 50;
}
