/*
 * Names store products as constants made of one shared prefix and a short name, so a change of
 * Prefix changes every id here. PurchaseMgr looks up rewards, wordings and subscriptions by
 * product id, and PurchaseService saves the ids of bought products. An id that changes therefore
 * no longer matches the purchases already saved under it.
 */
namespace Lunor.Rules;

/// <summary>The store products that code names. Others come from the tables of their offers.</summary>
public static class ProductIds
{
    /// <summary>
    /// The closing dot belongs to the prefix, so the names below are added without one.
    /// </summary>
    public const string Prefix = "rt_pomo557140881.";

    public const string BuffBuilder = Prefix + "buff_builder";
    public const string BuffCapacity = Prefix + "buff_capacity";
    public const string BuffIncome = Prefix + "buff_income";
    public const string DungeonPack = Prefix + "dungeon_pack";
    public const string Gems80 = Prefix + "gems_80";
    public const string Gems500 = Prefix + "gems_500";
    public const string Gems1100 = Prefix + "gems_1100";
    public const string Gems2300 = Prefix + "gems_2300";
    public const string Gems6000 = Prefix + "gems_6000";
    public const string Gems12500 = Prefix + "gems_12500";
    public const string GoldTrophy = Prefix + "gold_trophy";
    public const string HalfSkipAds = Prefix + "half_skip_ads";
    public const string MonthlyGems = Prefix + "monthly_gems";
    public const string PackAds = Prefix + "pack_ads";
    public const string PackMaster = Prefix + "pack_master";
    public const string PackWelcome = Prefix + "pack_welcome";
    public const string PiggyBank = Prefix + "piggy_bank";
    public const string PrivilegePack = Prefix + "privilege_pack";
    public const string SkipAds = Prefix + "skip_ads";
    public const string TournamentPass = Prefix + "tournament_pass";
}
