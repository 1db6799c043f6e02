/*
 * Names integer ids of texts and holds neither the words themselves nor any state. As const values
 * they are compiled into the code that uses them, so a changed number reaches another assembly
 * only when that assembly is rebuilt. A number must match its entry among the texts, or the wrong
 * words appear.
 */
namespace Lunor.Tournament;

/// <summary>The words of the tournament's dock, dialogs and offers.</summary>
public static class TournamentTexts
{
    /// <summary>
    /// The ids from here to AwayTooLong are scattered and form no run, so a neighbouring number
    /// cannot be assumed to be free.
    /// </summary>
    public const int AllReached = 20;
    public const int Return = 31;
    public const int Tournament = 442;
    public const int StartsIn = 447;
    public const int EndsIn = 448;
    public const int NotYetOpen = 453;
    public const int VideosLeft = 564;
    public const int SkillLevel = 100006;
    public const int AwayFor = 200061;
    public const int AwayTooLong = 200062;

    /// <summary>
    /// From here to Pass the ids run without a gap, from 1_180_001 to 1_180_026.
    /// </summary>
    public const int Pitch = 1_180_001;
    public const int Over = 1_180_002;
    public const int Enter = 1_180_003;
    public const int FreeTrack = 1_180_004;
    public const int PassTrack = 1_180_005;
    public const int PassPitch = 1_180_006;
    public const int SeeYou = 1_180_007;
    public const int Play = 1_180_008;
    public const int Players = 1_180_009;
    public const int Home = 1_180_010;
    public const int HowToPlay = 1_180_011;
    public const int RuleBuild = 1_180_012;
    public const int RuleTasks = 1_180_013;
    public const int RuleSpin = 1_180_014;
    public const int RuleScore = 1_180_015;
    public const int TimeUp = 1_180_016;
    public const int TimeUpBody = 1_180_017;
    public const int Odds = 1_180_018;
    public const int ScoreHint = 1_180_019;
    public const int Trophy = 1_180_020;
    public const int TrophyPitch = 1_180_021;
    public const int TrophyShort = 1_180_022;
    public const int GiftPack = 1_180_023;
    public const int GiftPitch = 1_180_024;
    public const int GiftShort = 1_180_025;
    public const int Pass = 1_180_026;

    /// <summary>
    /// Two shorter runs follow, one from 1_185_001 and one from 1_187_001, each counting up by one.
    /// </summary>
    public const int Skills = 1_185_001;
    public const int SkillsHint = 1_185_002;
    public const int FreeCoins = 1_187_001;
    public const int FreeCoinsPitch = 1_187_002;
    public const int PlayersHint = 1_187_003;
    public const int RosterHint = 1_187_004;
    public const int RosterRooms = 1_187_005;
    public const int RosterNoRooms = 1_187_006;
    public const int RosterNoPlayers = 1_187_007;
}
