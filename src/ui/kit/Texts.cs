/*
 * Numbers to pass wherever a text is wanted: an int turns into a Phrase by itself, which looks the
 * words up with Loc.Text at that moment and keeps the resulting string, not the id. As constants
 * they are copied into the code that uses them, so a changed value needs that code rebuilt too.
 */
namespace Lunor.Ui;

/// <summary>The ids of the words that many windows share.</summary>
public static class Texts
{
    public const int Ok = 1_010_001;
    public const int Cancel = 1_010_002;
    public const int Confirm = 1_010_003;
    /// <summary>
    /// The numbers have gaps, here from 1_010_003 to 1_010_008, so an id cannot be worked out from
    /// its place in the list.
    /// </summary>
    public const int Claim = 1_010_008;
    public const int Collect = 1_010_010;
    public const int Buy = 1_010_011;
    public const int Purchased = 1_010_012;
    public const int Free = 1_010_013;
    public const int Go = 1_010_014;
    public const int Build = 1_010_015;
    public const int Upgrade = 1_010_016;
    public const int Unlock = 1_010_017;
    public const int Locked = 1_010_018;
    public const int Max = 1_010_019;
    public const int New = 1_010_020;
    public const int Done = 1_010_021;
    public const int Skip = 1_010_022;
    public const int Continue = 1_010_023;
    public const int Start = 1_010_024;
    public const int Finish = 1_010_025;
    public const int Reward = 1_010_026;
    public const int Shop = 1_010_028;
    public const int Watch = 1_010_029;
    public const int TapToContinue = 1_010_030;
    public const int TimeLeft = 1_010_031;
    public const int Level = 1_010_032;
    public const int Exchange = 1_010_034;
}
