/*
 * Names the text ids for the shop's goods and the longer-running offers. Cards pass them as they
 * are or, where the text needs a figure, through Loc.Text with its argument.
 */
namespace Lunor.Offers;

/// <summary>The words of the shop's goods, the gem bank, the fund and the monthly card.</summary>
public static class PackTexts
{
    /// <summary>
    /// Shown on the tag from Goods.Bargain.
    /// </summary>
    public const int Deal = 1_170_001;
    public const int FirstPurchase = 1_170_002;
    public const int Use = 1_170_003;
    /// <summary>
    /// Needs a number: the card's pill passes ResourcePackMgr.CapsuleMinutes, which is 5.
    /// </summary>
    public const int MinutesEach = 1_170_004;
    /// <summary>
    /// Takes the same number, for the text that rises after a capsule is opened, so both follow a
    /// change to that constant.
    /// </summary>
    public const int MinutesGained = 1_170_005;
    public const int Forever = 1_170_006;
    public const int Vault = 1_170_011;
    public const int VaultGain = 1_170_012;
    public const int Income = 1_170_013;
    public const int IncomeGain = 1_170_014;
    public const int Builder = 1_170_015;
    public const int BuilderGain = 1_170_016;
    public const int GemBank = 1_170_021;
    public const int Ready = 1_170_022;
    public const int Full = 1_170_023;
    public const int Fund = 1_170_031;
    public const int FundPitch = 1_170_032;
    public const int FundLocked = 1_170_033;
    public const int FundLeftOver = 1_170_034;
    public const int Members = 1_170_035;
    public const int Showcase = 1_170_041;
    public const int NoRedraws = 1_170_042;
    public const int MonthlyCard = 1_170_051;
    public const int MonthlyPitch = 1_170_052;
    public const int RightAway = 1_170_053;
    public const int EveryDay = 1_170_054;
    public const int InAll = 1_170_055;
    public const int DaysClaimed = 1_170_056;
    public const int NextGems = 1_170_057;
    public const int MapPack = 1_170_061;
    public const int MapPackPitch = 1_170_062;
}
