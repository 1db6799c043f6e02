/*
 * Names the text ids of the shared dialogs and joins two of those texts into the message that
 * saving fails. Layouts and windows pass the ids on, and the words are looked up through Loc.Text
 * when shown. CannotSave puts the lead first, then the caller's separator, then the cause. Its
 * fallback covers each value but DiskFull and FolderGone, even None, so a caller checks that there
 * is trouble before asking.
 */
namespace Lunor.Ui;

/// <summary>The ids of the texts of the common dialogs, the banners and the loading screens.</summary>
public static class DialogTexts
{
    /// <summary>
    /// The ids run without a gap from 1_010_101 to 1_010_134.
    /// </summary>
    public const int ExitTitle = 1_010_101;
    public const int ExitMessage = 1_010_102;
    public const int Stay = 1_010_103;
    public const int Quit = 1_010_104;
    public const int GemLackTitle = 1_010_105;
    public const int GemLackMessage = 1_010_106;
    public const int ToShop = 1_010_107;
    public const int Processing = 1_010_108;
    public const int SkinTitle = 1_010_109;
    public const int SkinNow = 1_010_110;
    public const int SkinNext = 1_010_111;
    public const int BonusTitle = 1_010_112;
    public const int CardsLeft = 1_010_113;
    public const int BuildComplete = 1_010_114;
    public const int MissionComplete = 1_010_115;
    public const int MediaContestStart = 1_010_116;
    public const int TournamentBegin = 1_010_117;
    public const int TournamentEnd = 1_010_118;
    public const int SnowFestivalBegin = 1_010_119;
    public const int SnowFestivalEnd = 1_010_120;
    public const int Tagline = 1_010_121;
    public const int Loading = 1_010_122;
    public const int ToTournament = 1_010_123;
    public const int WorthNow = 1_010_124;
    /// <summary>
    /// This and the next two are the causes CannotSave chooses between; DiskFull, for example,
    /// gives the lead, the separator and then text 1_010_125.
    /// </summary>
    public const int SavingDiskFull = 1_010_125;
    public const int SavingCannotWrite = 1_010_126;
    public const int SavingFolderGone = 1_010_127;
    public const int SavingLater = 1_010_128;
    public const int SavedAgain = 1_010_129;
    /// <summary>
    /// ExitDialog swaps this and the next three in for its usual title, message and button texts
    /// while saving is in trouble.
    /// </summary>
    public const int UnsavedTitle = 1_010_130;
    public const int UnsavedMessage = 1_010_131;
    public const int KeepPlaying = 1_010_132;
    public const int QuitAnyway = 1_010_133;
    public const int CannotSaveLead = 1_010_134;

    /// <summary>That the game cannot save, and what keeps it from saving, in the player's words.</summary>
    /// <param name="between">What stands between the two.</param>
    public static string CannotSave(SavingTrouble trouble, string between) =>
        Loc.Text(CannotSaveLead)
        + between
        + Loc.Text(
            trouble switch
            {
                SavingTrouble.DiskFull => SavingDiskFull,
                SavingTrouble.FolderGone => SavingFolderGone,
                _ => SavingCannotWrite,
            }
        );
}
