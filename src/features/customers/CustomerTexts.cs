/*
 * Names the numeric text ids that the customer windows hand to Kit, such as Collection for the
 * title of NpcCollectionView. Being constants, the values are copied into the code that uses them,
 * so a changed id reaches other assemblies only when they are rebuilt.
 */
namespace Lunor.Features;

/// <summary>The words of the customer windows.</summary>
public static class CustomerTexts
{
    public const int Collection = 1_080_001;
    public const int ToBeFound = 1_080_002;
    public const int Invited = 1_080_003;
    /// <summary>
    /// The ids skip 1080004, so a constant's place in the list does not give its number: this is
    /// the fourth one, yet it ends in 5.
    /// </summary>
    public const int NotCollected = 1_080_005;
    public const int FindInChests = 1_080_006;
    public const int LockedUntil = 1_080_007;
    public const int ToChests = 1_080_008;
    public const int Likes = 1_080_009;
    public const int Bet = 1_080_010;
    public const int Splurge = 1_080_011;
    public const int BetTip = 1_080_012;
    public const int SplurgeTip = 1_080_013;
    public const int Level = 1_080_014;
    public const int LevelUp = 1_080_015;
    public const int TopLevel = 1_080_016;
    public const int AddStar = 1_080_017;
    public const int StarTitle = 1_080_018;
    public const int LevelCap = 1_080_019;
    public const int Cards = 1_080_020;
    public const int Material = 1_080_021;
    public const int ExchangeTitle = 1_080_022;
    public const int PickOne = 1_080_023;
    public const int NobodyYet = 1_080_024;
    public const int LackTitle = 1_080_025;
    public const int FragmentLack = 1_080_026;
    public const int CardLack = 1_080_027;
    public const int ReputationLackTitle = 1_080_028;
    public const int UseCapsules = 1_080_029;
    public const int Use = 1_080_030;
}
